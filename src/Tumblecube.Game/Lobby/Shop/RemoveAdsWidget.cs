/*
 * Builds its group hidden and decides at each show whether to reveal it. Half a second after
 * OnShow, ResetRemoveAdsWidget checks ownership and progress, hides the banner and slides the
 * button up. A repeating check takes the strip away once removeAds becomes 1.
 */
namespace Tumblecube.Game;

/// <summary>A strip at the bottom of a screen that sells the ad removal, to players who see ads and are well into the game.</summary>
public sealed class RemoveAdsWidget : Component
{
    private const int LastProgressWithoutOffer = 20;
    private const float Height = 104;

    private readonly Node mGroup;
    private readonly Node mBG;

    private RemoveAdsWidget(Node root)
    {
        // Measured from the screen's centre: on a screen 1280 high with no bottom offset, (104 -
        // 1280) / 2 + 14 = -574.
        float y = ((Height - World.Current.ScreenSize.Y) / 2) + 14 + SafeAreaManager.Instance.GetBottomOffset();
        mGroup = root.AddChild("group", 0, y).AnchorTo(Edge.Bottom).SetActive(false);
        var button = mGroup.AddBareButton("RemoveAds", 0, 0, 620, Height).OnClick(BG_Click);
        mBG = button.Node;
        button.Face.AddBox(Hue.Purple.Plate(36), 0, 0, 620, Height);
        button.Face.AddImage("no_ads", -250, 10, 112);
        button.Face.AddCaption("RemoveADS", Styles.Outlined(34), -28, 4, 300, 76);
        // Read once, when the strip is built; a missing item gives an empty label.
        string price = ShopManager.Instance.GetOneItemInfo(ShopItemInfo.RemoveAdsId)?.PriceText ?? "";
        button.Face.AddBox(Hue.Green.Plate(28, 6), 212, 4, 160, 72).Node.AddLabel(price, Styles.Outlined(34, Hue.Green.TextOutline), 0, 3);
    }

    private static bool AdsAreRemoved => PlayerDataManager.Instance.PlayerData.removeAds == 1;

    /// <summary>Gives a window the strip, which then shows and hides with it.</summary>
    public static RemoveAdsWidget AddTo(Node window)
    {
        var root = window.AddChild(nameof(RemoveAdsWidget));
        return root.Add(new RemoveAdsWidget(root));
    }

    protected override void OnShow()
    {
        After(0.5f, ResetRemoveAdsWidget);
        this.EverySecond(UpdateAdsStatus);
    }

    protected override void OnHide() => mGroup.SetActive(false);

    private static void BG_Click() => GameInterfaceManager.Instance.BuyCoins(ShopItemInfo.RemoveAdsId);

    private void ResetRemoveAdsWidget()
    {
        // Progress 20 still gets no offer; 21 is the first that does.
        if (!AdsAreRemoved && ProgressManager.Instance.GetCurProgress() > LastProgressWithoutOffer)
        {
            VornAdSDK.HideBanner();
            mGroup.SetActive(true);
            // Only the button inside the group moves, so the group keeps its anchored place.
            mBG.MoveTo(0, -200).TweenY(0, 0.2f).SetEase(Ease.OutSine);
        }
    }

    /// <summary>
    /// This can hide the strip but never reveal it, so a check that runs before the half second is
    /// up does not show it early.
    /// </summary>
    private void UpdateAdsStatus() => mGroup.SetActive(mGroup.IsActive && !AdsAreRemoved);
}
