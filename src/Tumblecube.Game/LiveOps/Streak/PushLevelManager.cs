namespace Tumblecube.Game;

/// <summary>The win streak: how many new levels were won in a row, and whether the player has been told about it.</summary>
public sealed class PushLevelManager
{
    public const string KeyPushLv_HasTip = "keyPushLv_HasTip";
    public const string KeyPushLv_WinCount = "KeyPushLv_WinCount";

    /// <summary>The streak has no end, so this stands in for the seconds that it has left.</summary>
    private const int Active = 100;

    private readonly StoredCount mHasTip = new(KeyPushLv_HasTip, most: 1);
    private readonly StoredCount mWinCount = new(KeyPushLv_WinCount);

    public static PushLevelManager Instance => World.Current.Service<PushLevelManager>();

    /// <summary>What the first, second and third win in a row each add to the start of the next new level.</summary>
    public static IReadOnlyList<EPropType> Boosters => StartBoosters.Kinds;

    public bool IsRunning => CheckPushLvStatus() > 0;

    /// <summary>Needs the level progress to be loaded.</summary>
    public void InitData()
    {
        mHasTip.Load();
        mWinCount.Load();
        if (!IsRunning)
        {
            ClearWinCount();
        }
    }

    /// <summary>Positive once the feature is unlocked.</summary>
    public int CheckPushLvStatus() => ProgressManager.Instance.GetCurProgress() >= GameConfig.PushLv_LockLv ? Active : CountDown.None;

    public int GetWinCount() => mWinCount.Value;

    public void WinCountAdd()
    {
        if (IsRunning)
        {
            mWinCount.Value++;
        }
        else
        {
            ClearWinCount();
        }
    }

    public void ClearWinCount() => mWinCount.Value = GamePlay.mGameStatus.winning_streak = 0;

    public bool HasPopTip() => mHasTip.Value != 0;

    /// <summary>
    /// Whether the victory's Next or the home page's play button introduces the streak first. The introduction promises
    /// the next level, so with every level played it is not shown, and the flag stays for a level that may come.
    /// </summary>
    public bool IsIntroductionDue() =>
        IsRunning && !HasPopTip() && ProgressManager.Instance.GetLevelInfoByID(ProgressManager.Instance.GetCurProgress()) is not null;

    /// <summary>Notes that the introduction has been shown.</summary>
    public void PopTipWindow() => mHasTip.Value = 1;
}
