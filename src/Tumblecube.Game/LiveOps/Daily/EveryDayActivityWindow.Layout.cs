/*
 * Builds the daily challenge window once, in its constructor: the header with the target's icon
 * and text, the scene with the upright bar, and the play button. Text, fill and marker heights are
 * left blank here, because they depend on the running challenge; RefreshUI and SetText in the
 * other part of the class set them through these fields.
 */
namespace Tumblecube.Game;

public sealed partial class EveryDayActivityWindow
{
    private const float BarHeight = 289;

    private readonly DailyTargetIcon targetIcon;
    private readonly Label mTextDesc;
    private readonly Label mTextProgress;
    private readonly Box mProgressFG;
    private readonly TargetMarker[] mTargetNumList;
    private readonly Button mButtonPlay;

    public EveryDayActivityWindow(Node root)
        : base(root, titleKey: null, height: 1040)
    {
        const float HeaderY = 348, StrikerX = -150;
        mUI.AddGleam(-178, HeaderY, 190);
        targetIcon = new DailyTargetIcon(mUI.AddImage("daily_medal", -178, HeaderY).Node, 0, 2, 96);
        mTextDesc = mUI.AddLabel("", Styles.Plain(30), 80, HeaderY, 340, 136);

        var scene = mUI.AddImage("daily_scene", 0, -10).Node;
        scene.AddImage("daily_striker", StrikerX, 0);
        mTextProgress = scene.AddLabel("", Styles.Number.Sized(32), StrikerX, -226, 130);

        var bar = scene.AddChild("bar", StrikerX, -185).SetScale(1.25f);

        // A bar fills from the left, so this one is stood on that end.
        var plate = Hue.Green.Plate(BoxStyle.Round, 0) with { Shadow = default };
        // Centred half its length up, the turned box covers 0 to 289 in the bar's own space, the
        // same range in which RefreshUI places the markers.
        mProgressFG = bar.AddBox(plate, 0, BarHeight / 2, BarHeight, 24).Named("fill");
        mProgressFG.Node.Rotation = 90;
        mTargetNumList = [.. Enumerable.Range(0, EveryDayActivityManager.MaxPrizeCount).Select(_ => new TargetMarker(bar))];
        mButtonPlay = mUI.AddButton("Play", Hue.Green, "Play", 0, ButtonY).OnClick(Play_Click);
    }
}
