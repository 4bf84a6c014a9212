/*
 * Checks that small rewards pay the right amount once and that play goes on afterwards. One test
 * follows the lobby's own chain, others put a window up directly through PanelHelper, and the
 * timing test needs only a loaded game and the clock. RewardsPlay supplies the shared steps for
 * watching a video and tapping a reward away.
 */
namespace Tumblecube.Tests;

public sealed class SmallPrizeTests
{
    [Fact]
    public void Following_the_page_pays_once_and_the_chain_goes_on_however_often_the_host_answers()
    {
        using var game = TestGame.InLobby(10);
        int boosters = game.StartBoosterStock;
        game.WaitFor<FaceBookPrizeWindow>();
        game.Click<FaceBookPrizeWindow>("OK");
        Assert.Contains("followUsOnFacebook", game.HostMethods);
        // Opening the page pays nothing yet; the prize waits for the host's answer.
        Assert.Equal(boosters, game.StartBoosterStock);

        game.Send(HostMessage.FaceBookPrize_CallBack);
        // The second answer is deliberate. Paid twice, the boosters would rise by 12 instead of 6
        // and the unlimited time would be near 240 minutes instead of 120.
        game.Send(HostMessage.FaceBookPrize_CallBack);
        game.TapThrough<MultiItemGetWindow>();
        game.WaitForChain();
        game.Wait(1);

        Assert.Equal((boosters + 6, 5), (game.StartBoosterStock, game.Player.live));
        Assert.InRange((PlayerDataManager.Instance.LiveInfiniteTime - game.Now).TotalMinutes, 119, 120);
        Assert.False(game.Shows<SmallLevelSelectWindow>("FbPrize"));
    }

    [Theory]
    [InlineData(EPropType.gold, 30)]
    [InlineData(EPropType.prop_hammer, 0)]
    public void A_single_prize_goes_on_once_after_its_coins_have_landed(EPropType kind, int coins)
    {
        using var game = LobbyPlay.Open();
        int runs = 0;
        var prize = SevenDayPrizeVo.Counted(kind, 500, CommonIcon.coin2);
        PanelHelper.Instance.ShowPanel(UIRefManager.ItemGetWindow, window => window.SetData(prize, () => runs++));

        game.TapThrough<ItemGetWindow>();
        // With coins in the air the continuation has to wait, so runs is still 0. A hammer sends
        // no coins, and the continuation has already run once.
        Assert.Equal((coins, coins > 0 ? 0 : 1), (RewardsPlay.CoinsInFlight, runs));
        game.Wait(5);

        // Coins stay at 100 although the window showed 500: it displays a prize and leaves the
        // granting to its caller.
        Assert.Equal((1, 100), (runs, game.Player.gold));
    }

    [Fact]
    public void The_free_coins_window_closes_for_its_video_which_pays_ten()
    {
        using var game = LobbyPlay.Open();
        game.Host.VideosReady = true;
        PanelHelper.Instance.ShowPanel(UIRefManager.FreeCoinsWindow);
        game.WaitFor<FreeCoinsWindow>();

        game.WatchVideo("Claim", "");

        Assert.Equal((110, false, true), (game.Player.gold, game.IsOpen<FreeCoinsWindow>(), game.IsOpen<ItemGetWindow>()));
    }

    /// <summary>
    /// The limit is exclusive: at exactly 30 seconds the pause still holds.
    /// </summary>
    [Theory]
    [InlineData(30, false)]
    [InlineData(30.1, true)]
    public void Video_gifts_pause_for_more_than_thirty_seconds(double seconds, bool canPop)
    {
        using var game = TestGame.Loaded();
        PublicAdsGiftBoxManager.PopOneAdsGiftBox();

        game.Now = game.Now.AddSeconds(seconds);

        Assert.Equal(canPop, PublicAdsGiftBoxManager.CanPop());
    }
}
