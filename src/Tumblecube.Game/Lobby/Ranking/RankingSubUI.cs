namespace Tumblecube.Game;

/// <summary>The lobby's ranking page: the list for a player who is logged in, an invitation to log in for any other.</summary>
public sealed class RankingSubUI : UIBaseClass
{
    private const float RowHeight = RankingDataManager.RowHeight;
    private const float PinnedHeight = RowHeight + 8;

    /// <summary>How much higher the list ends while the pinned row shows.</summary>
    private const float PinnedReach = 30;

    private readonly RecyclingList<RankingElement> list;
    private readonly Node mUnLogInWidget;
    private readonly RankingElement mSelfElement;
    private readonly RankingElement mSelfElement_HasLogIn;

    /// <summary>Says that the ranking cannot be reached, for a request that brought no rows where there were none to show.</summary>
    private readonly Node unreachable;

    private float lastOffset, lastHeight;

    /// <summary>Whether the list ends higher for the pinned row.</summary>
    private bool isShortened;

    public RankingSubUI(Node root)
    {
        mScrollRect = new ListPage(root, "rank_drape", "PlayerRankings").View;
        var view = mScrollRect.Node;
        list = view.Add(new RecyclingList<RankingElement>(mScrollRect, RowHeight, CreateRow, onInitializeItem));

        // At the bottom of the page, over the list's lowest rows, which end PinnedReach higher while it shows.
        float pageBottom = view.Y - (view.Size.Y / 2);
        var footer = view.Parent!.AddBox(BoxStyle.Flat(Palette.Well), view.X, pageBottom + (PinnedHeight / 2), view.Size.X, PinnedHeight);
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
        unreachable = root.AddBox(Boxes.Card, 0, 0, 580, 150).Named("Unreachable").Node.SetActive(false);
        unreachable.AddCaption("RankingUnreachable", Styles.Heading, 0, 0, 520, 110);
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

        ShowList(true);
        Ranking.ModifySelfInfo();
        list.SetCount(Ranking.mData.Count);
        unreachable.SetActive(!Ranking.IsAwaitingAnswer && Ranking.mData.Count == 0);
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
        // A window that grows or shrinks moves the list's bottom edge as a scroll would.
        if (mScrollRect.Offset != lastOffset || mScrollRect.Node.Size.Y != lastHeight)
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
        ShowList(false);
        unreachable.SetActive(false);
        mSelfElement_HasLogIn.Node.SetActive(false);
        mLoading.SetActive(false);
        RefreshSelfElement();
    }

    /// <summary>The list, or else the invitation to log in.</summary>
    private void ShowList(bool isShown)
    {
        mScrollRect.Node.SetActive(isShown);
        mUnLogInWidget.SetActive(!isShown);
    }

    private void RefreshSelfElement()
    {
        string name = LanguageManager.Instance.GetText("Me")?.strText ?? "Me";
        var own = new RankingInfoVo(0, "", name, ProgressManager.Instance.GetCurProgress() + 1);
        mSelfElement.SetData(own, own);
    }

    /// <summary>
    /// Pins a copy of the own row to the bottom of the page for as long as the real one's top is not more than a row above
    /// the list's bottom edge, and ends the list higher while it shows.
    /// </summary>
    private void ScrollRectValueChanged()
    {
        // Pulled past its end, the list counts as at its end, so that a last own row stays pinned while it springs back.
        float height = mScrollRect.Node.Size.Y;
        float offset = Math.Min(mScrollRect.Offset, Math.Max(0, mScrollRect.ContentHeight - height));
        bool pins = Ranking.mAinElementPos_Y >= offset + height - RowHeight;
        float fullHeight = FullHeight;
        mSelfElement_HasLogIn.Node.SetActive(pins);
        mScrollRect.SetHeight(pins ? fullHeight - PinnedReach : fullHeight);
        isShortened = pins;
        (lastOffset, lastHeight) = (mScrollRect.Offset, mScrollRect.Node.Size.Y);
    }
}
