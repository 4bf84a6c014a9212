/*
 * Shows the lost level and adds its own analytics, sound and picture to the retry flow inherited
 * from RetryWindow. The video overrides log their event first and then leave the work to the base
 * class.
 */
namespace Tumblecube.Game;

/// <summary>Tells that the level is lost, which has cost its life already, and offers another try.</summary>
public sealed class FailWindow : RetryWindow
{
    public FailWindow(Node root)
        : base(root, ETablePlaqueType.failToReplay, EAdsType.failFreeProp)
    {
        var picture = mUI.AddRainyDay(168);
        picture.AddImage("heart_broken", 100, 36, 156).Node.Add(new Pulse(0.03f, 2.4f));
        picture.AddCaption("LevelFailed", Styles.Outlined(38), 100, -66, 290, 80);
        RemoveAdsWidget.AddTo(root);
    }

    public static FailWindow? Instance => World.Current.Find<FailWindow>();

    public override void AdsPlay_CallBack()
    {
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.RetryVideoWatched);
        base.AdsPlay_CallBack();
    }

    protected override void OnShow()
    {
        // The id is reported plus one, so level id 0 is logged as 1, as in ReplayWindow.
        VornAdSDK.SetUmeng(GamePlay.mLevelInfo.id + 1, VornAdSDK.LevelFailed);
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.FailShown);
        base.OnShow();
        AudioManager.Instance.MusicDown(3);
        AudioManager.Instance.PlaySound(SoundName.Lost);
    }

    protected override void OnHide()
    {
        base.OnHide();
        // Cleared on each hide, whichever way the window was left.
        PlayerDataManager.Instance.blShowGifDlgInGame = false;
    }

    /// <summary>
    /// Unlike ReplayWindow, this heading does not mark a hard level.
    /// </summary>
    protected override void SetText() => Stall.Show(GamePlay.mLevelInfo, marksHardLevel: false);

    protected override void PlayVideo()
    {
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.RetryVideoClicked);
        base.PlayVideo();
    }
}
