/*
 * Checks what passes between the game and its host in both directions. Questions and commands go
 * out through calls such as those on VornAdSDK, and game.Send brings host messages in. The test
 * host gives back what a test puts in Host.Answers and keeps the calls it receives as text in
 * Host.Calls, so expected values are written as whole calls. Tests that compare the complete list
 * clear the host after loading.
 */
namespace Tumblecube.Tests;

public sealed class BridgeTests
{
    [Fact]
    public void Without_a_host_every_question_gets_a_no()
    {
        // Prepare takes the host away before loading, so start-up has to cope without one too.
        using var game = TestGame.Loaded(new GameSetup { Prepare = () => Host.Attach(null) });
        VornWebData.Instance.UseCoin("spin");
        Assert.False(VornAdSDK.HasVideo("spin") || VornAdSDK.HasShowBanner() || VornAdSDK.HasLoginFacebook());
        Assert.Equal(("null", ""), (VornAdSDK.GetPackName(), GameInterfaceManager.Instance.FacebookID));
        Assert.False(Prefs.Has("UseCoin_Index_Vorn"));
    }

    [Theory]
    [InlineData(1.49f, true)]
    [InlineData(1.5f, false)]
    public void Spending_ends_ads_but_not_rewarded_videos(float cash, bool showsAds)
    {
        using var game = TestGame.Loaded();
        // The host offers both kinds of ad in either case, so any difference comes from totalCash:
        // 1.49 still shows ads, 1.5 already ends them.
        game.Host.Answers["hasNative"] = game.Host.Answers["hasVideo"] = 1;
        game.Player.totalCash = cash;
        VornAdSDK.ShowBanner();
        Assert.Equal((showsAds, showsAds), (game.Host.Calls.Contains("ShowBanner()"), VornAdSDK.HasNative(3)));
        Assert.True(VornAdSDK.HasVideo("spin"));
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("true1", true)]
    [InlineData("", false)]
    [InlineData("10", false)]
    [InlineData("false1", false)]
    public void The_banner_answer_is_read_loosely(string answer, bool isShown)
    {
        // "true1" counts as yes while "10" and "false1" do not, so neither a leading nor a
        // trailing 1 is enough.
        using var game = TestGame.Bare();
        game.Host.Answers["HasShowBanner"] = answer;
        Assert.Equal(isShown, VornAdSDK.HasShowBanner());
    }

    [Theory]
    [InlineData("123|player", "123", "player")]
    [InlineData("123", "7", "old")]
    [InlineData("123|", "123", "old")]
    [InlineData("|", "7", "old")]
    public void The_account_text_needs_its_separator(string account, string id, string name)
    {
        using var game = TestGame.Bare();
        // Known old values show which half was left alone: "123|" replaces the id but keeps the
        // name, and "123" without a separator changes neither.
        var receiver = GameInterfaceManager.Instance;
        (receiver.FacebookID, receiver.FacebookName) = ("7", "old");
        game.Host.Answers["GetSelfFacebookInfo"] = account;
        receiver.UpdateFacebookInfo();
        Assert.Equal((id, name), (receiver.FacebookID, receiver.FacebookName));
    }

    [Theory]
    [InlineData("BuyCoinsVerify", "7", "TrackEvent_BuyVerified(4, 1.99)")]
    [InlineData("BuyCoinsVerify", "19", "")]
    [InlineData("BuyCoinsVerify", "-1", "")]
    [InlineData("UpdateRankScore", "", "Set_RankValue(3, 0)")]
    [InlineData("PlayVideoComplete", "", "SetAdjustEvent(evt055)")]
    [InlineData("PlayRewardedInsterstitialFail", "", "SetAdjustEvent(evt142)")]
    [InlineData("NoSuchMessage", "", "")]
    public void Messages_are_reported_back(string message, string text, string calls)
    {
        using var game = TestGame.Loaded(new GameSetup { Progress = 3 });
        game.Host.Clear();
        game.Send(message, text);
        // Joining the calls checks their number as well: an empty expectation means no call at
        // all, as for the purchase texts 19 and -1.
        Assert.Equal(calls, string.Concat(game.Host.Calls));
    }

    [Theory]
    [InlineData("UpdateCoins", "250", 250, 1)]
    [InlineData("UpdateCoins", "99", 100, 1)]
    [InlineData("UpdatePropsCount", "{0,0,0,4,0,0}", 100, 4)]
    [InlineData("UpdatePropsCount", "{0,0,0,0,0,0}", 100, 1)]
    [InlineData("UpdatePropsCount", "{4,4,4,4,4}", 100, 1)]
    public void The_host_can_only_raise_the_stock(string message, string text, int coins, int hammers)
    {
        using var game = TestGame.Loaded();
        game.Send(message, text);
        // The restart proves that the raised stock was saved. The five-value list leaves the
        // hammers at 1 although its fourth value is 4, so a list of the wrong length is not
        // applied to them.
        game.Restart();
        Assert.Equal((coins, hammers), (game.Player.gold, game.Player.hammerNum));
    }

    [Fact]
    public void Ads_are_reported_once_a_day_and_low_memory_once_ever()
    {
        using var game = TestGame.Loaded();
        game.Host.Clear();
        for (int round = 0; round < 2; round++)
        {
            game.Send(HostMessage.ShowVideoAdStart);
            game.Send(HostMessage.InterstitialAdShowSucceeded);
            GameInterfaceManager.Instance.OnLowMemory();
        }

        // Both rounds together must give exactly these six events in this order; a further report
        // in round two would lengthen the list.
        Assert.Equal(["evt059", "evt010", "evt085", "evt002", "evt077", "evt002"], game.Host.Events);
    }

    [Fact]
    public void A_video_plays_only_when_ready_and_readiness_is_remembered()
    {
        using var game = TestGame.Loaded();
        // The key with empty brackets answers the call without arguments, so "spin" still has no
        // video.
        game.Host.Answers["hasVideo()"] = 1;
        var status = VideoStatusManager.Instance;
        // The answer was set after loading, and HasVideo reads the remembered state, so it stays
        // false until CheckVideoStatus asks the host.
        Assert.False(status.HasVideo("defaultVideoType"));
        status.CheckVideoStatus("defaultVideoType");
        Assert.True(status.HasVideo("defaultVideoType"));

        GameInterfaceManager.Instance.PlayVideoAds("");
        Assert.False(game.IsOpen<NoAdsTipWindow>());
        GameInterfaceManager.Instance.PlayVideoAds("spin");
        Assert.True(game.IsOpen<NoAdsTipWindow>());
        Assert.Equal(["play_Video()"], game.Host.Calls.Where(call => call.StartsWith("play_")));
    }

    [Fact]
    public void A_lost_level_is_reported_with_its_moves_in_the_hosts_order()
    {
        using var game = TestGame.Loaded();
        game.Host.Clear();
        VornWebData.Instance.Level_Fail(7, 900, nLeftMoveCount: 2, nUseMoveCount: 18, 1, 2, 3, 4, 5, 6, 7, 8, 0, 0, 0, 0, nTime: 61);
        // The used moves (18) come before the left ones (2), the reverse of the parameters. The
        // values 1 to 8 all differ, so a swapped pair would show.
        Assert.Equal(["TrackEvent_Fail(7, 18, 2, 100, 900, 61)", "TrackEvent_Magic(7, 1, 2, 3, 4, 5, 6, 7, 8)"], game.Host.Calls);
    }
}
