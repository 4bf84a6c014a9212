namespace Tumblecube.Game;

/// <summary>The lobby's ranking page: the list for a player who is logged in, an invitation to log in for any other.</summary>
public sealed class RankingSubUI : UIBaseClass
{
    private const float RowHeight = RankingDataManager.RowHeight;
    private const float PinnedHeight = RowHeight + 8;

    /// <summary>How far the pinned row reaches into the list's room, which the list gives up while the row shows.</summary>
    private const float PinnedReach = 30;

    private readonly RecyclingList<RankingElement> list;
    private readonly Node mUnLogInWidget;
    private readonly RankingElement mSelfElement;
    private readonly RankingElement mSelfElement_HasLogIn;

    /// <summary>Ends the list, and goes with it while the invitation to log in shows.</summary>
    private readonly Node footRail;
    private float lastOffset;

    /// <summary>Whether the list has given the pinned row its room.</summary>
    private bool isShortened;

    public RankingSubUI(Node root)
    {
        float footRoom = SmallLevelSelectWindow.TabBarHeight + PinnedHeight - PinnedReach;
        var page = new ListPage(root, "rank_drape", "PlayerRankings", footRoom: footRoom);
        footRail = page.AddFootRail();
        mScrollRect = page.View;
        var view = mScrollRect.Node;
        list = view.Add(new RecyclingList<RankingElement>(mScrollRect, RowHeight, CreateRow, onInitializeItem));

        // Under the list, on top of its lowest PinnedReach units.
        float listBottom = view.Y - (view.Size.Y / 2);
        var footer = view.Parent!.AddBox(BoxStyle.Flat(Palette.Well), view.X, listBottom + PinnedReach - (PinnedHeight / 2), view.Size.X, PinnedHeight);
        mSelfElement_HasLogIn = CreateRow(footer.Named("pinned").Node.AnchorTo(Edge.Bottom));

        mUnLogInWidget = root.AddEdgeGroup("UnLogIn", Edge.Top);
        mUnLogInWidget.Y -= SafeAreaManager.Instance.GetTopOffset();
        mSelfElement = new RankingElement(mUnLogInWidget.AddChild("self", 0, 340), marksOwnRow: false);
        var panel = mUnLogInWidget.AddPanel(640, 700, -100, awning: false);
        panel.AddImage("rank_podium", 0, 160);
        panel.AddCaption("rankingText", Styles.Heading, 0, -72, 530, 130);
        panel.AddButton("LogIn", Hue.Blue, "LogIn", 0, -228, 400, icon: "icon_user").OnClick(FacebookLogIn_Click);
        panel.AddButton("LogIn_IOS", Hue.Grey, "LogIn_IOS", 0, -228, 400).OnClick(IOSLogIn_Click).Node.SetActive(false);

        mLoading = root.AddSpinner(side: 160).SetActive(false);
    }

    public static RankingSubUI? Instance => World.Current.Find<RankingSubUI>();

    public ScrollView mScrollRect { get; }

    /// <summary>Shown from a request until its answer.</summary>
    public Node mLoading { get; }

    private static RankingDataManager Ranking => RankingDataManager.Instance;

    /// <summary>The list's height without a pinned row; it follows the window's height.</summary>
    private float FullHeight => mScrollRect.Node.Size.Y + (isShortened ? PinnedReach : 0);

    /// <summary>Lays the page out for the login state and the rows at hand.</summary>
    public void ResetRankingSubUI()
    {
        if (!VornAdSDK.IsLoggedIn)
        {
            ShowLoggedOut();
            return;
        }

        mScrollRect.Node.SetActive(true);
        footRail.SetActive(true);
        mUnLogInWidget.SetActive(false);
        Ranking.ModifySelfInfo();
        list.SetCount(Ranking.mData.Count);
        if (Ranking.mAinData is { } own)
        {
            mSelfElement_HasLogIn.SetData(own, own);
        }

        ScrollRectValueChanged();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        World.Current.Register(this);
    }

    protected override void OnShow()
    {
        Ranking.RequestRankingInfoFromServer();
        ResetRankingSubUI();
        Every(1, 1, WatchLogin);
    }

    protected override void OnLateFrame()
    {
        if (mScrollRect.Offset != lastOffset)
        {
            ScrollRectValueChanged();
        }
    }

    protected override void OnHide() => mLoading.SetActive(false);

    protected override void SetText() => RefreshSelfElement();

    private static RankingElement CreateRow(Node node) => new(node, marksOwnRow: true);

    private static void onInitializeItem(RankingElement row, int dataIndex)
    {
        if (dataIndex < Ranking.mData.Count)
        {
            row.SetData(Ranking.mData[dataIndex], Ranking.mAinData);
        }
    }

    private static void FacebookLogIn_Click()
    {
        if (!VornAdSDK.HasLoginFacebook())
        {
            VornAdSDK.FacebookLogin();
        }
    }

    private static void IOSLogIn_Click()
    {
        if (!VornAdSDK.HasAppleLogin())
        {
            VornAdSDK.OnAppleLogin();
        }
    }

    private void WatchLogin()
    {
        if (!VornAdSDK.IsLoggedIn)
        {
            ShowLoggedOut();
        }
    }

    private void ShowLoggedOut()
    {
        mScrollRect.Node.SetActive(false);
        footRail.SetActive(false);
        mSelfElement_HasLogIn.Node.SetActive(false);
        mUnLogInWidget.SetActive(true);
        mLoading.SetActive(false);
        RefreshSelfElement();
    }

    private void RefreshSelfElement()
    {
        string name = LanguageManager.Instance.GetText("Me")?.strText ?? "Me";
        var own = new RankingInfoVo(0, "", name, ProgressManager.Instance.GetCurProgress() + 1);
        mSelfElement.SetData(own, own);
    }

    /// <summary>
    /// Pins a copy of the own row under the list for as long as the real one has not risen a row above the list's bottom
    /// edge. The list then ends where the pinned row begins.
    /// </summary>
    private void ScrollRectValueChanged()
    {
        // Scrolled into the room that the pinned row took from the list, the list counts as at its end; otherwise that
        // scroll would unpin the row, give the room back, and spring back to pin it again.
        float fullHeight = FullHeight;
        float offset = Math.Min(mScrollRect.Offset, Math.Max(0, mScrollRect.ContentHeight - fullHeight));
        bool pins = Ranking.mAinElementPos_Y >= offset + fullHeight - RowHeight;
        mSelfElement_HasLogIn.Node.SetActive(pins);
        mScrollRect.SetHeight(pins ? fullHeight - PinnedReach : fullHeight);
        isShortened = pins;
        lastOffset = mScrollRect.Offset;
    }
}
