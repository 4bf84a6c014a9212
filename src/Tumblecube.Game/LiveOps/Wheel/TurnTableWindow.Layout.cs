/*
 * Builds the wheel window's nodes and holds the scale steps with which it bounces open and shut.
 * The constructor puts everything but the backdrop under mUI, which Bounce scales as one. The
 * wheel gets the same WheelMotion that the window advances each frame, so it only draws what the
 * window has moved.
 */
namespace Tumblecube.Game;

public sealed partial class TurnTableWindow
{
    /// <summary>
    /// Closing ends at this scale and OnShow sets it before Opening runs, so both bounces meet at
    /// the same size.
    /// </summary>
    private const float ShutScale = 0.2f;

    private static readonly (float Scale, float Seconds, Ease Ease)[] Opening =
    [
        (1.03f, 0.15f, Ease.OutSine), (1.2f, 0.09f, Ease.InOutSine), (0.95f, 0.18f, Ease.OutSine),
        (1.05f, 0.18f, Ease.OutSine), (0.99f, 0.18f, Ease.OutSine), (1, 0.18f, Ease.OutQuad),
    ];

    private static readonly (float Scale, float Seconds, Ease Ease)[] Closing =
        [(1.25f, 0.18f, Ease.InOutSine), (1.03f, 0.12f, Ease.InSine), (ShutScale, 0.18f, Ease.InOutSine)];

    private readonly Node mUI;

    /// <summary>The middle of the row of spin buttons.</summary>
    private readonly Node mButtonPos;
    private readonly Button mButtonClose;
    private readonly Button mButtonTurn_Ads;
    private readonly Button mButtonTurn_Gold;
    private readonly Label mTextFreeSpin;
    private readonly Node countDownPlate;
    private readonly Label mTextAdsCountDown;

    public TurnTableWindow(Node root)
    {
        const float WheelY = 60, ButtonRowY = -450, ButtonWidth = 280, ButtonHeight = 124;
        root.AddBackdrop(RewardStage.Dimming);
        mUI = root.AddChild("UI");
        mUI.AddShine(0, WheelY, 1000).Alpha = 0.45f;
        var wheel = mUI.AddChild("wheel", 0, WheelY);
        wheel.Add(new LuckyWheel(wheel, motion));
        mUI.AddTitle("LuckyWheel", 480, 440);
        mButtonClose = mUI.AddCloseButton(290, 480, Close_Click);
        mButtonPos = mUI.AddChild("ButtonPos", 0, ButtonRowY);

        // Both spin buttons are built on the same spot; RefreshUI moves them apart when a video is
        // on offer.
        mButtonTurn_Ads = mUI.AddButton("AdsTurn", Hue.Blue, "FreeSpin", 0, ButtonRowY, ButtonWidth, ButtonHeight, "icon_video")
            .OnClick(AdsTurn_Click);
        mTextFreeSpin = mButtonTurn_Ads.Label;
        // The plate has the button's full size, so it covers the face during the wait, when
        // RefreshUI also hides the label.
        countDownPlate = mButtonTurn_Ads.Face.AddBox(Hue.Grey.Plate(51) with { Shadow = default }, 0, 0, ButtonWidth, ButtonHeight).Node;
        countDownPlate.AddGlyph("icon_clock", Hue.Grey, -78, 4, 54);
        mTextAdsCountDown = countDownPlate.AddLabel("", Styles.Outlined(44, Hue.Grey.TextOutline) with { Wraps = false }, 32, 5, 170, 64);

        mButtonTurn_Gold = mUI.AddButton("GoldTurn", Hue.Green, "Spin", 0, ButtonRowY, ButtonWidth, ButtonHeight).OnClick(GoldTurn_Click);
        mButtonTurn_Gold.Node.Add(new Pulse());
        mButtonTurn_Gold.Label.Node.MoveTo(-54, 5).Resize(132, 76);
        mButtonTurn_Gold.Face.AddImage(CommonIcon.coin, 50, 5, 48);
        mButtonTurn_Gold.Face.AddLabel("", Styles.Outlined(40, Hue.Green.TextOutline), 100, 5).SetNumber(GameConfig.TurnTableGoldCost);
    }

    /// <summary>
    /// Chains the steps one after another, so their times add up: Opening lasts 0.96 seconds and
    /// Closing 0.48.
    /// </summary>
    private Sequence Bounce((float Scale, float Seconds, Ease Ease)[] steps) =>
        steps.Aggregate(mUI.Sequence(), (sequence, step) => sequence.Append(mUI.TweenScale(step.Scale, step.Seconds).SetEase(step.Ease)));
}
