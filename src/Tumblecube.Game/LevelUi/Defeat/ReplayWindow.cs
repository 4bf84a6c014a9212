namespace Tumblecube.Game;

/// <summary>Offers another try at a level that the player has quit, and shows its targets again.</summary>
public sealed class ReplayWindow : RetryWindow
{
    private readonly TargetRow targets;

    public ReplayWindow(Node root)
        : base(root, ETablePlaqueType.replay, EAdsType.replayWatchAd) => targets = AddGoals();

    public static ReplayWindow? Instance => World.Current.Find<ReplayWindow>();

    public override void ToPlay(bool table_plaque_prop, bool showLoading)
    {
        base.ToPlay(table_plaque_prop, showLoading);
        VornAdSDK.RunGameStart(GamePlay.mLevelInfo.id + 1, 1);
    }

    protected override void OnShow()
    {
        base.OnShow();
        targets.Show(GamePlay.Instance.mTargetList);
    }

    protected override void SetText() => Stall.Show(GamePlay.mLevelInfo, marksHardLevel: true);
}
