/*
 * Builds the bundle window with one hidden page for each bundle in GiftPackageManager.mData.
 * AddPage draws a page from the bundle's contents and from the entry in Looks with the same index,
 * and wires its buy button to that bundle's id.
 */
namespace Tumblecube.Game;

public sealed partial class GiftPackageWindow
{
    private const float Width = 620;
    private const float Height = 960;

    /// <summary>
    /// Matched to mData by position, so both must keep the same order, and a bundle without an
    /// entry here would make the constructor throw.
    /// </summary>
    private static readonly (string NameKey, string Color, string BoxColor)[] Looks =
    [
        ("Beginner'sBundle", "green", "red"),
        ("MegaBundle", "blue", "orange"),
        ("LuxuryBundle", "purple", "green"),
        ("SuperBundle", "orange", "blue"),
        ("GiantBundle", "red", "purple"),
        ("Champion'sBundle", "yellow", "red"),
    ];

    /// <summary>
    /// A page's place here is its bundle's index in mData.
    /// </summary>
    private readonly Node[] mSubUI_List;

    public GiftPackageWindow(Node root)
        : base(root)
    {
        mUI.AddPanel(Width, Height);
        mSubUI_List = [.. GiftPackageManager.mData.Select(AddPage)];
        mUI.AddCloseButton((Width / 2) - 18, (Height / 2) + 6, Close_Click);
    }

    private Node AddPage(ShopItemInfo bundle, int index)
    {
        var (nameKey, color, boxColor) = Looks[index];
        var page = mUI.AddChild(nameKey).SetActive(false);
        page.AddTitle(nameKey, (Height / 2) + 10, 450);

        var showcase = page.AddShowcase(color, 222);
        showcase.AddPresent(boxColor, 0, -40, 0.52f);
        showcase.AddImage(CoinPiles.OfSize(index), -150, -28, 170);
        showcase.AddLabel("", Styles.Number.Sized(46), -150, -104).SetNumber(bundle.coinNum);
        showcase.AddImage(CommonIcon.heart_Infinite, 155, -28, 140);
        showcase.AddLabel(bundle.LiveTimeText, Styles.Number.Sized(46), 155, -104);
        // Decided once, when the page is built.
        showcase.AddImage("no_ads", 228, 112, 104).Named("ImageAd").Node.SetActive(VornAdSDK.HasShowRemoveAd());

        var shelf = page.AddBox(Boxes.Inset, 0, -102, 500, 322).Node;
        // Coins and endless lives are left out, as the showcase above already displays them.
        var boosters = PlayerDataManager.RewardsOf(bundle).Where(reward => reward.prizeType is not (EPropType.gold or EPropType.live));
        foreach (var (i, booster) in boosters.Index())
        {
            // Three tiles to a row. For i = 4, the column is 4 % 3 - 1 = 0 and the row 4 / 3 = 1,
            // so the tile sits at x 0, y 74 - 150 = -76. Six boosters fill two rows.
            var item = shelf.AddBox(Boxes.Tile, ((i % 3) - 1) * 158, 74 - (i / 3 * 150), 144, 138).Node.AddCountedIcon(-2, 8, 104);
            item.Icon.Sprite = Art.Get(booster.icon);
            item.Count.Text = "×" + booster.desc;
        }

        var buy = page.AddButton("Buy", Hue.Green, null, 0, -358, 360, 116);
        buy.OnClick(() => GameInterfaceManager.Instance.BuyCoins(bundle.id));
        buy.Label.Named("TextPrice").Text = bundle.PriceText;
        buy.Node.Add(new Pulse(0.025f));
        return page;
    }
}
