/*
 * Plays out the ways to lose or leave a level and checks what each one costs. Running out of moves
 * opens MovesUseOutWindow, and declining its offer leads to FailWindow. Quitting goes through
 * QuitConfirmWindow to ReplayWindow. From either end the player can try again, with or without a
 * booster. The tests compare lives, coins, the failure count and the reports to the host along
 * these two roads.
 */
using static Tumblecube.Tests.LevelRoads;

namespace Tumblecube.Tests;

public sealed class DefeatTests
{
    private static void Decline(TestGame game)
    {
        game.RunOutOfMoves();
        game.Click<MovesUseOutWindow>("Close");
        game.WaitFor<FailWindow>();
    }

    [Fact]
    public void More_moves_cost_more_each_time_and_a_double_click_pays_once()
    {
        using var game = TestGame.InLevel(Hopeless);
        game.Player.gold = 300;

        // The first offer costs 100 and the second 200, so 300 coins last for exactly two. A
        // double click that paid twice would leave less than 200 after the first round.
        foreach (int coinsLeft in new[] { 200, 0 })
        {
            game.RunOutOfMoves();
            game.DoubleClick<MovesUseOutWindow>("Buy");
            game.Wait(1.1);
            Assert.Equal((coinsLeft, 5), (game.Player.gold, game.Status.MovesLeft));
        }

        game.RunOutOfMoves();
        game.Click<MovesUseOutWindow>("Buy");
        // Without enough coins the shop opens on top of the offer, which stays open, and no moves
        // are given.
        Assert.True(game.IsOpen<ShopWindow>() && game.IsOpen<MovesUseOutWindow>());
        Assert.Equal(0, game.Status.MovesLeft);
    }

    [Fact]
    public void A_video_buys_moves_only_at_the_first_offer()
    {
        using var game = TestGame.InLevel(Hopeless, WithVideos);
        game.RunOutOfMoves();

        game.Click<MovesUseOutWindow>("Video");
        // The click alone gives nothing. The five moves come once the host reports that the video
        // has ended, and the tap then uses one of them.
        Assert.Equal(0, game.Status.MovesLeft);
        game.Send(HostMessage.PlayVideoComplete);
        game.Wait(1.2);
        game.Tap(0, 0);
        Assert.Equal(4, game.Status.MovesLeft);

        game.RunOutOfMoves();
        Assert.False(game.Shows<MovesUseOutWindow>("Video"));
    }

    [Fact]
    public void Declining_costs_a_life_and_the_retry_starts_afresh_with_the_chosen_booster()
    {
        using var game = TestGame.InLevel(Hopeless, WithVideos);
        game.Player.randomPosBomb = 1;
        game.Tap(0, 0);
        Decline(game);
        Assert.Equal((4, 1), (game.Player.live, GamePlay.mLevelInfo.failCount));
        Assert.False(game.Shows<FailWindow>("Video"));

        game.Click<FailWindow>("bomb");
        game.Click<FailWindow>("TryAgain");
        game.WaitForPlay();

        Assert.Equal([EItemType.bomb], game.Pieces());
        // The life went when the offer was declined, so the retry takes no second one. The bomb is
        // taken from the stock and is the only piece on the new board.
        Assert.Equal((4, 1, 0), (game.Player.live, game.Status.MovesLeft, game.Player.randomPosBomb));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_retry_video_adds_a_free_booster(bool quits)
    {
        // Level 31 offers the video, which the level in the test above does not. The cast gives
        // the method and the lambda a common type.
        using var game = TestGame.InLevel(Hopeless, WithVideos, levelNumber: 31);
        (quits ? game.Quit : (Action)(() => Decline(game)))();

        // No window is named because the button is in ReplayWindow after quitting and in
        // FailWindow after declining.
        game.Click("Video");
        game.Send(HostMessage.PlayVideoComplete);
        Assert.True(Assert.Single(game.Status.prePlacePropList).isFree);
        game.WaitForPlay();

        Assert.Single(game.Pieces());
    }

    [Fact]
    public void Pausing_switches_the_sound_and_costs_nothing()
    {
        using var game = TestGame.InLevel(Hopeless);
        game.Click("Pause");
        game.WaitFor<GamePauseWindow>();

        game.Click("Sound");
        Assert.True(AudioManager.Instance.AudioStatus is { soundIsMute: true, musicIsMute: false });
        // These taps close the pause window and must not reach the board beneath it, so no move is
        // counted at the end.
        game.Tap(0, 0);
        game.Tap(0, 0);
        game.Wait(0.4);

        Assert.False(game.IsOpen<GamePauseWindow>());
        Assert.Equal((5, 0), (game.Player.live, game.Status.curMove));
    }

    [Fact]
    public void Quitting_takes_one_life_however_often_it_is_clicked_and_counts_no_failure()
    {
        using var game = TestGame.InLevel(Hopeless);
        game.Click("Pause");
        game.WaitFor<GamePauseWindow>();
        game.Click<GamePauseWindow>("Quit");
        game.WaitFor<QuitConfirmWindow>();

        game.DoubleClick<QuitConfirmWindow>("Quit");
        game.WaitFor<ReplayWindow>();
        Assert.Equal((4, 0, 0), (game.Player.live, GamePlay.mLevelInfo.failCount, PlayerDataManager.Instance.PlayerIsInGame));

        game.Click<ReplayWindow>("TryAgain");
        game.WaitForPlay();
        // Uses up the retried level's only move, which shows that it can be played and lost like a
        // fresh one.
        game.Tap(0, 0);
        game.WaitFor<MovesUseOutWindow>();
    }

    [Fact]
    public void A_level_that_was_quit_cannot_be_lost_as_well()
    {
        using var game = TestGame.InLevel(Hopeless);
        game.Quit();

        // The explosion would normally lose the level. As the quit has already taken a life, the
        // count must stay at 4.
        game.Status.timeBombExplode = true;
        game.Wait(2);
        game.Click<ReplayWindow>("Close");

        Assert.Equal(4, game.Player.live);
        Assert.True(game.IsOpen<SmallLevelSelectWindow>());
    }

    [Fact]
    public void Quitting_with_the_last_life_leaves_nothing_to_retry_with()
    {
        using var game = TestGame.InLevel(Hopeless);
        // Starts at 1 so that one life is left, which the quit then takes.
        for (int i = 1; i < PlayerDataManager.MaxLive; i++)
        {
            PlayerDataManager.Instance.LiveReduce();
        }

        game.Quit();
        game.Click<ReplayWindow>("TryAgain");
        game.Wait(0.5);

        Assert.True(game.IsOpen<BuyLiveWindow>() && game.IsOpen<ReplayWindow>());
    }

    [Fact]
    public void Cancelling_a_quit_returns_to_the_board_and_a_click_on_Quit_while_it_closes_is_ignored()
    {
        using var game = TestGame.InLevel(Hopeless);
        game.Press(Key.Escape);
        game.WaitFor<QuitConfirmWindow>();

        game.Click<QuitConfirmWindow>("Close");
        // Clicks at the button's place on the screen while the window is still closing. No life
        // may be lost, and the board must answer again afterwards.
        game.ClickAt(game.Find("Quit", game.Window<QuitConfirmWindow>().Node).ScreenPosition);
        game.Wait(0.5);
        game.Tap(0, 0);

        Assert.Equal((5, 1), (game.Player.live, game.Status.curMove));
    }

    [Fact]
    public void The_host_hears_of_each_end_and_each_start()
    {
        using var game = TestGame.InLevel(Hopeless, levelNumber: 13);
        game.Player.gold = 0;
        // Forgets the calls made while the level was loading, so that the list begins with the
        // quit.
        game.Host.Clear();

        game.Quit();
        game.Click<ReplayWindow>("TryAgain");
        game.WaitForPlay();
        Decline(game);

        string[] reports =
        [
            "SetUmengWin(13, 2)", "on_ShowPauseDlgAd0()", "on_ShowPauseDlgAd1()", "RunGameStart(13, 1, 0)", "RunGameStart(13, 0, 0)",
            "SetAdjustEvent(evt007)", "on_ShowFailDlgAd0()", "on_ShowFailDlgAd1()", "SetUmengWin(13, 0)", "SetAdjustEvent(evt101)",
        ];
        // Calls that are not in the list are ignored. Those that are must come in this order and
        // no more often than listed. The quit reports 2 and the lost game 0.
        Assert.Equal(reports, game.Host.Calls.Where(reports.Contains));
    }
}
