/*
 * Shows the shop's rows under a banner about removing ads, for which the page leaves room above
 * the list. Each showing lets the video count reset, then refreshes the banner and the rows. The
 * banner only ever goes away here: once it is hidden, the list takes over its space for good.
 */
namespace Tumblecube.Game;

/// <summary>The lobby's shop page.</summary>
public sealed class ShopSubUI : UIBaseClass
{
    private const float BannerHeight = 126;

    private readonly ShopList list;
    private readonly Node adsImage;

    public ShopSubUI(Node root)
    {
        var page = new ListPage(root, "shop_awning", "Shop", BannerHeight);
        mScrollRect = page.View;
        list = new ShopList(mScrollRect);
        adsImage = page.Title.AddBox(Hue.Gold.Plate(30) with { Gloss = 0.25f }, 0, -120, 664, 104).Named("Image1").Node;
        adsImage.AddImage("no_ads", -268, 6, 112).Node.Rotation = 8;
        adsImage.AddCaption("BuyCoins&RemoveAds", Styles.Plain(30), 52, 4, 500, 80);
    }

    public static ShopSubUI? Instance => World.Current.Find<ShopSubUI>();

    public ScrollView mScrollRect { get; }

    /// <summary>Orders the rows, and sizes the list, for what the player has bought.</summary>
    public void RefreshElement()
    {
        TryToHideAdsImage();
        list.RefreshElement(slideIn: false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        World.Current.Register(this);
    }

    protected override void OnShow()
    {
        ShopAdsToCoinManager.Instance.TryToResetCount();
        RefreshElement();
    }

    private void TryToHideAdsImage()
    {
        // The check for an active banner lets the list grow only once; otherwise each refresh
        // would add another 126.
        if (adsImage.IsActive && !(VornAdSDK.HasShowRemoveAd() && PlayerDataManager.Instance.IsFreeUser))
        {
            adsImage.SetActive(false);
            float offset = mScrollRect.Offset;
            mScrollRect.Node.Size += new Vector2(0, BannerHeight);
            // Half the added height, 63 of 126, moves the centre up, so the bottom edge stays
            // where it was.
            mScrollRect.Node.Y += BannerHeight / 2;
            mScrollRect.ScrollTo(offset);
        }
    }
}
