/*
 * Builds every look of a booster button once, stacked on the same face, and afterwards only
 * switches nodes on and off. The constructor lays a grey locked plate, a teal open plate and two
 * badges that share one corner. It hides none of them, so Show has to run before the button looks
 * right, and again whenever the lock or the stock changes.
 */
namespace Tumblecube.Game;

/// <summary>What a booster's button shows: its picture with the stock or a plus to buy more, or else its shadow and a lock.</summary>
internal sealed class BoosterFace
{
    private const float Rim = 10;

    /// <summary>Pale, because several boosters are as teal as their plate.</summary>
    private static readonly BoxStyle Dish = new(Color.White.WithAlpha(0.85f), Palette.Cream.WithAlpha(0.6f), 0);

    private readonly Node mActiveBG;
    private readonly Node mLockBG;
    private readonly Label mTextNum;
    private readonly Node stockBadge;
    private readonly Node buyBadge;

    public BoosterFace(Node face, EPropType kind, float side, float radius)
    {
        string picture = Utils.EPropTypeToResName(kind);
        // The centre of the badges, right of and below the middle. With a side of 100 it is (38,
        // -38), so a badge 48 wide hangs 12 over the plate's right edge.
        float corner = side * 0.38f;
        mLockBG = face.AddBox(Hue.Grey.Plate(radius), 0, 0, side, side + 8).Named("lock").Node;
        mLockBG.AddImage(picture, 0, 4, side * 0.76f).BaseColor = Hue.Grey.TextOutline.WithAlpha(0.55f);
        mLockBG.AddBox(Boxes.BadgeIn(Hue.Purple), corner, -corner, 48, 48).Node.AddImage("icon_lock", 0, 1, 28);
        Plate = face.AddBox(Hue.Teal.Plate(radius), 0, 0, side, side + 8).Named("plate");
        mActiveBG = Plate.Node;
        mActiveBG.AddBox(Dish with { Radius = radius - Rim }, 0, 4, side - (2 * Rim), side - (2 * Rim));
        mActiveBG.AddImage(picture, 0, 4, side * 0.8f);

        stockBadge = face.AddBox(Boxes.BadgeIn(Hue.Gold), corner, -corner, 48, 48).Named("stock").Node;
        mTextNum = stockBadge.AddLabel("", Styles.Plain(27) with { Wraps = false }, 0, 1, 38);
        buyBadge = face.AddBox(Boxes.Badge, corner, -corner, 48, 48).Named("buy").Node;
        buyBadge.AddImage("icon_plus", side: 28);
    }

    public Box Plate { get; }

    /// <summary>
    /// An open booster with a badge shows the number for a stock of 3 and the plus for 0, never
    /// both. A locked one shows neither badge, whatever its stock.
    /// </summary>
    public void Show(bool isUnlocked, int stock, bool showsBadge)
    {
        mLockBG.SetActive(!isUnlocked);
        mActiveBG.SetActive(isUnlocked);
        stockBadge.SetActive(isUnlocked && showsBadge && stock > 0);
        buyBadge.SetActive(isUnlocked && showsBadge && stock <= 0);
        mTextNum.SetNumber(stock);
    }
}
