namespace Tumblecube.Game;

/// <summary>The prize, given once, for following the game's page.</summary>
public sealed class FaceBookPrizeManager
{
    private const int BoosterCount = 2;
    private const int UnlimitedHours = 2;

    private readonly StoredCount mPopCount = new("keyPopCount_FaceBookPrize");
    private readonly StoredCount mHasGetPrize = new("keyHasGetPrize_FaceBookPrize", most: 1);

    public static FaceBookPrizeManager Instance => World.Current.Service<FaceBookPrizeManager>();

    /// <summary>The prize as it is shown: the boosters, then the hours of unlimited lives.</summary>
    public static IReadOnlyList<SevenDayPrizeVo> Rewards { get; } =
    [
        SevenDayPrizeVo.Counted(EPropType.prop_RandomPosRocket, BoosterCount, CommonIcon.shopItem_Rocket),
        SevenDayPrizeVo.Counted(EPropType.prop_RandomPosBomb, BoosterCount, CommonIcon.shopItem_Bomb),
        SevenDayPrizeVo.Counted(EPropType.prop_RandomPosBall, BoosterCount, CommonIcon.shopItem_ColorBall),
        new(0, EPropType.live, UnlimitedHours, CommonIcon.heart_Infinite, $"{UnlimitedHours}H"),
    ];

    /// <summary>How often the invitation has been shown.</summary>
    public int PopCount => mPopCount.Value;

    /// <summary>1 once the prize has been granted.</summary>
    public int HasGetPrize => mHasGetPrize.Value;

    public void InitData()
    {
        mPopCount.Load();
        mHasGetPrize.Load();
    }

    public bool CanShowPrizeButton() => ProgressManager.Instance.GetCurProgress() >= GameConfig.FaceBookPrize_LockLv && HasGetPrize <= 0;

    /// <summary>Whether the invitation is to open by itself, which it does once in the player's life.</summary>
    public bool CanPopPrizeUI() => CanShowPrizeButton() && PopCount <= 0;

    public void PopPrizeUI() => mPopCount.Value++;

    /// <summary>Grants the prize, unless that has been done.</summary>
    public void GetPrize()
    {
        if (HasGetPrize > 0)
        {
            return;
        }

        mHasGetPrize.Value = 1;
        foreach (var booster in Rewards.SkipLast(1))
        {
            Prizes.Grant(booster.prizeType, booster.prizeNum);
        }

        PlayerDataManager.Instance.AddLiveInfiniteTime(UnlimitedHours);
    }
}
