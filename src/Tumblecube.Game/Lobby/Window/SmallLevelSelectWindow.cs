/*
 * Builds the lobby in its constructor and then mostly passes requests on. The page strip holds the
 * three pages and decides which one is current, the counters own the life and coin displays, and
 * this window joins them: a tap on the coins moves the strip to the shop. Other code reaches it
 * through Instance and asks for screen positions, which are read from the home page or the
 * counters. Each frame it also checks the back key.
 */
namespace Tumblecube.Game;

/// <summary>The lobby: the shop, home and ranking pages between the counters and the tab bar.</summary>
public sealed class SmallLevelSelectWindow : UIBaseClass
{
    /// <summary>How much of the picture's bottom the tab bar covers.</summary>
    public const float TabBarHeight = 120;

    /// <summary>How far below the top edge the counters stand.</summary>
    private const float TopBarDrop = 52;
    /// <summary>
    /// The level passed to ModifyData by the developer button, together with one star.
    /// </summary>
    private const int LevelOpenedByDeveloper = 50;

    /// <summary>The windows that keep the back key from asking to leave.</summary>
    private static readonly string[] BackKeyBlockers =
    [
        nameof(LanguageSwitchWindow), nameof(BuyLiveWindow), nameof(ShopWindow), nameof(SettingWindow), nameof(TreasureChestWindow),
        nameof(LevelPreviewWindow), nameof(FreeCoinsWindow), nameof(NoAdsTipWindow), nameof(ItemGetWindow), nameof(MultiItemGetWindow),
        nameof(TurnTableWindow), nameof(SevenDayPrizeWindow), nameof(GiftBox_Lv_Window), nameof(PushLvTipWindow_1),
        nameof(PushLvTipWindow_2), nameof(PushLvTipWindow_3), nameof(PushLvTipWindow_Prize), nameof(StarCollectWindow),
        nameof(GiftPackageWindow), nameof(FaceBookPrizeWindow), nameof(PresentItemWindow), nameof(KeyActivityWindow),
        nameof(EveryDayActivityWindow), nameof(FreeBoosterBeforeWindow),
    ];

    private readonly PageStrip pages;
    private readonly PlayerCounters counters;

    public SmallLevelSelectWindow(Node root)
    {
        root.AddCover("lobby_bg");
        pages = root.Add(new PageStrip(root));
        var shop = pages.AddPage(ELvListUIType.shop, slot => new ShopSubUI(slot));
        mSubUI_Home = pages.AddPage(ELvListUIType.home, slot => new HomeSubUI(slot));
        var ranking = pages.AddPage(ELvListUIType.ranking, slot => new RankingSubUI(slot));
        // Drive takes the scroll rect that the page has made, so it must come after AddPage. Only
        // the shop and ranking pages hand one over.
        pages.Drive(ELvListUIType.shop, shop.mScrollRect);
        pages.Drive(ELvListUIType.ranking, ranking.mScrollRect);

        // Y counts up from the middle of the screen, so half the height is the top edge. On a
        // screen 1280 high with no top offset this gives 640 - 52 = 588; a safe-area offset lowers
        // the bar further.
        float topBarY = (World.Current.ScreenSize.Y / 2) - TopBarDrop - SafeAreaManager.Instance.GetTopOffset();
        var top = root.AddChild("top", 0, topBarY).AnchorTo(Edge.Top);
        counters = top.Add(new PlayerCounters(top, Live_Click, Gold_Click) { AlsoHeldBy = nameof(PresentItemWindow) });
        var wheel = top.AddChild("wheel", 214, 2);
        wheel.Add(new LuckyWheelButton(wheel));
        top.AddRoundButton("Config", Hue.Teal, "icon_gear", 308, 0, 76).OnClick(Config_Click);
        // These two buttons change or erase saved progress, so they are created only when the
        // development option is set.
        if (World.Current.Options.IsDevelopment)
        {
            root.AddRoundButton("OpenLevels", Hue.Grey, "icon_lock", -332, -370, 44).OnClick(Button_1_Click);
            root.AddRoundButton("DeleteData", Hue.Grey, "icon_close", 332, -370, 44).OnClick(Button_2_Click);
        }

        mBlock = root.AddBackdrop(dimming: 0).SetActive(false);
    }

    /// <summary>
    /// Null when the world holds no lobby window, so callers must check it.
    /// </summary>
    public static SmallLevelSelectWindow? Instance => World.Current.Find<SmallLevelSelectWindow>();

    /// <summary>Keeps the pointer off the lobby while the pop-up chain runs.</summary>
    public Node mBlock { get; }

    public HomeSubUI mSubUI_Home { get; }

    /// <summary>The page that is shown, or that the strip is sliding to.</summary>
    public ELvListUIType mType => pages.Page;

    public Vector2 GetButtonStarPrizeScreenPos() => mSubUI_Home.StarIcon.ScreenPosition;

    public Vector2 GetButtonPlayCurrentScreenPos() => mSubUI_Home.mButtonPlayCurrentLv.ScreenPosition;

    public Vector2 GetEveryDayActivity_ScreenPos() => mSubUI_Home.mButtonEveryDay.ScreenPosition;

    public Vector2 GetKeyActivity_ScreenPos() => mSubUI_Home.mButtonKey.ScreenPosition;

    public Vector2 GetLiveScreenPos() => counters.LiveScreenPos;

    public Vector2 GetCoinScreenPos() => counters.CoinScreenPos;

    /// <inheritdoc cref="PlayerCounters.CoinShake"/>
    public void CoinShake() => counters.CoinShake();

    /// <inheritdoc cref="PlayerCounters.LiveShake"/>
    public void LiveShake() => counters.LiveShake();

    protected override void OnShow()
    {
        EnterUIScene.Instance.DoAnimation();
        RankingOpRecordManager.Instance.TryToReset();
        VideoStatusManager.Instance.CheckVideoStatus(TurnTableManager.Placement);
    }

    protected override void OnFrame() => UpdateEscKey();

    private static void UpdateEscKey()
    {
        // The blockers are searched only on a frame where back was released. They are matched by
        // type name, and one open window is enough to hold back the exit question, so a new window
        // that should do the same must be added to the list.
        if (Input.Current.BackReleased && !BackKeyBlockers.Any(PanelHelper.Instance.IsOpen))
        {
            PanelHelper.Instance.ShowPanel(UIRefManager.ExitConfirmWindow);
        }
    }

    private static void Live_Click() => PanelHelper.Instance.ShowPanel(UIRefManager.BuyLiveWindow);

    private static void Config_Click()
    {
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.SettingsOpened);
        SettingWindow.OpenSelf();
    }

    private static void Button_1_Click()
    {
        ProgressManager.Instance.ModifyData(LevelOpenedByDeveloper, star: 1);
        LogManager.Log("关卡开放");
    }

    private static void Button_2_Click()
    {
        // Saving comes after the delete, so that the deletion itself is stored.
        Prefs.DeleteAll();
        Prefs.Save();
        LogManager.Log("删除数据");
    }

    private void Gold_Click()
    {
        // During a slide mType already names the page being slid to, so a second tap on the way to
        // the shop does not start the move again.
        if (mType != ELvListUIType.shop)
        {
            pages.GoTo(ELvListUIType.shop);
        }
    }
}
