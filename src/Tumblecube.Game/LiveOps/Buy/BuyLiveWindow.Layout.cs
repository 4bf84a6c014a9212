/*
 * Builds the nodes of the lives window once, in the constructor, and keeps those that RefreshUI
 * later fills, shows and hides. The three status lines share one spot, and the Continue button
 * lies midway between Refill and the video button, so RefreshUI must show only the set that fits
 * the state. NextLiveToCenter lays out the countdown line after its caption or time has changed.
 */
namespace Tumblecube.Game;

public sealed partial class BuyLiveWindow
{
    private const float StatusY = -100;
    private const float ButtonY = -232;
    /// <summary>
    /// Buttons 254 wide, centred at -134 and 134, have their inner edges at -7 and 7, which leaves
    /// a gap of 14.
    /// </summary>
    private const float ButtonSpread = 134;
    private const float ButtonWidth = 254;
    private const float NextLiveGap = 10;
    private const float WidestNextLive = 530;

    private readonly Label mTextLive;
    private readonly Node nextLiveGroup;
    private readonly Label mNextLive;
    private readonly Label mTextTime;
    private readonly Node unlimitedGroup;
    private readonly Label mTextTime_2;
    private readonly Node mLiveIsFull;
    private readonly Node mButtonContinue;
    private readonly Node mButtonReFill;
    private readonly Node mButtonFreeGet;

    public BuyLiveWindow(Node root)
        : base(root)
    {
        mUI.AddStall("MoreLives", 620, 700, () => Close());
        var showcase = mUI.AddShowcase("purple", 100);
        var beating = showcase.AddChild("heart");
        beating.Add(new Pulse(0.05f, 1));
        beating.AddImage(CommonIcon.heart, side: 220);
        mTextLive = beating.AddLabel("", Styles.Number.Sized(96), 0, 6);

        nextLiveGroup = mUI.AddChild("nextLife", 0, StatusY);
        mNextLive = nextLiveGroup.AddLabel("", Styles.Heading);
        mTextTime = nextLiveGroup.AddLabel("", Styles.Plain(40, Palette.Rose));
        unlimitedGroup = mUI.AddChild("unlimited", 0, StatusY);
        unlimitedGroup.AddCaption("UnlimitedLives", Styles.Body, 0, 18, 520, 40);
        mTextTime_2 = unlimitedGroup.AddLabel("", Styles.Plain(40, Palette.Rose), 0, -26);
        mLiveIsFull = mUI.AddCaption("YourLifeIsFull", Styles.Heading, 0, StatusY, 520, 90).Node;

        mButtonContinue = mUI.AddButton("Continue", Hue.Green, "Continue", 0, ButtonY).OnClick(() => Close()).Node;
        (mButtonReFill, var price) = mUI.AddPriceButton("Refill", "Refill", -ButtonSpread, ButtonY, ButtonWidth, ReFill_Click);
        price.SetNumber(RefillPrice);
        // Borrows its height from the refill button, which must therefore be built first.
        var video = mUI.AddButton("Video", Hue.Blue, "Free", ButtonSpread, ButtonY, ButtonWidth, mButtonReFill.Size.Y);
        video.AddSecondLine(Hue.Blue, CommonIcon.heart_Infinite).Text = $"{VideoHours}h";
        video.Face.AddBox(Boxes.Badge, 102, -40, 60, 60).Node.AddImage("icon_video", side: 38);
        mButtonFreeGet = video.OnClick(FreeGet_Click).Node;
    }

    private void NextLiveToCenter()
    {
        // Centres caption and time as one line. With widths of 200 and 90 the line is 300 wide:
        // the caption goes to -50 and covers -150 to 50, the time goes to 105 and covers 60 to
        // 150. A line of 600 would be shrunk by 530 / 600.
        float width = mNextLive.Width + NextLiveGap + mTextTime.Width;
        mNextLive.Node.X = (mNextLive.Width - width) / 2;
        mTextTime.Node.X = (width - mTextTime.Width) / 2;
        nextLiveGroup.SetScale(Math.Min(1, WidestNextLive / width));
    }
}
