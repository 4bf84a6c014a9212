using System.Globalization;
using System.IO.Enumeration;

namespace Tumblecube.Workshop;

/// <summary>Examines the packaged levels and guides, and has the bot win each level.</summary>
public static class LevelCheck
{
    /// <summary>
    /// The seeds on which every level is played, won or not. A level on which half the games stick passes them one time in
    /// 32, and each further seed costs the check about a fifth of its time.
    /// </summary>
    public const int FewestSeeds = 5;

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
            .. Batch.Run("Guides", guides, name => Readable(PackagedPath(name), bytes => GuideFaults(bytes, ToolFile.Read(PackagedPath(LevelOf(name))).Bytes))),
            .. Batch.Run("Levels", [.. numbers.Keys], name => Readable(PackagedPath(name), bytes => LevelFaults(name, numbers[name], bytes))),
        ];
    }

    /// <summary>
    /// The failures of one file, or of every byte file in and below a folder, whatever their names. A file whose name begins
    /// as a guide's is checked as a guide, with the level of its number when that lies beside it; any other as a level.
    /// </summary>
    public static List<string> Run(string path)
    {
        List<string> files;
        try
        {
            files = Directory.Exists(path) ? ByteFiles(path) : [path];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [$"{path}: it cannot be listed: {error.Message}"];
        }

        return files.Count == 0 ? [$"{path}: there is no level or guide file there"] : Batch.Run("Files", files, file => Readable(file, bytes => FileFaults(file, bytes)));
    }

    /// <summary>
    /// Every byte file in and below a folder, hidden ones too, in ordinal order, and whatever else bears such a name but a
    /// folder. A link to a folder is not followed, since it may lead back up into the folder.
    /// </summary>
    private static List<string> ByteFiles(string folder)
    {
        var everything = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.None };
        var files = new FileSystemEnumerable<string>(folder, (ref FileSystemEntry entry) => entry.ToFullPath(), everything)
        {
            ShouldIncludePredicate = (ref FileSystemEntry entry) =>
                (!entry.IsDirectory || (entry.Attributes & FileAttributes.ReparsePoint) != 0)
                && entry.FileName.EndsWith(LevelFiles.Extension, StringComparison.Ordinal),
            ShouldRecursePredicate = (ref FileSystemEntry entry) => (entry.Attributes & FileAttributes.ReparsePoint) == 0,
        };
        return [.. files.Select(file => Path.Combine(folder, Path.GetRelativePath(folder, file))).Order(StringComparer.Ordinal)];
    }

    /// <exception cref="InvalidDataException">The file is no plain file that can be read.</exception>
    public static byte[] ReadPackaged(string name) => ToolFile.Read(PackagedPath(name)) switch
    {
        ({ } bytes, _) => bytes,
        (_, var fault) => throw new InvalidDataException($"{name}{LevelFiles.Extension}: {fault}"),
    };

    private static string PackagedPath(string name) => Path.Combine(EditorFiles.PackagedFolder, name + LevelFiles.Extension);

    /// <summary>The faults that a check finds in a file's bytes, or the one line that says why there are none to check.</summary>
    private static List<string> Readable(string path, Func<byte[], List<string>> check) => ToolFile.Read(path) switch
    {
        ({ } bytes, _) => check(bytes),
        (_, var fault) => [fault ?? "it cannot be read"],
    };

    /// <summary>
    /// What is wrong with a level file, one finding a line; a file that the game refuses gets no playtest. The bot plays the
    /// first seeds, and on until it wins, and a game in which it is stuck is a fault.
    /// </summary>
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

        if (faults.Count > 0)
        {
            return faults;
        }

        // A board with no group and moves left waits for ever, so one such game is a fault, however many others are won. An
        // early win ends no search before the first seeds are played, lest a level on which most games stick pass by it.
        using var playtest = new Playtest(number);
        bool won = false;
        for (int seed = 1; seed <= seeds && !(won && seed > FewestSeeds); seed++)
        {
            var result = playtest.Play(level, seed);
            if (result.Outcome == Outcome.Stuck)
            {
                return [$"the bot was stuck on seed {seed}: no group was left after {result.Moves} of its {level.Moves} moves"];
            }

            won |= result.IsWin;
        }

        return won ? [] : [$"the bot did not win it on {seeds} seeds"];
    }

    /// <summary>The number of the level that a file's name gives, as 18 for level_0018 and level_0018_3, or 0.</summary>
    private static int NumberOf(string name) =>
        name.StartsWith(LevelFiles.Prefix, StringComparison.Ordinal)
        && int.TryParse(name[LevelFiles.Prefix.Length..].Split('_')[0], CultureInfo.InvariantCulture, out int number)
            ? number
            : 0;

    private static List<string> FileFaults(string file, byte[] bytes)
    {
        string name = EditorFiles.NameOf(file);
        if (!GuideFile.IsGuideName(name))
        {
            return LevelFaults(name, NumberOf(name), bytes);
        }

        string beside = Path.Combine(Path.GetDirectoryName(file) ?? "", LevelOf(name) + LevelFiles.Extension);
        return GuideFaults(bytes, ToolFile.Read(beside).Bytes);
    }

    private static string LevelOf(string guideName) => LevelFiles.Prefix + guideName[GameConfig.GuideFilePrefix.Length..];

    /// <summary>What is wrong with a guide file and, given the file of its level, with what it lights there.</summary>
    private static List<string> GuideFaults(byte[] bytes, byte[]? levelBytes)
    {
        GuideSingleStep guide;
        try
        {
            guide = GuideFile.Load(bytes);
        }
        catch (InvalidDataException refusal)
        {
            return [refusal.Message];
        }

        List<string> faults = [];
        if (guide.tipText.TextIsEmpty())
        {
            faults.Add("a language has no text");
        }

        if (BoardOf(levelBytes) is { } board && guide.white_item_list.Except(board).Any())
        {
            faults.Add("it lights a cell that the level does not have");
        }

        return faults;
    }

    /// <summary>The places of a level's board; null without a level, or for one that does not read, which is its own fault.</summary>
    private static IEnumerable<CoordinateInfo>? BoardOf(byte[]? level)
    {
        try
        {
            return level is null ? null : LevelFile.Read(level).BoardCells().Select(cell => cell.Position);
        }
        catch (InvalidDataException)
        {
            return null;
        }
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
