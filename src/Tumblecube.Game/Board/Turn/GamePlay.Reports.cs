/*
 * Books how a level starts and ends: the player's in-game flag, the win streak and the analytics
 * calls. Win and Lose call the end reports, whose figures come from the status that taps and turns
 * fill in during play. GetRandomPropInfo sets the random booster counts that both end reports
 * read, so it has to run before them.
 */
namespace Tumblecube.Game;

// The bookkeeping and the analytics reports of a level's start and end.
public sealed partial class GamePlay
{
    /// <summary>
    /// A flag, not a count: raising moveNum from 20 to 25 gives 1, and so does raising it to 30.
    /// </summary>
    private int BoughtMoves => status.moveNum > status.initialMoveNum ? 1 : 0;

    /// <summary>Books a lost level: it ends the win streak and counts the failure, but takes no life.</summary>
    public void LogGameFail()
    {
        SetPanda_2022_5_17_Status(EPanda_2022_5_17_Status.fail);
        PlayerDataManager.Instance.PlayerIsInGame = 0;
        PushLevelManager.Instance.ClearWinCount();
        ProgressManager.Instance.LevelFail(mLevelInfo.id);
        VornWebData.Instance.Level_Fail(
            mLevelInfo.id + 1, status.curScore, status.MovesLeft, status.curMove, BoughtMoves,
            status.prop_1_UseNum, status.prop_2_UseNum, status.prop_3_UseNum,
            status.failWatchAds, status.randomProp_1_UseNum, status.randomProp_2_UseNum, status.randomProp_3_UseNum,
            GoalLeft(0), GoalLeft(1), GoalLeft(2), GoalLeft(3), status.SecondsPlayed);

        // A level with two targets reports 0 for slots 2 and 3, since a missing slot counts as
        // nothing left.
        int GoalLeft(int slot) => mTargetList.ElementAtOrDefault(slot) is { } target ? target.destNum - target.curNum : 0;
    }

    private static void LogGameStart()
    {
        PlayerDataManager.Instance.PlayerIsInGame = 1;
        VornWebData.Instance.Level_Start(mLevelInfo.levelFile);
    }

    private void LogGameSuccess()
    {
        PlayerDataManager.Instance.PlayerIsInGame = 0;
        // Only a win on the level where progress now stands extends the streak. Replaying another
        // level leaves it alone, whereas a loss on any level clears it.
        if (ProgressManager.Instance.GetCurProgress() == mLevelInfo.id)
        {
            PushLevelManager.Instance.WinCountAdd();
        }

        VornWebData.Instance.Level_Win(
            mLevelInfo.id + 1, status.curScore, status.curMove, status.MovesLeft, BoughtMoves,
            status.prop_1_UseNum, status.prop_2_UseNum, status.prop_3_UseNum,
            status.failWatchAds, status.randomProp_1_UseNum, status.randomProp_2_UseNum, status.randomProp_3_UseNum,
            status.SecondsPlayed);
    }

    private void GetRandomPropInfo()
    {
        var boosters = status.prePlacePropList;
        status.failWatchAds = boosters.Exists(booster => booster.isFree) ? 1 : 0;
        status.randomProp_1_UseNum = FromStock(EPropType.prop_RandomPosRocket);
        status.randomProp_2_UseNum = FromStock(EPropType.prop_RandomPosBomb);
        status.randomProp_3_UseNum = FromStock(EPropType.prop_RandomPosBall);

        // Gives 1 however many boosters of the type were placed. Free ones are left out here and
        // show up only in failWatchAds.
        int FromStock(EPropType type) => boosters.Exists(booster => booster.type == type && !booster.isFree) ? 1 : 0;
    }
}
