/*
 * Builds the picture of one shop row from its table record. The constructor is private, so a row
 * comes from Pack or Coins, which make a node of their own fixed height, draw into it, and end
 * with the shared buy button and corner tag. Nothing here places the row: ShopList keeps the
 * finished elements, stacks them by the height of their nodes, and hides or moves them later. What
 * a row shows is drawn once, from the record it keeps.
 */
namespace Tumblecube.Game;

/// <summary>One row of the shop: a tall card for a pack with boosters, a slim one for coins.</summary>
internal sealed class ShopElement
{
    public const float PackHeight = 330;

    private const float CoinRowHeight = 135;
    private const float Width = 664;

    /// <summary>
    /// Indexed by pack size, 0 to 5, so it needs an entry for each name that ShopList pairs with a
    /// pack.
    /// </summary>
    private static readonly Hue[] PackHues = [Hue.Teal, Hue.Blue, Hue.Rose, Hue.Purple, Hue.Blue, Hue.Purple];
    private static readonly BoxStyle Sheet = new(Palette.Cream, Palette.DeepCream, 26);

    private ShopElement(Node content, ShopItemInfo data, float height)
    {
        mData = data;
        Node = content.AddChild($"Item{data.id}").Resize(Width, height);
    }

    public Node Node { get; }

    public ShopItemInfo mData { get; }

    /// <summary>A pack of one of the six sizes.</summary>
    public static ShopElement Pack(Node content, ShopItemInfo data, int size, string nameKey)
    {
        var row = new ShopElement(content, data, PackHeight);
        var card = row.Node;
        var hue = PackHues[size];
        // The plate is 20 shorter than the node. Rows are stacked by node height, so this leaves
        // the gap between neighbours: a plate of 310 in a row of 330.
        card.AddBox(hue.Plate(36) with { Gloss = 0 }, 0, 0, Width, PackHeight - 20);
        card.AddBox(Sheet, 0, 45, Width - 20, 200);
        card.AddImage("fx_rays", -212, 52, 190).BaseColor = Palette.Gold.WithAlpha(0.7f);
        card.AddImage(CoinPiles.OfSize(size), -212, 62).Node.Resize(196, 140);
        card.AddLabel($"{data.coinNum}", Styles.Outlined(44, Hue.Gold.TextOutline), -212, -20, 200);
        AddContents(card.AddBox(Boxes.Inset with { Radius = 22 }, 106, 45, 408, 178).Node, data);
        card.AddCaption(nameKey, Styles.Outlined(36, hue.TextOutline).Aligned(TextAlign.Left), -110, -101, 380, 60);
        row.AddBuyButton(-101);
        row.AddTag(140);
        return row;
    }

    /// <summary>A coin pack of one of the six sizes.</summary>
    public static ShopElement Coins(Node content, ShopItemInfo data, int size)
    {
        var row = new ShopElement(content, data, CoinRowHeight);
        var card = row.Node;
        card.AddBox(Boxes.Card, 0, 0, Width, CoinRowHeight - 14);
        card.AddImage(CoinPiles.OfSize(size), -246, 6).Node.Resize(146, 100);
        card.AddLabel($"{data.coinNum}", Styles.Outlined(42, Hue.Gold.TextOutline), -96, 4, 150);
        ShopItemElement.AddTo(card, CommonIcon.heart_Infinite, data.LiveTimeText).MoveTo(38, 4).SetScale(1.15f);
        row.AddBuyButton(3);
        row.AddTag(46);
        return row;
    }

    private static void AddContents(Node inset, ShopItemInfo data)
    {
        (string Icon, int Count)[] boosters =
        [
            (CommonIcon.shopItem_Rocket, data.rocketNum),
            (CommonIcon.shopItem_Hammer, data.hammerNum),
            (CommonIcon.shopItem_Bomb, data.bombNum),
            (CommonIcon.shopItem_CrossRocket, data.crossRocketNum),
            (CommonIcon.shopItem_ColorBall, data.colorBallNum),
            (CommonIcon.shopItem_FerrisWheel, data.ferrisWheelNum),
        ];
        ShopItemElement.AddTo(inset, CommonIcon.heart_Infinite, data.LiveTimeText).MoveTo(-142, -2).SetScale(1.45f);
        var cells = inset.AddChild("boosters", 54, -2);
        // Boosters with a count of zero get no cell. The first pack has no rockets, bombs or
        // colour balls, so it shows three cells: hammer, cross rocket and Ferris wheel.
        foreach (var (icon, count) in boosters.Where(booster => booster.Count > 0))
        {
            ShopItemElement.AddTo(cells, icon, $"*{count}");
        }

        cells.Add(new Grid(new Vector2(92, 84), columns: 3));
    }

    /// <summary>
    /// The click hands over the whole record, and SelectOne chooses between payment and a video by
    /// its id.
    /// </summary>
    private void AddBuyButton(float y) =>
        Node.AddButton("Buy", Hue.Green, null, 214, y, 200, 80).OnClick(() => ShopList.SelectOne(mData)).Label.Text = mData.PriceText;

    private void AddTag(float y)
    {
        // One tag at most, with Best before Hot before Value. With no flag set the key is null,
        // the pattern fails and no tag is drawn.
        if ((mData.isBest ? "Best" : mData.isHot ? "Hot" : mData.isFree ? "Value" : null) is { } key)
        {
            var tag = Node.AddBox((mData.isHot ? Hue.Gold : Hue.Rose).Plate(16, 4), -272, y, 136, 48).Node;
            tag.Rotation = 12;
            tag.AddCaption(key, Styles.Outlined(26) with { Wraps = false }, 0, 2, 120, 38);
        }
    }
}
