namespace Tumblecube.Game;

/// <summary>Shows one prize that has been granted, until the player taps.</summary>
public sealed class ItemGetWindow : UIBaseClass
{
    private const float TapTipDelay = 0.2f;

    private readonly Node mGroup;
    private readonly Image mIcon;
    private readonly Label mTextNum;
    private readonly Node mTapToContinue;
    private SevenDayPrizeVo? mData;
    private Action? mAc;

    public ItemGetWindow(Node root)
    {
        root.AddBackdrop(RewardStage.Dimming).OnClick(Claim_Click);
        mGroup = root.AddChild("group", 0, 40);
        mGroup.AddShine(0, 0, 680);
        mGroup.AddRewardsBanner().Y = 300;
        mIcon = mGroup.AddImage(CommonIcon.coin2).Named("icon");
        mIcon.Node.SetScale(1.8f);
        mTextNum = mGroup.AddLabel("", Styles.Number.Sized(76), 0, -190);
        mTapToContinue = root.AddTapToContinue();
        root.AddParticles([RewardStage.Sparkle with { Count = 24, Radius = 90, Speed = (400, 1000) }], 0, mGroup.Y);
    }

    public static ItemGetWindow? Instance => World.Current.Find<ItemGetWindow>();

    /// <summary>
    /// The action runs when the player has tapped and any coins have landed. So does one that is still waiting, because a
    /// late answer from the host may replace the prize on show, and its opener must go on all the same.
    /// </summary>
    public void SetData(SevenDayPrizeVo data, Action? ac = null)
    {
        mData = data;
        mAc += ac;
        mIcon.OverrideSprite = IconContainer.Instance.GetResource(data.icon);
        mIcon.Node.Size = data.iconSize;
        mTextNum.Text = "*" + data.desc;
        mGroup.PopIn();
    }

    protected override void OnShow() => After(TapTipDelay, () => mTapToContinue.SetActive(true));

    protected override void OnHide() => mTapToContinue.SetActive(false);

    private void Claim_Click()
    {
        Hide();
        CoinFlight.FlyIfSeen(mIcon.Node, mData?.prizeType == EPropType.gold ? mData.prizeNum : 0, Continuation.Take(ref mAc));
    }
}
