namespace Tumblecube.Game;

/// <summary>Opens a chest of the home page. Its two prizes are drawn at Open, and granted only at Claim.</summary>
public sealed class TreasureChestWindow(Node root) : PrizeBoxWindow<TreasureChestElement>(root, mostCards: 2, card => new(card))
{
    private const float DropSoundDelay = 0.2f;

    private static readonly int[] Coins = [5, 10, 15];
    private static readonly float[] UnlimitedHours = [0.5f, 1, 1.5f, 2];

    private PrizeInfo[] mPrizeData = [];
    private EPrizeType mType;
    private Action? mAc;

    public enum EPrizeType
    {
        progressPrize,
        starPrize,
    }

    /// <summary>The action runs when the window has closed, without waiting for its coins to land.</summary>
    public void SetData(EPrizeType type, Action? ac) => (mType, mAc) = (type, ac);

    protected override ClipPlayer AddBox(Node content)
    {
        After(DropSoundDelay, () => AudioManager.Instance.PlaySound(SoundName.Sound_BoxDropDown));
        return content.AddChest(mType == EPrizeType.starPrize ? "star" : "level");
    }

    protected override int RefreshElement()
    {
        mPrizeData = mType == EPrizeType.starPrize && PlayerDataManager.Instance.IsShortOfLives
            ? [PrizeInfo.DrawLives(UnlimitedHours), PrizeInfo.DrawCoins(Coins)]
            : [PrizeInfo.DrawCoins(Coins), PrizeInfo.DrawStartBooster()];
        foreach (var (card, prize) in mElementList.Zip(mPrizeData))
        {
            card.SetData(prize);
        }

        return mPrizeData.Length;
    }

    protected override void ShowClaimButton()
    {
        base.ShowClaimButton();
        AudioManager.Instance.PlaySound(SoundName.TongYong);
    }

    protected override void Claim_Click()
    {
        ClaimPrizes();
        base.Claim_Click();
    }

    protected override void DelayToClose()
    {
        CoinFlight.Fly(mCoinStartPos, mPrizeData.Where(prize => prize.prizeType == EPropType.gold).Sum(prize => prize.num), null);
        Hide();
        Continuation.Run(ref mAc);
    }

    private void ClaimPrizes()
    {
        Array.ForEach(mPrizeData, Prizes.Grant);
        var record = PlayerDataManager.Instance.PlayerData;
        if (mType == EPrizeType.starPrize)
        {
            record.collectStarNum = Math.Max(0, record.collectStarNum - PlayerDataManager.StarPrizeRequireNum);
            VornAdSDK.UpdateStarNum(record.collectStarNum);
        }
        else
        {
            // A cloud copy merged while the chest was open may have left no milestone, and none taken may be given back.
            record.hasGetProgressPrize = Math.Max(record.hasGetProgressPrize, ProgressPrizeManager.Instance.GetCurrentTarget());
        }

        PlayerDataManager.Instance.SavePlayerData();
    }
}
