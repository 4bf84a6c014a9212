/*
 * Puts values that the game would not store into preferences, prize text, cloud progress and
 * dates, and checks that each is read as something the game can use. Most tests write the odd
 * value in the Prepare callback of GameSetup, open a game, and then ask the managers' shared
 * instances or game.Player what came of it. Counts are expected to stop at their own limits, often
 * StoredCount.Largest, and dates at DateTime.MinValue and DateTime.MaxValue. The date tests at the
 * end work on DateTime values directly and hardly need a game.
 */
namespace Tumblecube.Tests;

/// <summary>Values in a save that the game never writes, as a careless editor, a damaged disk or a cloud copy may leave them.</summary>
public sealed class StoredValueTests
{
    private const string HuntStart = "zub_KeyStartTime_KeyActivityManager";
    private const string HuntMinutes = "zub_KeyDuration_KeyActivityManager";
    private const string HuntKeys = "zub_KeyProgress_KeyActivityManager";
    private const string HuntIsValid = "zub_KeyIsValid_KeyActivityManager";

    private static readonly DateTime Morning = new(2026, 3, 4, 10, 0, 0);

    /// <summary>
    /// An attribute can hold only constants, so a case names its reading by key and the test looks
    /// the delegate up here. Each delegate asks the manager when it is called, after the test has
    /// opened its game; plain values here would be read when the class is initialised.
    /// </summary>
    private static readonly Dictionary<string, Func<int>> Readings = new()
    {
        ["hunt's seconds"] = () => KeyActivityManager.Instance.GetCountDown(),
        ["hunt's keys"] = () => KeyActivityManager.Instance.GetProgress(),
        ["bundle on offer"] = () => GiftPackageManager.Instance.GetCurGiftID(),
        ["bundles bought"] = () => GiftPackageManager.Instance.GetCurProgress(),
        ["stars of level 1"] = () => ProgressManager.Instance.GetLevelInfoByID(0)!.star,
        ["failures of level 1"] = () => ProgressManager.Instance.GetLevelInfoByID(0)!.failCount,
        ["lives"] = () => PlayerDataManager.Instance.PlayerData.live,
        ["coins"] = () => PlayerDataManager.Instance.PlayerData.gold,
    };

    private static KeyActivityManager Hunt => KeyActivityManager.Instance;

    /// <summary>
    /// Adding 100 minutes to the last second of year 9999, or int.MinValue minutes to the first day
    /// of year 1, leaves the range of DateTime, where its own Add methods throw. The empty start
    /// gives no date at all, and int.MaxValue minutes, some 4083 years, come to more seconds than
    /// an int holds.
    /// </summary>
    [Theory]
    [InlineData("", -5, false)]
    [InlineData("9999-12-31 23:59:59", 100, true)]
    [InlineData("0001-01-01 00:00:00", int.MinValue, false)]
    [InlineData("2026-03-04 09:00:00", int.MaxValue, true)]
    public void A_hunt_that_ends_off_the_calendar_leaves_the_lobby_open(string start, int minutes, bool runs)
    {
        using var game = TestGame.InLobby(40, new GameSetup
        {
            Prepare = () =>
            {
                Prefs.SetInt(HuntIsValid, 1);
                Prefs.SetInt(HuntKeys, 10);
                Prefs.SetInt(HuntMinutes, minutes);
                Prefs.SetString(HuntStart, start);
            },
        });

        // The hunt's window is expected in all four cases, also where the hunt has no time left,
        // so the lobby has to get through showing it before the count-down is judged.
        game.WaitFor<KeyActivityWindow>();
        Assert.True(game.Lobby.Node.IsShown);
        Assert.Equal(runs, Hunt.GetCountDown() > 0);
    }

    /// <summary>
    /// The longest hunt is three days, 259200 seconds. It began an hour before Morning, which
    /// leaves 255600, and the expected count is one second less, 255599. The text cases are lists
    /// with a comma after each value, whose first value belongs to level 1, read with the ID 0.
    /// </summary>
    [Theory]
    [InlineData(HuntMinutes, int.MaxValue, "hunt's seconds", (3 * 24 * 3600) - 3600 - 1)]
    [InlineData(HuntKeys, int.MinValue, "hunt's keys", 0)]
    [InlineData(GiftPackageManager.KeyCurrentGiftID_GiftPackage, int.MinValue, "bundle on offer", -1)]
    [InlineData(GiftPackageManager.KeyCurrentProgress_GiftPackage, int.MaxValue, "bundles bought", 6)]
    [InlineData(ProgressManager.KeyGameProgress, "7,", "stars of level 1", 3)]
    [InlineData(ProgressManager.KeyFailCount, "-2147483648,", "failures of level 1", 0)]
    [InlineData(ProgressManager.KeyFailCount, "2147483647,", "failures of level 1", StoredCount.Largest)]
    [InlineData(PlayerDataStore.LiveKey, int.MinValue, "lives", 0)]
    [InlineData(PlayerDataStore.GoldKey, -1, "coins", 0)]
    public void A_stored_count_is_read_as_the_nearest_that_it_can_mean(string key, object stored, string reading, int expected)
    {
        using var game = TestGame.InLobby(40, new GameSetup
        {
            Now = Morning,
            Prepare = () =>
            {
                // A hunt that began an hour ago is set up for each case, so that its seconds and
                // keys have something to refer to. The value under test is written after it.
                Prefs.SetInt(HuntIsValid, 1);
                Prefs.SetDate(HuntStart, Morning.AddHours(-1));
                // The boxed type of the case chooses the setter: numbers are stored as whole
                // numbers, and the lists of levels as text.
                if (stored is int number)
                {
                    Prefs.SetInt(key, number);
                }
                else
                {
                    Prefs.SetString(key, (string)stored);
                }
            },
        });

        Assert.Equal(expected, Readings[reading]());
    }

    [Fact]
    public void A_count_at_the_largest_stays_there_in_play_and_in_the_save_when_play_adds_to_it()
    {
        using var game = TestGame.Loaded(new GameSetup
        {
            Prepare = () => Prefs.SetInt(WinPrizeManager.KeyWinCount_WinPrize, StoredCount.Largest),
        });

        WinPrizeManager.Instance.WinCount_Add();

        // Both places are checked, because a limit applied only on reading would let the saved
        // number run past it.
        Assert.Equal(StoredCount.Largest, WinPrizeManager.Instance.GetWinCount());
        Assert.Equal(StoredCount.Largest, Prefs.GetInt(WinPrizeManager.KeyWinCount_WinPrize));
    }

    [Fact]
    public void A_server_prize_beyond_any_count_fills_the_stocks_without_wrapping_round()
    {
        // Added to what the player holds, int.MaxValue would wrap to a negative number in plain
        // int arithmetic. The gold and hammers must stop at the largest count, and the huge time
        // of unlimited lives must still count as running.
        using var game = TestGame.InLobby(40, new GameSetup
        {
            Prepare = () => Prefs.SetString(
                VersionUpdateManager.KeyPrizeInfo_VersionUpdateManager,
                """{"goldNum":2147483647,"hammerNum":2147483647,"live_Infinite_Time":2147483647}"""),
        });
        game.WaitFor<VersionUpdatePrizeWindow>();
        game.ClickAndWait("Claim");

        Assert.Equal((StoredCount.Largest, StoredCount.Largest), (game.Player.gold, game.Player.hammerNum));
        Assert.True(PlayerDataManager.Instance.HasUnlimitedLives);
    }

    /// <summary>
    /// In plain int arithmetic 3 + int.MaxValue wraps to -2147483646, which would look like no
    /// lives at all. The last case, 2 + 2 = 4, shows that a prize within the limits is added in
    /// full.
    /// </summary>
    [Theory]
    [InlineData(3, int.MaxValue, PlayerDataManager.MaxLive)]
    [InlineData(3, int.MinValue, 0)]
    [InlineData(2, 2, 4)]
    public void A_prize_of_lives_stops_at_none_and_at_a_full_set_without_wrapping_round(int lives, int prize, int expected)
    {
        using var game = TestGame.Loaded();
        game.Player.live = lives;

        Prizes.Grant(EPropType.live, prize);

        Assert.Equal(expected, game.Player.live);
    }

    [Theory]
    [InlineData(2_000_000_000)]
    [InlineData(int.MaxValue)]
    public void A_cloud_progress_beyond_any_count_marks_the_prizes_taken_up_to_the_largest_count(int progress)
    {
        using var game = TestGame.Loaded();
        // The progress is the tenth of the fields that the bars separate. Both numbers fit an int,
        // so it is the limit on counts that stops them and not a failure to parse.
        GameInterfaceManager.Instance.UpdateProgress($"500|1|1|1|1|1|1|0|0|{progress}|0|0||");

        Assert.Equal(StoredCount.Largest, game.Player.hasGetProgressPrize);
    }

    [Fact]
    public void The_game_tells_which_preferences_it_reads_and_as_what()
    {
        using var game = TestGame.InLobby(40);

        // One key stands for each kind, in the same order as the expected list. Opening the lobby
        // is enough to have all four read.
        Assert.Equal(
            [StoredKind.Date, StoredKind.WholeNumber, StoredKind.Text, StoredKind.Fraction],
            [.. ((string[])[HuntStart, HuntMinutes, ProgressManager.KeyGameProgress, "keyUserTotalCash"]).Select(key => game.PreferencesRead[key])]);
    }

    /// <summary>
    /// Half a minute back is 30 seconds. 1e30 minutes and negative infinity fit no TimeSpan and go
    /// to the nearer end of the calendar, while NaN has no direction and leaves the date as it was.
    /// </summary>
    [Theory]
    [InlineData("2026-03-04 10:00:00", 90.0, "2026-03-04 11:30:00")]
    [InlineData("2026-03-04 10:00:00", -0.5, "2026-03-04 09:59:30")]
    [InlineData("0001-01-01 00:00:00", -5.0, "0001-01-01 00:00:00")]
    [InlineData("9999-12-31 23:59:59", 100.0, "9999-12-31 23:59:59")]
    [InlineData("2026-03-04 10:00:00", 1e30, "9999-12-31 23:59:59")]
    [InlineData("2026-03-04 10:00:00", double.NegativeInfinity, "0001-01-01 00:00:00")]
    [InlineData("2026-03-04 10:00:00", double.NaN, "2026-03-04 10:00:00")]
    public void Dates_stop_at_the_ends_of_the_calendar(string from, double minutes, string expected)
    {
        using var game = TestGame.Bare();
        Assert.True(StoredDate.TryParse(from, out var date));

        Assert.Equal(expected, StoredDate.Format(date.PlusMinutes(minutes)));
        // TimeSpan.MaxValue is about 29,000 years, so it passes the end from any date. These two
        // compare exact ticks, which the formatted text above, in whole seconds, cannot show.
        Assert.Equal(DateTime.MaxValue, date.Plus(TimeSpan.MaxValue));
        Assert.Equal(DateTime.MinValue, date.Plus(TimeSpan.MinValue));
    }

    [Fact]
    public void Dates_within_the_calendar_move_to_the_tick_as_before()
    {
        // The 7 extra ticks give the date a part far below a second, so rounding in any of the
        // Plus methods would show. DateTime's own methods are the yardstick: 0.0001234 seconds
        // must move it by 1234 ticks, and 876000 hours by 36500 days.
        var date = new DateTime(2026, 3, 4, 10, 0, 0).AddTicks(7);
        Assert.Equal(
            [date.AddSeconds(0.0001234), date.AddMinutes(-839.5), date.AddHours(876000), date.AddDays(1.25), date.Add(TimeSpan.FromTicks(-3))],
            [date.PlusSeconds(0.0001234), date.PlusMinutes(-839.5), date.PlusHours(876000), date.PlusDays(1.25), date.Plus(TimeSpan.FromTicks(-3))]);
    }
}
