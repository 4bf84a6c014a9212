namespace Tumblecube.Game;

/// <summary>Shows up to nine prizes that have been granted, one after the other, until the player taps.</summary>
public sealed class MultiItemGetWindow : UIBaseClass
{
    private const int Slots = 9;
    private const float RevealInterval = 0.1f;
    private const float CentreY = 40;
    private static readonly Vector2 Pitch = new(210, 225);

    private readonly Node banner;
    private readonly Node mTapToContinue;
    private readonly Node mCoinStartPos;
    private readonly MultiItemGetElement[] mElementList;
    private IReadOnlyList<SevenDayPrizeVo> mData = [];
    private Action? mAc_Close;

    public MultiItemGetWindow(Node root)
    {
        root.AddBackdrop(RewardStage.Dimming).OnClick(Claim_Click);
        mCoinStartPos = root.AddShine(0, CentreY, 820);
        mCoinStartPos.Alpha = 0.8f;
        banner = root.AddRewardsBanner();
        mElementList = [.. Enumerable.Range(0, Slots).Select(_ => MultiItemGetElement.AddTo(root.AddChild("cell")))];
        mTapToContinue = root.AddTapToContinue();
        root.AddParticles([Ornaments.Confetti], 0, 200);
    }

    /// <summary>
    /// The action runs when the player has tapped and any coins have landed. So does one that is still waiting, because a
    /// late answer from the host may replace the prize on show, and its opener must go on all the same.
    /// </summary>
    public void SetData(IReadOnlyList<SevenDayPrizeVo> data, Action? ac)
    {
        mData = data;
        mAc_Close += ac;
        RefreshElement();
    }

    private void RefreshElement()
    {
        int count = Math.Min(mData.Count, Slots);
        int columns = count == 4 ? 2 : 3;
        int rows = (count + columns - 1) / columns;
        float top = CentreY + ((rows - 1) * Pitch.Y / 2);
        banner.MoveTo(0, top + 190).PopIn();
        foreach (var (i, cell) in mElementList.Index())
        {
            if (cell.Node.SetActive(i < count).IsActive)
            {
                var (row, column) = Math.DivRem(i, columns);
                int inRow = Math.Min(columns, count - (row * columns));
                cell.Node.MoveTo((column - ((inRow - 1) / 2f)) * Pitch.X, top - (row * Pitch.Y));
                cell.SetData(mData[i], i * RevealInterval);
            }
        }

        CancelTimedCalls();
        mTapToContinue.SetActive(false);
        After(count * RevealInterval, () => mTapToContinue.SetActive(true));
    }

    private void Claim_Click()
    {
        Hide();
        int gold = mData.Where(prize => prize.prizeType == EPropType.gold).Sum(prize => prize.prizeNum);
        CoinFlight.FlyIfSeen(mCoinStartPos, gold, Continuation.Take(ref mAc_Close));
    }
}
