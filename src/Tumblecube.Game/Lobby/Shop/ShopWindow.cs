namespace Tumblecube.Game;

/// <summary>The shop as a pop-up, for a player who is short of coins in another window.</summary>
public sealed class ShopWindow : UIBaseClass
{
    private const float TopBarY = 588;
    private const float DropHeight = 500;
    private const float CloseSeconds = 0.3f;

    private readonly Node mUI;
    private readonly Node mTopBar;
    private readonly Node mButtonMore;
    private readonly ScrollView view;
    private readonly ShopList list;
    private readonly PlayerCounters counters;
    private readonly float mPos_TopBar = TopBarY - SafeAreaManager.Instance.GetTopOffset();

    public ShopWindow(Node root)
    {
        root.AddBackdrop(dimming: 0);
        mUI = root.AddChild("UI");
        mUI.AddCover("lobby_bg");
        view = new ListPage(mUI, "shop_awning", "Shop", footRoom: 0).View;
        list = new ShopList(view);
        mButtonMore = mUI.AddEdgeGroup("footEdge", Edge.Bottom).AddButton("More", Hue.Teal, "More", 0, -560).OnClick(More_Click).Node;
        mButtonMore.SetActive(false);

        // The bar drops in to its place below the top edge, which moves with the picture's height.
        mTopBar = mUI.AddEdgeGroup("topEdge", Edge.Top).AddChild("top");
        counters = mTopBar.Add(new PlayerCounters(mTopBar));
        mTopBar.AddCloseButton(304, 0, Close_Click);
    }

    public static ShopWindow? Instance => World.Current.Find<ShopWindow>();

    public Vector2 GetCoinScreenPos() => counters.CoinScreenPos;

    /// <inheritdoc cref="PlayerCounters.CoinShake"/>
    public void CoinShake() => counters.CoinShake();

    /// <summary>Orders the rows, and sizes the list, for what the player has bought. All rows show, so "more" never does.</summary>
    public void RefreshElement(bool bTween)
    {
        mButtonMore.SetActive(false);
        list.RefreshElement(bTween);
    }

    protected override void OnShow()
    {
        VornAdSDK.HideBanner();
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.ShopOpened);
        ShopAdsToCoinManager.Instance.TryToResetCount();
        mUI.MoveTo(0, 0).KillTweens();
        mUI.IsInteractive = true;
        mTopBar.MoveTo(0, mPos_TopBar + DropHeight).TweenY(mPos_TopBar, ShopList.SlideSeconds).SetEase(Ease.OutSine);
        RefreshUI();
    }

    protected override void OnHide()
    {
        // When the scene ends, the window manager has gone before its windows.
        if (!Node.IsDestroyed && GameConfig.HasAdvertisement && PanelHelper.Instance.IsOpen(nameof(GameWindow)))
        {
            VornAdSDK.ShowBanner();
        }
    }

    private void RefreshUI()
    {
        view.ScrollTo(0);
        RefreshElement(bTween: true);
    }

    private void Close_Click()
    {
        mUI.IsInteractive = false;
        mUI.TweenX(-800, CloseSeconds).SetEase(Ease.InBack);
        After(CloseSeconds, Hide);
    }

    private void More_Click()
    {
        PlayerDataManager.Instance.PlayerData.shopShowAll = 1;
        PlayerDataManager.Instance.SavePlayerData();
        RefreshUI();
    }
}
