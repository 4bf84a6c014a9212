namespace Tumblecube.Game;

/// <summary>The stall of a timed activity. It counts down to the end, and while a prize waits, Claim is the only way out.</summary>
public abstract class ActivityWindow : OfferWindow
{
    private const float Width = 600;

    private readonly Label mTextCountDown;
    private readonly Button mButtonClose;
    private readonly Button mButtonClaim;

    protected ActivityWindow(Node root, string? titleKey, float height)
        : base(root)
    {
        ButtonY = 110 - (height / 2);
        mTextTitle = mUI.AddStall(titleKey, Width, height, onClose: null);
        mButtonClose = mUI.AddCloseButton((Width / 2) - 18, (height / 2) + 6, Close_Click);
        mTextCountDown = mUI.AddCountDown(0, ButtonY + 92);
        mButtonClaim = mUI.AddButton("Claim", Hue.Gold, "Claim", 0, ButtonY).OnClick(Claim_Click);
        mButtonClaim.Node.Add(new Pulse());
    }

    protected Label mTextTitle { get; }

    protected float ButtonY { get; }

    protected abstract int SecondsLeft { get; }

    protected override void OnShow()
    {
        base.OnShow();
        RefreshUI();
        this.EverySecond(() => mTextCountDown.Text = Utils.TimeToString(SecondsLeft));
    }

    protected abstract void RefreshUI();

    /// <summary>Grants what is due, and returns it to be shown.</summary>
    protected abstract IReadOnlyList<SevenDayPrizeVo> ClaimPrizes();

    protected void OfferClaim(bool isDue)
    {
        mButtonClaim.Node.SetActive(isDue);
        mButtonClose.Node.SetActive(!isDue);
    }

    private void Claim_Click() => ShowRewards(ClaimPrizes());
}
