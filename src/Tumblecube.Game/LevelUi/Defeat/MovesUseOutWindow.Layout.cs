/*
 * Builds the window's nodes once and keeps those that the other half of the class moves or fills.
 * The offer and the loss view are siblings under mUI, so they can slide past each other while the
 * whole panel slides in or out.
 */
namespace Tumblecube.Game;

public sealed partial class MovesUseOutWindow
{
    /// <summary>
    /// Serves as the start of the panel's entry, the end of its exit when negated, and the side
    /// where the two views change places.
    /// </summary>
    private const float OffScreen = 1200;

    private readonly Node mBG;
    private readonly Node mUI;
    private readonly Node mNormal;
    private readonly Node mPushLvObj;
    private readonly Node mButtonBuy;
    private readonly Node mButtonFreeGet;
    private readonly Label mText_Price;
    private readonly Label coins;
    private readonly Stakes stakes;

    public MovesUseOutWindow(Node root)
    {
        mBG = root.AddBackdrop();
        mUI = root.AddChild("UI");
        mUI.AddStall("OutOfMoves", 620, 880, Close_Click);
        coins = mUI.AddCounter("coins", CommonIcon.coin, 0, -500).Text;

        mNormal = mUI.AddChild("offer");
        var rosette = mNormal.AddShowcase("blue", 184).AddImage("moves_rosette", 0, -8, 250).Node;
        rosette.AddLabel($"+{ExtraMoves}", Styles.Number.Sized(78), -2, 15);
        rosette.Add(new Pulse());
        mNormal.AddCaption("Add5", Styles.Heading with { Wraps = false }, 0, -10, 530, 48);

        mPushLvObj = mUI.AddChild("loss").SetActive(false);
        var lost = mPushLvObj.AddRainyDay(156).AddChild("stakes", 100).SetScale(0.78f);
        // A child of mUI and not of the loss view, so it does not slide away with either view.
        var warning = mUI.AddLabel("", Styles.Plain(26, Hue.Rose.Lip), 0, -84, 510, 70);
        stakes = new Stakes(lost, warning, addsUp: true);

        var buy = mUI.AddButton("Buy", Hue.Green, "PlayOn", 0, 0, 460).OnClick(Buy_Click);
        buy.Label.Node.Resize(230, 70).X = -86;
        buy.Face.AddImage(CommonIcon.coin, 70, 4, 60);
        mText_Price = buy.Face.AddLabel("", Styles.Outlined(42, Hue.Green.TextOutline) with { Wraps = false }, 156, 5, 104).Named("price");
        mButtonBuy = buy.Node;
        mButtonFreeGet = mUI.AddButton("Video", Hue.Blue, "OrWatchAVideo", 0, -326, 460, 96, "icon_video").OnClick(FreeGet_Click).Node;
    }

    private void ShowVideoButton(bool isShown)
    {
        mButtonFreeGet.SetActive(isShown);
        // With the video button at -326, the buy button sits 126 above it; alone, it drops to
        // -260. The height of 0 given at creation is replaced at each show.
        mButtonBuy.Y = isShown ? -200 : -260;
    }
}
