using System.Globalization;

namespace Tumblecube.Workshop;

/// <summary>
/// A level written as a picture, for tests and hand-made levels:
/// <code>
/// moves: 20                    # also score, droplimit, and origin: the x and y of the lower left place
/// targets: r=30 box=4          # a thing and its goal; box:any asks for coloured boxes
/// drops: r g b y=50 balloon=5  # a thing and its weight, 100 unless given
/// X = box:2:red                # a legend: one word standing for a cell
/// ^ b b b                      # a row that waits above the board
///   r r+cage:2 -
///   X .+grass ?
/// v g g g                      # a row that is scrolled in from below
/// </code>
/// <see cref="CellText"/> tells how a cell is written. Left out, the settings give a level that is not won by accident.
/// </summary>
public sealed class LevelText
{
    private const int CentreColumn = 50, UsualBottomRow = 80, UsualWeight = 100;
    private const string Above = "^", Below = "v", NoCell = "-";

    private readonly Dictionary<string, string> legend = [];
    private readonly List<(string[] Cells, bool IsBoard)> rows = [];
    private readonly Dictionary<string, string[]> settings = new()
    {
        ["moves"] = ["30"],
        ["score"] = ["3000"],
        ["droplimit"] = ["0"],
        ["targets"] = ["o=999"],
        ["drops"] = ["r", "g", "b", "y"],
        ["origin"] = [],
    };

    private LevelText()
    {
    }

    /// <exception cref="FormatException">The text names something unknown.</exception>
    public static LevelFile Parse(string text)
    {
        var reader = new LevelText();
        foreach (string line in text.Split('\n'))
        {
            reader.Read(line.Split('#')[0].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries));
        }

        return reader.Build();
    }

    /// <summary>The level as the editor saves it once it has opened it: four target slots, and the refills in the palette's order.</summary>
    /// <exception cref="FormatException">The text names something unknown.</exception>
    public static LevelFile Saved(string text) => LevelDraft.RoundTrip(Parse(text));

    internal static int Number(string word) => int.Parse(word, CultureInfo.InvariantCulture);

    private void Read(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case [var name, "=", var cell]:
                legend[name] = cell;
                break;
            case [[.. var name, ':'], .. var values]:
                settings[name] = settings.ContainsKey(name) ? values : throw new FormatException($"There is no setting \"{name}\".");
                break;
            case [Above or Below, .. var cells]:
                rows.Add((cells, false));
                break;
            default:
                rows.Add((words, true));
                break;
        }
    }

    private LevelFile Build()
    {
        int score = Number(settings["score"].Single());
        return new LevelFile
        {
            Cells = [.. Cells().OrderBy(cell => cell.x).ThenBy(cell => cell.y)],
            Targets = [.. Amounts("targets", 0).Select(target => Target(target.Thing, target.Amount))],
            Drops = [.. Amounts("drops", UsualWeight).Select(drop => Drop(drop.Thing, drop.Amount))],
            Moves = Number(settings["moves"].Single()),
            DropLimit = Number(settings["droplimit"].Single()),
            Star1 = score,
            Star2 = score,
            Star3 = score,
        };

        static LevelTargetInfo Target(EditorCellInfo thing, int goal)
        {
            var (kind, color) = GameTargetManager.GetTargetKey(thing.itemType, thing.color);
            return new LevelTargetInfo { type = kind, color = color, destNum = goal };
        }

        static DropWeightInfo Drop(EditorCellInfo thing, int weight) => new(thing.itemType, thing.color, thing.hp, weight);
    }

    private IEnumerable<EditorCellInfo> Cells()
    {
        var board = rows.FindAll(row => row.IsBoard);
        var (left, bottom) = settings["origin"] is [var x, var y]
            ? (Number(x), Number(y))
            : (CentreColumn - (board.Max(row => row.Cells.Length) / 2), Math.Min(UsualBottomRow, GamePlay.GridSize - board.Count));
        int top = bottom + rows.FindLastIndex(row => row.IsBoard);
        foreach (var (rowIndex, row) in rows.Index())
        {
            foreach (var (column, word) in row.Cells.Index().Where(place => place.Item != NoCell))
            {
                var cell = CellText.Parse(Expand(word)) with { x = left + column, y = top - rowIndex, isValid = row.IsBoard };
                if (cell.isValid || cell.itemType != EItemType.none)
                {
                    yield return cell;
                }
            }
        }
    }

    private IEnumerable<(EditorCellInfo Thing, int Amount)> Amounts(string setting, int usual) => settings[setting]
        .Select(word => word.Split('='))
        .Select(parts => (CellText.ParseItem(Expand(parts[0])), parts is [_, var amount] ? Number(amount) : usual));

    private string Expand(string word) => string.Join('+', word.Split('+').Select(part => legend.GetValueOrDefault(part, part)));
}
