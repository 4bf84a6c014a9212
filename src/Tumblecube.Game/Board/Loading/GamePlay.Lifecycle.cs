/*
 * Starts a level and takes it down again. GameStart loads the level's file through ReadFile and
 * then opens the target and prop windows, or schedules the way back to the lobby when the file is
 * refused. Teardown has two depths: DeleteAllCardElement stops the play and drops the views but
 * keeps the cell and item records, while ResetData calls it, then empties the records and prepares
 * the status for the level being loaded.
 */
using System.Runtime.InteropServices;

namespace Tumblecube.Game;

public sealed partial class GamePlay
{
    /// <summary>
    /// Indexed by level id, so the ten tokens belong to the ids 0 to 9.
    /// </summary>
    private static readonly string[] FirstStartEvents =
        ["evt139", "evt098", "evt015", "evt078", "evt099", "evt112", "evt131", "evt086", "evt066", "evt054"];

    /// <summary>Starts <see cref="mLevelInfo"/>. When its file is refused, the player is told and sent to the lobby at no cost.</summary>
    public void GameStart()
    {
        ReportFirstStart(mLevelInfo.id);
        VornAdSDK.RunGameStart(mLevelInfo.id + 1, 0);
        if (!ReadFile(mLevelInfo.GetLevelFile()))
        {
            // Some callers open the HUD only after this returns.
            After(0, LeaveRefusedLevel);
            return;
        }

        GetRandomPropInfo();
        if (!(GameMain.IsEditorMode && status.isScreenshots_ing))
        {
            PanelHelper.Instance.ShowPanel(UIRefManager.MissionTargetWindow);
            PanelHelper.Instance.ShowPanel(UIRefManager.StartPropWindow, window => window.SetData(CheckGuide));
        }
    }

    /// <summary>Stops the level and destroys everything of it that is shown or under way. The records stay until the next load.</summary>
    public void DeleteAllCardElement()
    {
        status.curStatus = EGameStatus.none;
        StopRoutines();
        CancelTimedCalls();
        ClearStage();
        ResetOverlays();
        // Clearing the span sets the entries to null but keeps the list's length, so an index into
        // it stays in range; ResetData empties the lists themselves afterwards.
        CollectionsMarshal.AsSpan(mItem_ElementList).Clear();
        CollectionsMarshal.AsSpan(mCell_ElementList).Clear();
        mScrollPreviewObjList.Clear();
        status.doubleBallNum = 0;
    }

    /// <summary>Tells the player that a level's file is missing or cannot be played.</summary>
    public static void TellLevelRefused() => InfoTipWindow.Tell("Tips", "LevelRefused");

    private static void ReportFirstStart(int levelId)
    {
        // An id outside the table gives null, which ends the test before OnceOnly is asked. Id 0
        // has the key 1_lv1_start_lv.
        if (FirstStartEvents.ElementAtOrDefault(levelId) is { } token && OnceOnly.IsFirstTime($"1_lv{levelId + 1}_start_lv"))
        {
            VornAdSDK.SetAdjustEvent(token);
        }
    }

    private static void ResetOverlays()
    {
        ItemCollectWindow.Instance?.ResetCount();
        BigRocketPowerCollectWindow.Instance?.ResetCount();
        BreadDropWindow.Instance?.ResetCount();
        BubbleCannonWindow.Instance?.ResetCount();
        BalloonLauncherWindow.Instance?.ResetCount();
        RocketBoxWindow.Instance?.ResetCount();
        BallLauncherWindow.Instance?.ResetCount();
    }

    private void LeaveRefusedLevel()
    {
        status.prePlacePropList.Clear();
        LevelExit.ToLobby();
        TellLevelRefused();
    }

    private void ResetData()
    {
        World.Current.NoteLoad();
        DeleteAllCardElement();
        // BuildGrid writes only the places that the new level uses and then collects every cell
        // that is not null, so a cell left here would join the next board.
        Array.Clear(mCellData);
        Array.Clear(mMatchGrid);
        Array.Clear(mShelfData);
        Array.Clear(mCementData);
        cells.Clear();
        mItemData.Clear();
        Items.Clear();
        mItem_ElementList.Clear();
        mCell_ElementList.Clear();
        mGroupData_Stable.Clear();
        labelled.Clear();
        DisarmBooster();
        status.ResetForLevel();
        status.gameStartTime = (float)GameTime.Seconds;
        status.giftBoxRequireCount = Dice.Rules.Range(GameConfig.GiftBoxShow_MinCount, GameConfig.GiftBoxShow_MaxCount + 1);
        // False only for level id 0 while the progress is still 0.
        status.canGenerateProp = mLevelInfo.id != 0 || ProgressManager.Instance.GetCurProgress() != 0;
        status.is_difficulty_revise_level = mLevelInfo.Is_Difficulty_Revise_Level();

        GiftBoxInGameManager.Instance.TryToResetCount();
        GameWindow.Instance?.HideGiftBox();
        GameWindow.Instance?.SetGirlStatus(EGirlStatus.Idle);
        EveryDayActivityManager.Instance.ResetStatus();
        // ReadFile gets here only once the file has been accepted, so a refused level does not
        // count as a first try.
        if (mLevelInfo.hasTry == 0)
        {
            EveryDayActivityManager.Instance.CountAdd(EEveryDayTargetType.winAtFirst, 1);
            ProgressManager.Instance.FirstTry(mLevelInfo.id);
        }
    }
}
