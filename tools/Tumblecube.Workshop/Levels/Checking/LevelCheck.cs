using System.Globalization;

namespace Tumblecube.Workshop;

/// <summary>Examines the packaged levels and guides, and has the bot win each level.</summary>
public static class LevelCheck
{
    private const int MostSeeds = 200;

    /// <summary>The failures of all files.</summary>
    public static List<string> Run()
    {
        List<(string Name, int Number)> files;
        using (TestGame.Loaded())
        {
            files =
            [
                .. from level in ProgressManager.Instance.GetLevelInfo()
                   let variants = level.difficultyRevise.Select(failures => LevelFiles.VariantName(level.levelFile, failures))
                   from name in variants.Prepend(level.levelFile)
                   select (name, level.id + 1),
            ];
        }

        var numbers = files.ToDictionary();
        var unlisted = EditorFiles.ListLevels(EditorFiles.PackagedFolder).Select(EditorFiles.NameOf).Except(numbers.Keys);
        List<string> guides = [.. EditorFiles.List(EditorFiles.PackagedFolder, GameConfig.GuideFilePrefix).Select(EditorFiles.NameOf)];
        return
        [
            .. unlisted.Select(name => $"{name}: no table lists it"),
            .. Batch.Run("Guides", guides, name => GuideFaults(name, ReadPackaged(name))),
            .. Batch.Run("Levels", [.. numbers.Keys], name => LevelFaults(name, numbers[name], ReadPackaged(name))),
        ];
    }

    /// <summary>The failures of one level file, or of every level file in and below a folder.</summary>
    public static List<string> Run(string path)
    {
        List<string> files = File.Exists(path) ? [path]
            : Directory.Exists(path) ? EditorFiles.ListLevels(path).ConvertAll(file => Path.Combine(path, file))
            : [];
        if (files.Count == 0)
        {
            return [$"{path}: there is no level file there"];
        }

        return Batch.Run("Levels", files, file =>
        {
            string name = EditorFiles.NameOf(file);
            return AtomicFile.TryRead(file) is { } bytes ? LevelFaults(name, NumberOf(name), bytes) : ["it cannot be read"];
        });
    }

    public static byte[] ReadPackaged(string name) =>
        File.ReadAllBytes(Path.Combine(EditorFiles.PackagedFolder, name + LevelFiles.Extension));

    /// <summary>What is wrong with a level file, one finding a line; a file that the game refuses gets no playtest.</summary>
    public static List<string> LevelFaults(string name, int number, byte[] bytes, int seeds = MostSeeds)
    {
        if (LevelLoader.FindRefusal(bytes) is { } refusal)
        {
            return [refusal];
        }

        var level = LevelFile.Read(bytes);

        List<string> faults = [.. Logged(() => new CheckLevelFile().Examine(name, bytes)), .. LevelRules.Faults(level)];
        if (level.Moves is > Trial.MostMoves and <= LevelLoader.MostMoves)
        {
            faults.Add("it has too many moves");
        }

        using var playtest = new Playtest(number);
        return faults.Count > 0 || Enumerable.Range(1, seeds).Any(seed => playtest.Play(level, seed).IsWin)
            ? faults
            : [$"the bot did not win it on {seeds} seeds"];
    }

    /// <summary>The number of the level that a file's name gives, as 18 for level_0018 and level_0018_3, or 0.</summary>
    private static int NumberOf(string name) =>
        name.StartsWith(LevelFiles.Prefix, StringComparison.Ordinal)
        && int.TryParse(name[LevelFiles.Prefix.Length..].Split('_')[0], CultureInfo.InvariantCulture, out int number)
            ? number
            : 0;

    private static List<string> GuideFaults(string name, byte[] bytes)
    {
        var faults = Logged(() => CheckGuideFile.Describe(name, bytes));
        var guide = GuideFile.Read(bytes);
        var level = LevelFile.Read(ReadPackaged(name.Replace(GameConfig.GuideFilePrefix, LevelFiles.Prefix, StringComparison.Ordinal)));
        if (guide.tipText.TextIsEmpty())
        {
            faults.Add("a language has no text");
        }

        if (guide.white_item_list.Except(level.Cells.Where(cell => cell.isValid).Select(cell => cell.Position)).Any())
        {
            faults.Add("it lights a cell that the level does not have");
        }

        return faults;
    }

    /// <summary>The editor's checkers tell their findings to the log.</summary>
    private static List<string> Logged(Action check)
    {
        List<string> errors = [];
        using var world = new World(new WorldOptions
        {
            DataFolder = Path.GetTempPath(),
            PreferencesFile = null,
            Log = (level, message) => errors.AddRange(level == LogLevel.Error ? [message] : []),
        });
        check();
        return errors;
    }
}
