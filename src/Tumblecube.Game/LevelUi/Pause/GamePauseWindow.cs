/*
 * Fades in a veil and a sign while three buttons slide up from the continue button, and plays this
 * backwards on closing. OnShow restores listeners, alpha and folded positions, since the last
 * closing left them changed; OnFrame then draws the alphas toward mDestAlpha. Both ways out pass
 * through DelayToClose, which deafens the window and hides it after a wait. The audio switches
 * change the state through AudioManager and redraw from it.
 */
namespace Tumblecube.Game;

/// <summary>The buttons that fan out of the pause button: sound, music and quit. The board goes on under them.</summary>
public sealed class GamePauseWindow : UIBaseClass
{
    /// <summary>How far the buttons' line stands above the bottom edge, before the banner's room.</summary>
    private const float BottomRise = 188;
    private const float FanSeconds = 0.2f;
    private const float FoldedScale = 0.8f;
    private const float Side = 104;

    /// <summary>
    /// The place to which the fan folds. Its x equals that of the HUD's pause button, so the
    /// continue button appears over it.
    /// </summary>
    private static readonly Vector3 mPos_Continue = new(286, 0, 0);

    private readonly Node mBG;
    private readonly Node sign;
    private readonly Node mButtonSound;
    private readonly Node mButtonMusic;
    private readonly Node[] fan;
    private float mDestAlpha;

    public GamePauseWindow(Node root)
    {
        mBG = root.AddBackdrop(0.78f);
        mBG.OnClick(Close_Click);
        sign = root.AddChild("sign", 0, 40);
        sign.AddMascot(0, 192, 0.8f);
        sign.AddTitle("Paused", 0, 460);
        sign.AddCaption("TapToContinue", Styles.Outlined(32), 0, -110, 440, 50).Node.Add(new Pulse());

        // Keeps this line level with the HUD's booster bar before safe area insets: with a banner
        // 188 - 15 equals 238 - 65, and without one 188 - 100 equals 238 - 150.
        float height = (GameConfig.HasAdvertisement ? -15 : -100) + SafeAreaManager.Instance.GetBottomOffset();
        var bottom = root.AddChild("bottom", 0, BottomRise + height - (World.Current.ScreenSize.Y / 2)).AnchorTo(Edge.Bottom);
        var quit = bottom.AddRoundButton("Quit", Hue.Rose, "icon_exit", 0, 0, Side).OnClick(RePlay_Click).Node;
        mButtonSound = AddSwitch(bottom, "Sound", "icon_sound", static audio => audio.soundIsMute = !audio.soundIsMute);
        mButtonMusic = AddSwitch(bottom, "Music", "icon_music", static audio => audio.musicIsMute = !audio.musicIsMute);
        // The order sets the height in OnShow: music rises to 132, sound to 264 and quit to 396.
        fan = [mButtonMusic, mButtonSound, quit];
        bottom.AddRoundButton("Continue", Hue.Green, "icon_play", mPos_Continue.X, 0, Side, 32).OnClick(Close_Click);
    }

    protected override void OnShow()
    {
        SetListening(true);
        (mDestAlpha, mBG.Alpha, sign.Alpha) = (1, 0, 0);
        RefreshAudioWidget();
        foreach (var (i, button) in fan.Index())
        {
            button.SetScale(FoldedScale).Position = mPos_Continue;
            Slide(button, mPos_Continue + new Vector3(0, (i + 1) * 132, 0), 1);
        }
    }

    /// <summary>
    /// Each frame closes a share of the remaining gap: at 60 frames a second a sixth, so 0 becomes
    /// about 0.17 and then 0.31.
    /// </summary>
    protected override void OnFrame() => sign.Alpha = mBG.Alpha = float.Lerp(mBG.Alpha, mDestAlpha, GameTime.Delta * 10);

    private static void Slide(Node button, Vector3 place, float scale)
    {
        // A close during the opening slide would otherwise leave two tweens pulling at the same
        // button.
        button.KillTweens();
        button.TweenMove(place, FanSeconds).SetEase(Ease.OutSine);
        button.TweenScale(scale, FanSeconds).SetEase(Ease.OutSine);
    }

    /// <summary>
    /// The path relies on the name "off" that AddSwitch gives the grey plate; if it is not found,
    /// nothing changes.
    /// </summary>
    private static void ShowSwitch(Node button, bool isMute) => button.Find("face/off")?.SetActive(isMute);

    private Node AddSwitch(Node parent, string name, string icon, Action<AudioStatusVo> flip)
    {
        var button = parent.AddRoundButton(name, Hue.Teal, icon, 0, 0, Side).OnClick(() =>
        {
            AudioManager.Instance.Change(flip);
            RefreshAudioWidget();
        });
        var off = button.Face.AddBox(Hue.Grey.Plate(Side), 0, 0, Side, Side + 8).Named("off").Node;
        off.AddGlyph(icon, Hue.Grey, 0, 4, Side * 0.62f);
        off.AddBox(Boxes.Badge with { BorderWidth = 2.5f }, 0, 4, 90, 15).Node.Rotation = -45;
        return button.Node;
    }

    private void RefreshAudioWidget()
    {
        var audio = AudioManager.Instance.AudioStatus;
        ShowSwitch(mButtonSound, audio.soundIsMute);
        ShowSwitch(mButtonMusic, audio.musicIsMute);
    }

    /// <summary>A deaf window still stops the pointer, so that a second click does not reach the board.</summary>
    private void SetListening(bool isListening) =>
        Node.ForEachInTree(isListening, static (EventListener listener, bool isOn) => listener.Enabled = isOn);

    private void DelayToClose(float seconds)
    {
        // Deafened first, so that no further click starts a second close or a quit during the
        // wait.
        SetListening(false);
        mDestAlpha = 0;
        After(seconds, Hide);
    }

    private void Close_Click()
    {
        // The wait outlasts the slide of 0.2 seconds, so the buttons are folded before the window
        // hides.
        DelayToClose(0.3f);
        foreach (var button in fan)
        {
            Slide(button, mPos_Continue, FoldedScale);
        }
    }

    private void RePlay_Click()
    {
        DelayToClose(0.1f);
        // Drops the veil at once as the quit question opens; the sign follows in the next OnFrame,
        // which copies this alpha.
        mBG.Alpha = 0;
        QuitConfirmWindow.AskThenOfferRetry();
    }
}
