/*
 * Pictures the start-up and the windows that belong to the platform rather than to play. The first
 * two launch the game afresh, since they show what comes before the lobby. The others go through
 * OverLobby, which brings up a lobby, opens one window or dialog and waits for it to appear.
 */
namespace Tumblecube.Workshop;

/// <summary>The start-up, the loading cover, the consent and login windows, and the desktop host's dialogs.</summary>
internal sealed class PlatformChapter : IGalleryChapter
{
    private const int LargestPackId = 12;

    public IEnumerable<GalleryPicture> Pictures =>
    [
        new(nameof(LoadScene), setup => TestGame.Launch(setup).After(2.2)),
        new(nameof(PrivacyWindow), setup =>
            TestGame.Launch(setup with { Script = host => host.Answers[HostMethod.HasShowPrivacyWindow] = 1 }).After(1)),
        OverLobby(nameof(LoadingWindow), () => PanelHelper.Instance.ShowPanel(UIRefManager.LoadingWindow)),
        OverLobby(nameof(LogInWindow), () => PanelHelper.Instance.ShowPanel(UIRefManager.LogInWindow)),
        OverLobby(nameof(LogInFailWindow), () => Host.Send(HostMessage.UserLogInSuccess, HostMessage.Failed)),
        OverLobby(nameof(LoginDialog), VornAdSDK.FacebookLogin),
        OverLobby(nameof(IntervalDialog), () => VornAdSDK.PlayVideo("")),
        OverLobby(nameof(PurchaseDialog), () => VornAdSDK.onBuyCoins(LargestPackId)),
        OverLobby($"{nameof(PurchaseDialog)}_NoAds", () => VornAdSDK.onBuyCoins(ShopItemInfo.RemoveAdsId)),
        OverLobby(nameof(NoticeDialog), VornAdSDK.OpenTerms),
    ];

    /// <summary>
    /// The desktop host replaces the scripted one, so that calls for login, videos, purchases and
    /// terms bring up its dialogs. The open action gets no game and acts on the current world, so
    /// it must run after the lobby exists.
    /// </summary>
    private static GalleryPicture OverLobby(string name, Action open) => new(name, setup =>
    {
        var game = TestGame.InLobby(progress: 2, setup with { UsesDesktopHost = true }).After(1);
        open();
        return game.After(1.2);
    });
}
