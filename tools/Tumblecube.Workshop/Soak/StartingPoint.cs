using System.Text;

namespace Tumblecube.Workshop;

/// <summary>The save, settings and levels with which a random player starts.</summary>
/// <param name="HasShortLevels">Levels end within a few moves, so that the run goes to the windows and prizes between them.</param>
/// <param name="HasSettings">The start-up asks for consent and announces an update.</param>
/// <param name="HasUpdated">The prize of an earlier update is due.</param>
internal sealed record StartingPoint(
    int Seed, int Progress, int Coins, int Lives, ELanguageType Language, bool HasShortLevels, bool HasSettings, bool HasUpdated)
{
    public const string Settings = """
        {
          "serverAddress": "",
          "mailAddress": "mailto:help@example.invalid",
          "askPrivacyConsent": true,
          "remoteValues": {
            "version_update": { "version_code": 2, "status": "Pop_NoForcedUpdate", "goldNum": 50, "hammerNum": 1, "live_Infinite_Time": 90 }
          }
        }
        """;

    /// <summary>More than a run can win.</summary>
    private const int ShortLevelCount = 120;

    private static readonly byte[] ShortLevel = LevelText.Saved("""
        moves: 4
        targets: r=8
        drops: r g b
        r r r g g b
        r r r g g b
        b y y y y b
        b y y y y g
        """).ToBytes();

    public GameSetup ToSetup() =>
        new()
        {
            Seed = Seed,
            Progress = Progress,
            Language = Language,
            UsesDesktopHost = true,
            Prepare = Prepare,
        };

    public static StartingPoint Draw(Dice dice) => new(
        Seed: dice.Range(0, int.MaxValue),
        Progress: dice.Range(0, 10) switch
        {
            0 => 0,
            < 4 => dice.Range(1, 25),
            < 7 => dice.Range(25, 200),
            < 9 => dice.Range(200, ProgressManager.LevelCount),
            _ => ProgressManager.LevelCount - dice.Range(0, 3),
        },
        Coins: dice.Pick([0, 100, 100, 5000]),
        Lives: dice.Pick([0, 1, 5, 5]),
        Language: dice.Pick(Enum.GetValues<ELanguageType>()),
        HasShortLevels: dice.Chance(0.3f),
        HasSettings: dice.Chance(0.15f),
        HasUpdated: dice.Chance(0.15f));

    /// <summary>
    /// Puts the short levels, if any, into the current world. Levels with a fixed guide keep their board.
    /// </summary>
    public void InstallLevels()
    {
        foreach (int number in Enumerable.Range(Progress + 1, HasShortLevels ? ShortLevelCount : 0).Where(number => number > 20))
        {
            World.Current.Content.Override(LevelFiles.ResPath + LevelFiles.Name(number), ShortLevel);
            World.Current.Content.Override(LevelFiles.ResPath + GuideFile.Name(number), null);
        }
    }

    private void Prepare()
    {
        Prefs.SetInt(PlayerDataStore.GoldKey, Coins);
        Prefs.SetInt(PlayerDataStore.LiveKey, Lives);
        if (HasShortLevels && Progress >= GameConfig.WinPrize_LockLv)
        {
            Prefs.SetInt(WinPrizeManager.KeyWinCount_WinPrize, WinPrizeManager.WinsForFirstPrize - 2);
        }

        if (HasSettings)
        {
            AtomicFile.Write(DataFolder.PathOf(PlatformSettings.FileName), Encoding.UTF8.GetBytes(Settings));
        }

        if (HasUpdated)
        {
            var prize = new VersionUpdateInfo { version_code = 1, goldNum = 50, bombNum = 1, live_Infinite_Time = 30 };
            Prefs.SetString(VersionUpdateManager.KeyPrizeInfo_VersionUpdateManager, prize.ToJson());
        }

        InstallLevels();
    }
}
