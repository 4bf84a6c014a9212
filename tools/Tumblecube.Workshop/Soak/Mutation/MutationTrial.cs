using System.Text;
using System.Text.Json;

namespace Tumblecube.Workshop;

/// <summary>One damaged input, and a few seconds of random play on it. Refusals and logged errors are fine; exceptions are not.</summary>
internal sealed class MutationTrial(int seed, SampleSave save)
{
    private const long MostAllocatedBytes = 400 << 20;
    private const int Actions = 20;

    /// <summary>How many keys past those that the sample save read a stored trial may pick, for screens that it did not reach.</summary>
    private const int LaterReads = 24;

    private static readonly (string Kind, int Weight, Action<MutationTrial> Try)[] Kinds =
    [
        ("level", 6, trial => trial.TryLevel()),
        ("guide", 2, trial => trial.TryGuide()),
        ("table", 2, trial => trial.TryTable()),
        ("cache", 2, trial => trial.TryCache()),
        ("notification", 1, trial => trial.TrySave(PushMessageManager.MessageFileName_PushMessageManager, isText: false)),
        ("preference", 4, trial => trial.TrySave(WorldOptions.DefaultPreferencesFile, isText: true)),
        ("settings", 1, trial => trial.TrySave(PlatformSettings.FileName, isText: true, throughStartUp: true)),
        ("reply", 2, trial => trial.TryReply()),
        ("stored", 10, trial => trial.TryStoredValues()),
    ];

    /// <summary>
    /// For each kind of preference, as JSON: its least value, its greatest, minus one, zero (or nothing) and a value of
    /// another type.
    /// </summary>
    private static readonly Dictionary<StoredKind, string[]> Boundaries = new()
    {
        [StoredKind.WholeNumber] = ["-2147483648", "2147483647", "-1", "0", "\"7x\""],
        [StoredKind.Fraction] = ["-3.4e38", "3.4e38", "-1", "0", "\"0.5\""],
        [StoredKind.Date] = ["\"0001-01-01 00:00:00\"", "\"9999-12-31 23:59:59\"", "\"-1\"", "\"\"", "0"],
        [StoredKind.Text] = ["\"-2147483648,-2147483648,\"", "\"2147483647,2147483647,\"", "\"-1,\"", "\"\"", "0"],
    };

    private static readonly int[] Lots = [.. Kinds.SelectMany((kind, index) => Enumerable.Repeat(index, kind.Weight))];
    private static readonly int[] Levels = Packaged(LevelFiles.Name);
    private static readonly int[] GuidedLevels = Packaged(GuideFile.Name);

    private readonly int kind = Lots[(int)(Dice.Hash(seed) * Lots.Length)];
    private readonly Dice dice = new(seed);
    private byte[] input = [];

    public int Seed => seed;

    public string Kind => Kinds[kind].Kind;

    public bool HasFailed { get; private set; }

    /// <summary>The preferences that a stored trial gave boundary values.</summary>
    public HashSet<string> DamagedKeys { get; } = [];

    /// <summary>Whether the trial came as far as a level's board.</summary>
    public bool HasReachedLevel { get; private set; }

    public long AllocatedBytes { get; private set; }

    private GameSetup Setup => new() { Seed = seed, UsesDesktopHost = true, Now = save.Now };

    /// <summary>What went wrong and the damaged input, or null.</summary>
    public (string Reason, byte[] Input)? Run()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            Kinds[kind].Try(this);
            AllocatedBytes = GC.GetAllocatedBytesForCurrentThread() - before;
            return AllocatedBytes <= MostAllocatedBytes
                ? null
                : throw new BrokenPromiseException($"It allocated {AllocatedBytes >> 20} MB.");
        }
        catch (Exception error)
        {
            HasFailed = true;
            return (error is BrokenPromiseException ? error.Message : error.ToString(), input);
        }
        finally
        {
            input = [];
        }
    }

    public override string ToString() => $"mutate --seed {seed} --count 1";

    private static int[] Packaged(Func<int, string> nameOf) =>
    [
        .. Enumerable.Range(1, ProgressManager.LevelCount)
            .Where(number => File.Exists(Path.Combine(Content.Folder, LevelFiles.ResPath + nameOf(number) + LevelFiles.Extension))),
    ];

    private void TryLevel() => PlayLevel(dice.Pick(Levels), LevelFiles.Name);

    private void TryGuide() => PlayLevel(dice.Pick(GuidedLevels), GuideFile.Name);

    private void PlayLevel(int number, Func<int, string> damagedFile)
    {
        using var game = TestGame.InPreview(number, Setup with
        {
            StoresPreferences = false,
            Prepare = () => DamageContent(LevelFiles.ResPath + damagedFile(number), isText: false),
        });
        game.Window<LevelPreviewWindow>().ToPlay(table_plaque_prop: false, showLoading: false);
        PanelHelper.Instance.ClosePanel(nameof(LevelPreviewWindow));
        game.Wait(4);
        Play(game);
    }

    private void TryTable()
    {
        var (name, isText) = dice.Pick<(string, bool)>(
        [
            (LevelFiles.ResPath + "difficulty_revise_txt", true),
            (LevelFiles.ResPath + ProgressManager.LevelHardTxt, true),
            ("LanguageInfo_2010", false),
            ("random_name_bin", false),
        ]);
        using var game =
            TestGame.InLobby(dice.Pick(Levels), Setup with { StoresPreferences = false, Prepare = () => DamageContent(name, isText) });
        Play(game);
    }

    private void TryCache()
    {
        string file = dice.Pick([RankingCache.RankingInfoFileName, RankingCache.AinRankingInfoFileName, LocalCloudServer.FileName]);
        bool isProfiles = file == LocalCloudServer.FileName;
        using var game = Resume(file, Damage(save.Files[file], isText: isProfiles));
        game.RestartInGameScene();
        if (isProfiles)
        {
            game.Send(HostMessage.UserLogInSuccess, "true");
        }

        ShowRanking(game);
        Play(game);
    }

    private void TrySave(string file, bool isText, bool throughStartUp = false)
    {
        using var game = Resume(file, Damage(save.Files[file], isText));
        if (throughStartUp)
        {
            game.Restart();
            Play(game);
            game.Wait(4);
        }
        else
        {
            game.RestartInGameScene();
        }

        Play(game);
    }

    /// <summary>
    /// Gives one to four preferences that the game reads one after the other a boundary value, all of the same end or each
    /// its own, and starts the game over them through the lobby and a level. A value is stored as the game first asks for
    /// its key, so that keys which only a later screen or a level of its own reads, or whose names are made up as the game
    /// goes, are damaged like those of the start.
    /// </summary>
    private void TryStoredValues()
    {
        int first = dice.Range(0, save.Reads.Count + LaterReads);
        int last = first + dice.Pick([1, 1, 2, 3, 4]);
        int? shared = dice.Chance(0.5f) ? dice.Range(0, Boundaries[StoredKind.Text].Length) : null;
        var keys = new HashSet<string>();
        var damage = new StringBuilder();
        void BeforeRead(string key, StoredKind kind)
        {
            if (keys.Add(key) && keys.Count > first && keys.Count <= last)
            {
                string[] values = Boundaries[kind];
                string value = values[shared ?? dice.Range(0, values.Length)];
                Store(key, JsonSerializer.Deserialize<JsonElement>(value));
                damage.Append(key).Append(": ").AppendLine(value);
                DamagedKeys.Add(key);
                input = Encoding.UTF8.GetBytes(damage.ToString());
            }
        }

        string file = WorldOptions.DefaultPreferencesFile;
        using var game = Resume(file, save.Files[file], Setup with { BeforeRead = BeforeRead });
        game.Restart();
        EnterALevel(game);
        Play(game);
    }

    private static void Store(string key, JsonElement value)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.String:
                Prefs.SetString(key, value.GetString()!);
                break;
            case JsonValueKind.Number when value.TryGetInt32(out int number):
                Prefs.SetInt(key, number);
                break;
            default:
                Prefs.SetFloat(key, value.GetSingle());
                break;
        }
    }

    /// <summary>Clicks through the start and the lobby's pop-ups into the next level, if the player may play one.</summary>
    private void EnterALevel(TestGame game)
    {
        const int MostClicks = 40;
        for (int clicks = 0; clicks < MostClicks && Controls.CellsInReach().Count == 0; clicks++)
        {
            game.Wait(0.6);
            if (Controls.InReach() is [_, ..] controls)
            {
                game.Click(
                    controls.Find(node => node.Name is "Play" or "PlayCurrentLv")
                    ?? controls.Find(node => node.Name == "Close")
                    ?? dice.Pick(controls));
            }
        }

        HasReachedLevel = Controls.CellsInReach().Count > 0;
    }

    private void TryReply()
    {
        using var game = Resume(PlatformSettings.FileName, "{}"u8.ToArray());
        game.RestartInGameScene();
        var (type, reply) = dice.Chance(0.5f) ? (ReadCloudType.ReadUser, save.RecordReply) : (ReadCloudType.ReadRank, save.RankingReply);
        CloudStorage.HandleReply(type, GameInterfaceManager.Instance.FacebookID, Encoding.UTF8.GetString(Damage(reply, isText: true)));
        ShowRanking(game);
        Play(game);
    }

    /// <summary>Clicks the lobby's pop-ups away until the ranking's tab is free, and opens it.</summary>
    private void ShowRanking(TestGame game)
    {
        const int MostClicks = 40;
        for (int clicks = 0; clicks < MostClicks; clicks++)
        {
            game.Wait(0.6);
            if (Controls.InReach() is [_, ..] controls)
            {
                var tab = controls.Find(node => node.Name == "RankTab");
                game.Click(tab ?? controls.Find(node => node.Name == "Close") ?? dice.Pick(controls));
                if (tab is not null)
                {
                    return;
                }
            }
        }

        throw new BrokenPromiseException("The ranking cannot be reached.");
    }

    /// <summary>A game whose next start finds the sample save, with one file replaced.</summary>
    private TestGame Resume(string replaced, byte[] replacement, GameSetup? setup = null)
    {
        var game = TestGame.Unstarted(setup ?? Setup);
        Directory.CreateDirectory(game.DataFolder);
        foreach (var (file, bytes) in save.Files)
        {
            File.WriteAllBytes(Path.Combine(game.DataFolder, file), file == replaced ? replacement : bytes);
        }

        return game;
    }

    private void DamageContent(string name, bool isText) =>
        World.Current.Content.Override(name, Damage(Content.ReadBytes(name) ?? [], isText));

    private byte[] Damage(byte[] data, bool isText) =>
        input = isText ? new Mutator(dice).DamageText(data) : new Mutator(dice).DamageBinary(data);

    private void Play(TestGame game)
    {
        var player = new RandomPlayer(game, dice);
        for (int i = 0; i < Actions; i++)
        {
            player.Act(mayRestart: false);
        }

        var referee = new Referee(game);
        referee.WaitForPlayersTurn();
        referee.CheckStocks();
    }
}
