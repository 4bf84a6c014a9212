namespace Tumblecube.Game;

public sealed partial class MovesUseOutWindow
{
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
        mUI.AddStall("OutOfMoves", 620, 820, Close_Click);
        coins = mUI.AddCounter("coins", CommonIcon.coin, 0, -470).Text;

        var showcase = mUI.AddBox(Boxes.Inset, 0, 138, 520, 330).Node;
        showcase.ClipsChildren = true;
        mNormal = showcase.AddChild("offer");
        mNormal.AddShine(0, 46, 330);
        var rosette = mNormal.AddImage("moves_rosette", 0, 34, 240).Node;
        rosette.AddLabel($"+{ExtraMoves}", Styles.Number.Sized(78), -2, 15);
        rosette.Add(new Pulse());
        mNormal.AddCaption("Add5", Styles.Body, 0, -120, 480, 66);

        mPushLvObj = showcase.AddChild("loss").SetActive(false);
        mPushLvObj.AddMascot(0, -148, 0.66f, Mascot.Sad);
        var warning = mUI.AddLabel("", Styles.Plain(26, Hue.Rose.Lip), 0, -74, 510, 70);
        stakes = new Stakes(mPushLvObj.AddChild("stakes", 0, 82), warning, addsUp: true);

        var buy = mUI.AddButton("Buy", Hue.Green, "PlayOn", 0, 0, 460).OnClick(Buy_Click);
        buy.Label.Node.Resize(230, 70).X = -86;
        buy.Face.AddImage(CommonIcon.coin, 70, 4, 60);
        mText_Price = buy.Face.AddLabel("", Styles.Outlined(42, Hue.Green.TextOutline) with { Wraps = false }, 156, 5, 104).Named("price");
        mButtonBuy = buy.Node;
        mButtonFreeGet = mUI.AddButton("Video", Hue.Blue, "OrWatchAVideo", 0, -304, 460, 96, "icon_video").OnClick(FreeGet_Click).Node;
    }

    private void ShowVideoButton(bool isShown)
    {
        mButtonFreeGet.SetActive(isShown);
        mButtonBuy.Y = isShown ? -184 : -240;
    }
}
