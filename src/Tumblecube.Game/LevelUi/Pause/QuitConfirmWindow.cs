namespace Tumblecube.Game;

/// <summary>Asks whether the player really gives the level up, and charges for it: a life and the win streak.</summary>
public sealed class QuitConfirmWindow : PopupWindow
{
    private readonly Stakes stakes;
    private Action? mAc;

    public QuitConfirmWindow(Node root)
        : base(root)
    {
        mUI.AddStall("AreYouSure", 640, 660, () => Close());
        var lost = mUI.AddRainyDay(98).AddChild("stakes", 102).SetScale(0.92f);
        stakes = new Stakes(lost, mUI.AddLabel("", Styles.Heading, 0, -92, 520, 92), addsUp: false);
        mUI.AddButton("Quit", Hue.Rose, "Quit", 0, -218).OnClick(Quit_Click);
    }

    /// <summary>Opens the question; a yes leads to the retry window.</summary>
    public static void AskThenOfferRetry() => PanelHelper.Instance.ShowPanel(
        UIRefManager.QuitConfirmWindow,
        static window => window.SetData(static () => PanelHelper.Instance.ShowPanel(UIRefManager.ReplayWindow)));

    /// <summary>Sets what follows a confirmed quit.</summary>
    public void SetData(Action? ac) => mAc = ac;

    protected override void OnShow()
    {
        base.OnShow();
        stakes.Refresh();
    }

    private void Quit_Click()
    {
        var (level, status) = (GamePlay.mLevelInfo, GamePlay.mGameStatus);
        VornWebData.Instance.Level_PauseExit(level.levelFile, status.initialMoveNum, status.curMove, status.SecondsPlayed);
        VornAdSDK.SetUmeng(level.id + 1, VornAdSDK.LevelQuit);
        VornAdSDK.ShowPauseDlgAd0();
        VornAdSDK.ShowPauseDlgAd1();
        HideSoon();

        // The board runs on, and must not end this attempt a second time.
        GamePlay.Instance.StopPlay();
        PlayerDataManager.Instance.LiveReduce();
        PlayerDataManager.Instance.PlayerIsInGame = 0;
        PushLevelManager.Instance.ClearWinCount();
        mAc?.Invoke();
    }
}
