namespace Tumblecube.Game;

/// <summary>Counts the levels won for the first time, and gives a present for every so many. Surplus wins are not carried over.</summary>
public sealed class WinPrizeManager
{
    public const string KeyWinCount_WinPrize = "keyWinCount_WinPrize";
    public const string KeyGetPrizeCount_WinPrize = "keyGetPrizeCount_WinPrize";
    public const int WinsForFirstPrize = 15, WinsForLaterPrizes = 20;

    /// <summary>How dark the present's backdrop is: a little lighter than the other prizes', so the lobby shows through.</summary>
    public const float PresentDimming = 0.85f;

    private readonly StoredCount mWinCount = new(KeyWinCount_WinPrize);
    private readonly StoredCount mGetPrizeCount = new(KeyGetPrizeCount_WinPrize);

    public static WinPrizeManager Instance => World.Current.Service<WinPrizeManager>();

    private static bool IsUnlocked => ProgressManager.Instance.GetCurProgress() >= GameConfig.WinPrize_LockLv;

    public void InitData()
    {
        mWinCount.Load();
        mGetPrizeCount.Load();
    }

    public void WinCount_Add()
    {
        if (IsUnlocked)
        {
            mWinCount.Value++;
        }
    }

    public int GetWinCount() => mWinCount.Value;

    public int GetRequireNum() => mGetPrizeCount.Value == 0 ? WinsForFirstPrize : WinsForLaterPrizes;

    public bool CanGetPrize() => IsUnlocked && mWinCount.Value >= GetRequireNum();

    /// <summary>Grants the prize that is due and shows it; the action runs after that. False if none is due.</summary>
    public bool GetPrize(Action? ac)
    {
        if (!CanGetPrize())
        {
            return false;
        }

        var prizes = mGetPrizeCount.Value <= 0 ? BuildPrizeData_First() : BuildPrizeData();
        mWinCount.Value = 0;
        mGetPrizeCount.Value++;
        prizes.ForEach(Prizes.Grant);
        ShowPrize(prizes, ac);
        return true;
    }

    private static List<PrizeInfo> BuildPrizeData_First() => [PrizeInfo.DrawCoins(50), PrizeInfo.DrawLives(0.5f)];

    private static List<PrizeInfo> BuildPrizeData() =>
        [PrizeInfo.DrawCoins(10, 20, 30), PrizeInfo.DrawStartBooster(), PrizeInfo.DrawLives(0.167f, 0.334f, 0.5f)];

    private static void ShowPrize(List<PrizeInfo> prizes, Action? ac)
    {
        var cards = prizes.ConvertAll(prize => new PresentInfoVo(prize.prizeType, prize.num, prize.icon, prize.strName, prize.CountText));
        PanelHelper.Instance.ShowPanel(UIRefManager.PresentItemWindow, window => window.SetData(cards, PresentDimming, ac));
    }
}
