/*
 * Turns a level file and a list of taps into a JSON picture of the board, or a guide file into a
 * JSON picture of its content. Create declares the arguments and hands the parsed values to Run,
 * which reads the file, picks the guide or the level path, and writes the result or the reason for
 * failing to the same output. A level is played in a headless TestGame, which must settle before
 * the first tap and after each one. The exit code is 0 for a printed result, 1 for a file that
 * cannot be read or is refused, and 2 for a timeout.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tumblecube.Workshop;

/// <summary>
/// Plays taps on a level file and prints the board that results, so that a level's author can see what a move does. Given a
/// guide file, it prints the guide.
/// </summary>
public static class BoardCommand
{
    public static Command Create()
    {
        var file = new Argument<FileInfo>("file") { Description = "The level file, or a guide file." };
        var seed = new Option<int>("--seed") { Description = "The seed of the rules' chance.", DefaultValueFactory = _ => 1 };
        var taps = new Option<CoordinateInfo[]>("--tap")
        {
            Description = "A cell to tap, as X,Y. Repeat it for more taps.",
            CustomParser = ParseTaps,
        };
        var command = new Command("board", "Loads a level, makes some taps and prints the board as JSON.") { file, seed, taps };
        command.SetAction(args => Run(args.GetRequiredValue(file).FullName, args.GetValue(seed), args.GetValue(taps) ?? [], Console.Out));
        return command;
    }

    /// <returns>The exit code.</returns>
    public static int Run(string path, int seed, IEnumerable<CoordinateInfo> taps, TextWriter output)
    {
        try
        {
            var (bytes, fault) = ToolFile.Read(path);
            if (bytes is null)
            {
                output.WriteLine(LevelLines.Printable($"{Path.GetFileName(path)} cannot be read: {fault}."));
                return 1;
            }

            // The file's name decides, not its content. This path returns before a game is made,
            // so the seed and the taps have no effect on a guide.
            if (GuideFile.IsGuideName(EditorFiles.NameOf(path)))
            {
                output.WriteLine(Describe(GuideFile.Load(bytes)));
                return 0;
            }

            // With StoresPreferences off the world gets no preferences file. The using disposes
            // the game on the exception paths too, which deletes its temporary data folder.
            using var game = TestGame.InLevel(bytes, new GameSetup { Seed = seed, StoresPreferences = false });
            game.Settle();
            foreach (var tap in taps)
            {
                game.Tap(tap);
                game.Settle();
            }

            output.WriteLine(Describe(game));
            return 0;
        }
        catch (InvalidDataException refusal)
        {
            output.WriteLine(LevelLines.Printable($"{Path.GetFileName(path)} is refused: {refusal.Message}."));
            return 1;
        }
        catch (TimeoutException restless)
        {
            output.WriteLine(restless.Message);
            return 2;
        }
    }

    private static CoordinateInfo[] ParseTaps(ArgumentResult result)
    {
        List<CoordinateInfo> taps = [];
        foreach (var token in result.Tokens)
        {
            // "3,4" gives the cell (3, 4), while "3", "3,4,5" and "a,4" fail the pattern or the
            // parsing. Only the form is checked here, not whether the level has such a cell.
            if (token.Value.Split(',') is [var first, var second]
                && int.TryParse(first, CultureInfo.InvariantCulture, out int x)
                && int.TryParse(second, CultureInfo.InvariantCulture, out int y))
            {
                taps.Add(new CoordinateInfo(x, y));
            }
            else
            {
                // The loop goes on after a bad token, so one run reports them all; a parse error
                // also keeps the command's action from running.
                result.AddError($"\"{token.Value}\" is not a cell; write X,Y.");
            }
        }

        return [.. taps];
    }

    // The texts are shown as they read, not as escapes.
    private static string Describe(GuideSingleStep guide) => JsonSerializer.Serialize(
        new
        {
            tip = new { x = guide.textPos_X, y = guide.textPos_Y },
            cells = from cell in guide.white_item_list select new { cell.x, cell.y },
            texts = Enum.GetValues<ELanguageType>().ToDictionary(language => $"{language}", language => guide.tipText[language]),
        },
        new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });

    private static string Describe(TestGame game) => JsonSerializer.Serialize(new
    {
        score = game.Status.curScore,
        movesUsed = game.Status.curMove,
        targets =
            from target in game.Board.mTargetList
            select new { kind = $"{target.type}", color = $"{target.color}", reached = target.curNum, goal = target.destNum },
        cells =
            from cell in game.Board.Cells
            let item = game.Board.ItemIn(cell)
            select new
            {
                // A cell without an item is still listed, with "none" as kind and color and 0 as
                // hp; its layers come from the cell itself.
                cell.x,
                cell.y,
                kind = $"{item?.itemType ?? EItemType.none}",
                color = $"{item?.colorType ?? EColorType.none}",
                hp = item?.hitPoint ?? 0,
                cell.cage,
                cell.chains,
                cell.grass,
                cell.chainNet,
                bubble = cell.hasBubble,
            },
    });
}
