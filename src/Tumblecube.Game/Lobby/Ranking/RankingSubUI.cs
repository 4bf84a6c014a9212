namespace Tumblecube.Game;

/// <summary>The lobby's ranking page: the list for a player who is logged in, an invitation to log in for any other.</summary>
public sealed class RankingSubUI : UIBaseClass
{
    private const float RowHeight = RankingDataManager.RowHeight;

    private readonly RecyclingList<RankingElement> list;
    private readonly Node mUnLogInWidget;
    private readonly RankingElement mSelfElement;
    private readonly RankingElement mSelfElement_HasLogIn;
    private float lastOffset;

    public RankingSubUI(Node root)
    {
        mScrollRect = new ListPage(root, "rank_drape", "PlayerRankings").View;
        var view = mScrollRect.Node;
        list = view.Add(new RecyclingList<RankingElement>(mScrollRect, RowHeight, CreateRow, onInitializeItem));
        var footer = view.AddBox(BoxStyle.Flat(Palette.Well), 0, (RowHeight - view.Size.Y) / 2, view.Size.X, RowHeight + 8);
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

    /// <summary>Lays the page out for the login state and the rows at hand.</summary>
    public void ResetRankingSubUI()
    {
        if (!VornAdSDK.IsLoggedIn)
        {
            ShowLoggedOut();
            return;
        }

        mScrollRect.Node.SetActive(true);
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

    /// <summary>Pins a copy of the own row to the bottom for as long as the real one has not risen above that place.</summary>
    private void ScrollRectValueChanged()
    {
        lastOffset = mScrollRect.Offset;
        mSelfElement_HasLogIn.Node.SetActive(Ranking.mAinElementPos_Y >= lastOffset + mScrollRect.Node.Size.Y - RowHeight);
    }
}
