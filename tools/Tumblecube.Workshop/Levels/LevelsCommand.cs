/*
 * Defines the `levels` command and its four subcommands: build, check, rate and sheet. Each
 * factory method declares its options and arguments, then sets an action that runs only after
 * parsing has succeeded, so the actions can rely on the values being present and in range. Build,
 * check and sheet hand a list of failures and a closing message to `Batch.Report`, whose result
 * becomes the exit code. Rate prints its own lines and works out its own exit code, because its
 * results are figures as well as failures.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Text.Json;

namespace Tumblecube.Workshop;

internal static class LevelsCommand
{
    public static Command Create() => new("levels", "Builds, checks, rates and draws the levels.") { Build(), Check(), Rate(), Sheet() };

    private static Command Build()
    {
        var afresh = new Option<bool>("--afresh") { Description = "Play every level again, as after a change to the rules or the bot." };
        var command = new Command("build", "Writes all level, guide and table files, tuning the levels that have changed.") { afresh };
        // With `--afresh` the builder starts from an empty tuning table, so no earlier result can
        // spare a level from being played again.
        command.SetAction(args => Batch.Report(
            new LevelBuilder(args.GetValue(afresh) ? new TuningTable() : TuningTable.Load()).Build(),
            $"The levels are in {EditorFiles.PackagedFolder}"));
        return command;
    }

    private static Command Check()
    {
        var path = new Argument<string?>("PATH")
        {
            Description = "A level or guide file, or a folder of them, in place of the packaged levels and guides.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var command = new Command("check", "Examines every level and guide file, and has the bot win every level and variant.") { path };
        command.SetAction(args => args.GetValue(path) is { } chosen
            ? Batch.Report(Attempt(chosen, () => LevelCheck.Run(chosen)), "Every file is sound, and the bot has won each level.")
            : Batch.Report(Attempt("levels", LevelCheck.Run), "Every file is sound, and the bot has won every level."));
        return command;

        // Whatever goes wrong outside the check of one file is one failure too, and never a stack.
        static List<string> Attempt(string subject, Func<List<string>> check)
        {
            try
            {
                return check();
            }
            catch (Exception error)
            {
                return [$"{subject}: {Batch.Explain(error)}"];
            }
        }
    }

    private static Command Rate()
    {
        var levels = new Option<int[]>("--levels") { Description = "The levels, as 1,2,500.", Required = true, CustomParser = ParseLevels };
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var plays = ValueWords.Within(new Option<int>("--plays") { Description = "The games for each level.", DefaultValueFactory = _ => 20 }, 0, int.MaxValue);
        var command = new Command("rate", "Has the bot play levels, and prints its wins as JSON.") { levels, seed, plays };
        command.SetAction(args => Rate(args.GetRequiredValue(levels), args.GetValue(seed), args.GetValue(plays)));
        return command;
    }

    private static Command Sheet()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the sheets go." };
        var from = new Argument<int>("FROM") { Description = "The first level." };
        var to = new Argument<int>("TO") { Description = "The last level." };
        var command = new Command("sheet", "Draws contact sheets of levels.") { folder, from, to };
        command.SetAction(args =>
        {
            // `TO` is clamped from `first` upwards, not from 1, so the range holds at least one
            // level: 50 and 10 draw level 50 alone.
            int first = Math.Clamp(args.GetValue(from), 1, ProgressManager.LevelCount);
            int last = Math.Clamp(args.GetValue(to), first, ProgressManager.LevelCount);
            return Batch.Report(LevelSheet.Draw(args.GetRequiredValue(folder), first, last), $"Levels {first} to {last} are drawn.");
        });
        return command;
    }

    private static int Rate(int[] numbers, int firstSeed, int plays)
    {
        // Filled from inside the batch, hence the concurrent type. A level whose games throw
        // leaves no entry here.
        var ratings = new ConcurrentDictionary<int, (int Wins, int ThreeStars, int Stuck)>();
        var failures = Batch.Run("Rating", numbers, number =>
        {
            var level = LevelFile.Read(LevelCheck.ReadPackaged(LevelFiles.Name(number)));
            using var playtest = new Playtest(number);
            // Game number `play` gets seed `firstSeed + play`, so seed 5 with 3 plays uses 5, 6
            // and 7, and the same arguments give the same seeds. `ToList` plays the games once,
            // here; a lazy query would play them again for each of the three counts below.
            var results = Enumerable.Range(0, plays).Select(play => playtest.Play(level, firstSeed + play, watchesFinale: true)).ToList();
            ratings[number] = (
                results.Count(result => result.IsWin),
                results.Count(result => result.IsWin && Utils.PercentToStarLv((float)result.Score / level.Star3) == 3),
                results.Count(result => result.Outcome == Outcome.Stuck));
            return [];
        });
        failures.ForEach(Console.Error.WriteLine);
        // Goes through `numbers` rather than the dictionary, to keep the order asked for and pass
        // over levels without a rating.
        var rated = numbers.Where(ratings.ContainsKey).ToList();
        foreach (int number in rated)
        {
            var (wins, threeStars, stuck) = ratings[number];
            Console.WriteLine($"{number} {Syllabus.GradeOf(number)}: {wins} of {plays} won, {threeStars} with three stars, {stuck} stuck");
        }

        // Printed last and on one line, such as {"12":{"wins":15,"plays":20}}. `ToDictionary`
        // throws on a repeated key, so it relies on `ParseLevels` having removed duplicates.
        var summary = rated.ToDictionary(number => number, number => new { wins = ratings[number].Wins, plays });
        Console.WriteLine(JsonSerializer.Serialize(summary));
        // Any number of failures becomes exit code 1, and none gives 0.
        return Math.Sign(failures.Count);
    }

    private static int[] ParseLevels(ArgumentResult result)
    {
        // A word that is not a whole number becomes 0, which is no level, so the range check below
        // rejects it too: "3,3,x" gives 3 and 0, and then the error.
        int[] numbers =
        [
            .. result.Tokens
                .SelectMany(token => token.Value.Split(','))
                .Select(word => int.TryParse(word, CultureInfo.InvariantCulture, out int number) ? number : 0)
                .Distinct(),
        ];
        if (numbers.Except(Syllabus.Numbers).Any())
        {
            result.AddError($"Levels are numbered from 1 to {ProgressManager.LevelCount}.");
        }

        return numbers;
    }
}
