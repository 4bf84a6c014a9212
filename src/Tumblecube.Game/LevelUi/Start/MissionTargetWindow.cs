/*
 * Plays one routine when shown: it waits for the loading screen, slides the card in from the
 * right, holds it, slides it out to the left and deletes the panel. The constructor leaves the
 * card hidden off to the side and the backdrop transparent, which is the state the routine starts
 * from.
 */
namespace Tumblecube.Game;

/// <summary>The card that slides across the board at the start of a level to show its targets. Each level gets a new one.</summary>
public sealed class MissionTargetWindow : UIBaseClass
{
    private const float SlideSeconds = 0.3f;
    private const float SlideInDelay = 0.5f;

    private readonly Node mBG;
    private readonly Node mUI;
    private readonly TargetRow targets;

    public MissionTargetWindow(Node root)
    {
        mBG = root.AddBackdrop(0.45f);
        mBG.Alpha = 0;
        mUI = root.AddChild("UI", 1200, 85).SetActive(false);
        mUI.AddMascot(-232, 206, 0.62f, Mascot.Wave);
        mUI.AddPanel(640, 330);
        mUI.AddTitle("Goal", 172, 280);
        targets = new TargetRow(mUI, 0, -38);
        root.IsInteractive = false;
    }

    protected override void OnShow() => StartRoutine(ShowGameTarget(LoadingWindow.WaitTime));

    private IEnumerator<Wait> ShowGameTarget(float delay)
    {
        yield return Wait.Seconds(delay + SlideInDelay);
        // Read after the wait, so the card shows the targets as they stand when it appears.
        targets.Show(GamePlay.Instance.mTargetList);
        mUI.SetActive(true).TweenX(0, SlideSeconds).SetEase(Ease.OutBack);
        mBG.TweenAlpha(1, SlideSeconds);
        AudioManager.Instance.MusicDown(2.5f);
        AudioManager.Instance.PlaySound(SoundName.GameTargetUI_In);

        // Counted from the start of the slide in, so the card rests for about 1.2 seconds.
        yield return Wait.Seconds(1.5f);
        AudioManager.Instance.PlaySound(SoundName.GameTargetUI_Out);
        mBG.TweenAlpha(0, SlideSeconds);
        mUI.TweenX(-800, SlideSeconds).SetEase(Ease.InBack).OnComplete(() => PanelHelper.Instance.DeletePanel(nameof(MissionTargetWindow)));
    }
}
