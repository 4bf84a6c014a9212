/*
 * Covers the daily challenge from the tip on the board to the claim in the lobby, and the change
 * to the next day's challenge. What a level gathers is first only at stake, and becomes progress
 * when a new level is won. The tests either play a small board or enter a win through the shared
 * helper, then follow the windows that the lobby opens.
 */
namespace Tumblecube.Tests;

public sealed class DailyChallengeTests
{
    /// <summary>
    /// Tapping the five r of the top row makes the rocket. The two g at the bottom left stay where
    /// they are, so a tap there meets the target and wins.
    /// </summary>
    private const string RocketToMake = """
        moves: 6
        targets: g=2
        drops: b y
        r r r r r
        b y b y b
        g g y b y
        """;

    private static EveryDayActivityManager Challenge => EventsPlay.Challenge;

    [Theory]
    [InlineData(31, 1)]
    [InlineData(30, 0)]
    public void A_rocket_made_on_Monday_is_tipped_at_once_but_counts_only_when_a_new_level_is_won(int levelNumber, int counted)
    {
        // Progress stands at 30, which makes 31 a new level and 30 one that was won before.
        using var game = LobbyPlay.Open(30, EventsPlay.Invited);
        game.Preview(RocketToMake, levelNumber);
        game.Click<LevelPreviewWindow>("Play");
        game.WaitForPlay();

        game.Tap(0, 0);
        game.WaitUntil(() => game.ShownTexts.Contains("+1"));
        // Monday's challenge asks for rockets, so these four bombs must not add to the 1 at stake.
        Challenge.CountAdd(EEveryDayTargetType.createBomb, 4, 0, 0);
        game.Wait(2.1);
        Assert.Empty(game.World.Interface.GetAllInTree<AchievementTipElement>());
        Assert.True(Challenge.HasAchievement(out var kind, out int atStake));
        Assert.Equal((EEveryDayTargetType.createRocket, 1, 0), (kind, atStake, Challenge.GetProgress()));

        game.Tap(0, 2);
        game.WaitFor<VictoryWindow>();
        Assert.Equal(counted, Challenge.GetProgress());
    }

    [Fact]
    public void A_gain_flies_home_and_all_prizes_reached_are_claimed_at_once()
    {
        using var game = LobbyPlay.Open(30, EventsPlay.Invited);
        int gold = game.Player.gold;
        EventsPlay.WinNewLevel(gathered: 26);
        game.ReturnToLobby();

        game.WaitFor<EveryDayCollectWindow>();
        Assert.Equal(["+26"], game.TextsIn(nameof(EveryDayCollectWindow)));
        game.WaitFor<EveryDayActivityWindow>();
        Assert.Equal(26, Challenge.GetProgress_Old());
        // While a prize waits, claiming is the only way on.
        Assert.False(game.Shows<EveryDayActivityWindow>("Close") || game.Shows<EveryDayActivityWindow>("Play"));

        game.Click<EveryDayActivityWindow>("Claim");
        game.TapThrough<MultiItemGetWindow>();
        game.WaitForChain();
        Assert.Equal(gold + 70, game.Player.gold);
        Assert.Equal(["evt107", "evt076"], game.Host.Events.TakeLast(2));

        game.ClickAndWait("EveryDay");
        Assert.Contains("Make 50 rockets in new levels!", game.ShownTexts);
        Assert.Contains("26/50", game.TextsIn(nameof(EveryDayActivityWindow)));
        PushLevelManager.Instance.PopTipWindow();
        game.Click<EveryDayActivityWindow>("Play");
        Assert.True(game.IsOpen<LevelPreviewWindow>());
    }

    [Theory]
    [InlineData(9, 8, 0)]
    [InlineData(9, 9, 1)]
    [InlineData(10, 9, 0)]
    public void The_next_challenge_starts_nine_seconds_after_midnight_unless_a_prize_waits(int gathered, int second, int expectedId)
    {
        using var game = TestGame.Loaded(EventsPlay.Invited with { Progress = 30 });
        Challenge.TryToStartNewOne();
        EventsPlay.WinNewLevel(gathered);

        // With 9 gathered, second 8 still shows challenge 0 and second 9 brings 1. With 10
        // gathered a prize is unclaimed, so 0 stays even at second 9.
        game.Now = EventsPlay.Monday.Date.AddDays(1).AddSeconds(second);
        Challenge.TryToClearCurrentActivity();
        Challenge.TryToStartNewOne();

        Assert.Equal(expectedId, Challenge.GetCurrentMo()?.id);
    }

    [Fact]
    public void Two_flights_at_once_end_in_the_later_action_alone()
    {
        using var game = LobbyPlay.Open(30, EventsPlay.Invited);
        List<string> ends = [];
        foreach (string name in new[] { "first", "second" })
        {
            PanelHelper.Instance.ShowPanel(
                UIRefManager.EveryDayCollectWindow, window => window.SetData(default, default, 1, () => ends.Add(name)));
            // A flight takes more than one second, so the second begins while the first is under
            // way. The window is still open two seconds after the first began, and closes within
            // two seconds of the second.
            game.Wait(1);
        }

        Assert.True(game.IsOpen<EveryDayCollectWindow>());
        game.Wait(1);
        Assert.Equal(["second"], ends);
        Assert.False(game.IsOpen<EveryDayCollectWindow>());
    }

    [Fact]
    public void Every_description_holds_its_placeholder_once_in_every_language()
    {
        using var game = TestGame.Loaded();
        var table = LanguageManager.Instance;
        // The pattern takes keys that start with "everyday" and end with "desc", with any number
        // of parts between.
        string[] keys = [.. table.Rows.Keys.Where(key => key.Split('_') is ["everyday", .., "desc"])];
        Assert.Equal(10, keys.Length);
        // The last value of the enum is left out.
        foreach (var language in Enum.GetValues<ELanguageType>().SkipLast(1))
        {
            table.LanguageType = language;
            // Splitting gives one piece more than there are placeholders, so two pieces mean
            // exactly one.
            Assert.All(keys, key => Assert.Equal(2, LanguageManager.Text(key).Split(LanguageManager.NumberPlaceholder).Length));
        }
    }
}
