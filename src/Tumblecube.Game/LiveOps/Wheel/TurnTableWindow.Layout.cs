namespace Tumblecube.Game;

public sealed partial class TurnTableWindow
{
    private const float ShutScale = 0.2f;

    private static readonly (float Scale, float Seconds, Ease Ease)[] Opening =
    [
        (1.03f, 0.15f, Ease.OutSine), (1.2f, 0.09f, Ease.InOutSine), (0.95f, 0.18f, Ease.OutSine),
        (1.05f, 0.18f, Ease.OutSine), (0.99f, 0.18f, Ease.OutSine), (1, 0.18f, Ease.OutQuad),
    ];

    private static readonly (float Scale, float Seconds, Ease Ease)[] Closing =
        [(1.25f, 0.18f, Ease.InOutSine), (1.03f, 0.12f, Ease.InSine), (ShutScale, 0.18f, Ease.InOutSine)];

    private readonly Node mUI;
    private readonly Button mButtonClose;
    private readonly Button mButtonTurn_Ads;
    private readonly Button mButtonTurn_Gold;
    private readonly Label mTextFreeSpin;
    private readonly Node countDownPlate;
    private readonly Label mTextAdsCountDown;

    public TurnTableWindow(Node root)
    {
        const float WheelY = 60, VideoWidth = 330, VideoHeight = 84;
        root.AddBackdrop(RewardStage.Dimming);
        mUI = root.AddChild("UI");
        mUI.AddShine(0, WheelY, 1000).Alpha = 0.45f;
        var wheel = mUI.AddChild("wheel", 0, WheelY);
        wheel.Add(new LuckyWheel(wheel, motion));
        mUI.AddTitle("LuckyWheel", 480, 440);
        mButtonClose = mUI.AddCloseButton(290, 480, Close_Click);

        mButtonTurn_Ads = mUI.AddButton("AdsTurn", Hue.Blue, "FreeSpin", 0, -540, VideoWidth, VideoHeight, "icon_video")
            .OnClick(AdsTurn_Click);
        mTextFreeSpin = mButtonTurn_Ads.Label;
        countDownPlate = mButtonTurn_Ads.Face.AddBox(Hue.Grey.Plate(33) with { Shadow = default }, 0, 0, VideoWidth, VideoHeight).Node;
        countDownPlate.AddGlyph("icon_clock", Hue.Grey, -84, 4, 46);
        mTextAdsCountDown = countDownPlate.AddLabel("", Styles.Outlined(36, Hue.Grey.TextOutline) with { Wraps = false }, 26, 5, 166, 56);

        mButtonTurn_Gold = mUI.AddButton("GoldTurn", Hue.Green, "Spin", 0, -420, 440, 124).OnClick(GoldTurn_Click);
        mButtonTurn_Gold.Node.Add(new Pulse());
        mButtonTurn_Gold.Label.Node.MoveTo(-76, 5).Resize(220, 76);
        mButtonTurn_Gold.Face.AddImage(CommonIcon.coin, 78, 5, 62);
        mButtonTurn_Gold.Face.AddLabel("", Styles.Outlined(46, Hue.Green.TextOutline), 148, 5).SetNumber(GameConfig.TurnTableGoldCost);
    }

    private Sequence Bounce((float Scale, float Seconds, Ease Ease)[] steps) =>
        steps.Aggregate(mUI.Sequence(), (sequence, step) => sequence.Append(mUI.TweenScale(step.Scale, step.Seconds).SetEase(step.Ease)));
}
