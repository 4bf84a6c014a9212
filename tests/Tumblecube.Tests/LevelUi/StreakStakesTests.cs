/*
 * Checks how a streak of wins shows in the preview and in the window for running out of moves, and
 * what a player loses by giving up. OnStreak stores the win count before the game starts, and the
 * tests then enter a level through the preview or directly. Giving up costs a life and the streak,
 * so the tests compare both after each way out.
 */
using static Tumblecube.Tests.LevelRoads;

namespace Tumblecube.Tests;

/// <summary>What the win streak adds to a level's windows.</summary>
public sealed class StreakStakesTests
{
    private const int Progress = 25;

    private static GameSetup OnStreak(int wins) => new() { Prepare = () => Prefs.SetInt("KeyPushLv_WinCount", wins) };

    /// <summary>
    /// Seven wins still bring only three gifts. The last row replays level 25, which is already
    /// won: the crown is shown but nothing is placed.
    /// </summary>
    [Theory]
    [InlineData(0, Progress + 1, null, 0)]
    [InlineData(2, Progress + 1, "crown_2", 2)]
    [InlineData(7, Progress + 1, "crown_3", 3)]
    [InlineData(2, Progress, "crown_2", 0)]
    public void The_preview_wears_the_crown_and_only_a_new_level_gets_its_gifts(int wins, int level, string? crown, int gifts)
    {
        using var game = TestGame.InLobby(Progress, OnStreak(wins));
        game.CloseLobbyPopups();
        var preview = game.Preview(Easy, level);
        Assert.Equal(crown, game.Find("crown", preview.Node).Require<Image>().Sprite?.Name);

        game.Click<LevelPreviewWindow>("Play");
        game.WaitForPlay();

        Assert.Equal(gifts, game.Pieces().Length);
    }

    [Fact]
    public void With_a_crown_at_stake_declining_takes_two_clicks()
    {
        using var game = TestGame.InLevel(Hopeless, OnStreak(4), Progress + 1);
        game.RunOutOfMoves();
        Assert.Contains(LanguageManager.Text("loseCrown"), game.ShownTexts);

        // The first click only brings up the crown at stake, so all five lives remain. The second
        // one really declines, which takes a life and resets the streak.
        game.Click<MovesUseOutWindow>("Close");
        game.Wait(1.5);
        Assert.True(game.Shows<MovesUseOutWindow>("crown"));
        Assert.Equal(5, game.Player.live);

        game.Click<MovesUseOutWindow>("Close");
        game.WaitFor<FailWindow>();
        Assert.Equal((4, 0), (game.Player.live, PushLevelManager.Instance.GetWinCount()));
    }

    [Fact]
    public void Unlimited_lives_save_the_life_of_a_quit_but_not_the_streak()
    {
        using var game = TestGame.InLevel(Hopeless, OnStreak(2), Progress + 1);
        PlayerDataManager.Instance.AddLiveInfiniteTime(1);
        Assert.Equal(2, PushLevelManager.Instance.GetWinCount());

        game.Quit();

        Assert.Equal((5, 0), (game.Player.live, PushLevelManager.Instance.GetWinCount()));
    }

    /// <summary>
    /// With nothing gathered and no streak, one click is a final refusal. Otherwise it only warns,
    /// showing the gathered count as "+7" and a separate "+" when a crown stands beside it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "YouWillLoseOneLife")]
    [InlineData(0, 7, "loseAchievement")]
    [InlineData(4, 7, "loseCrownAchievement")]
    public void The_daily_count_is_at_stake_beside_the_crown(int wins, int gathered, string warning)
    {
        using var game = TestGame.InLevel(Hopeless, OnStreak(wins) with { Now = EventsPlay.Monday }, levelNumber: 48);
        EventsPlay.Challenge.TryToStartNewOne();
        EventsPlay.Challenge.CountAdd(EEveryDayTargetType.createRocket, gathered, 0, 0);
        game.RunOutOfMoves();

        game.Click<MovesUseOutWindow>("Close");

        string[] texts = TextsOf(game.Window<MovesUseOutWindow>().Node);
        Assert.Contains(LanguageManager.Text(warning), texts);
        Assert.Equal((gathered == 0, gathered > 0, wins > 0), (game.Status.refuseToAddMoves, texts.Contains("+7"), texts.Contains("+")));
    }
}
