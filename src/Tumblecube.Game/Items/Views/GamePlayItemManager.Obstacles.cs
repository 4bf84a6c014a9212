/*
 * Holds the templates from which obstacle views are made. A template pairs a name with a function
 * that, given a root node, builds the obstacle's view on that root and then adds the view to the
 * same root. The view's constructor lays out the pictures, and from then on the view draws itself
 * from its item's data whenever it is refreshed. The functions are static lambdas, so they capture
 * nothing, and two objects made from one template share only what their view class shares. No
 * initialiser here reads another property, so the order of the declarations does not matter.
 */
namespace Tumblecube.Game;

public static partial class GamePlayItemManager
{
    public static Template mWoodBoxElement { get; } = new("WoodBox", static root => root.Add(new WoodBoxElement(root)));

    public static Template mPencilBoxElement { get; } = new("PencilBox", static root => root.Add(new PencilBoxElement(root)));

    public static Template mSmallBearElement { get; } = new("SmallBear", static root => root.Add(new SmallBearElement(root)));

    public static Template mBigBearElement { get; } = new("BigBear", static root => root.Add(new BigBearElement(root)));

    public static Template mCageElement { get; } = new("Cage", static root => root.Add(new CageElement(root)));

    public static Template mMetalBoxElement { get; } = new("MetalBox", static root => root.Add(new MetalBoxElement(root)));

    public static Template mNanGuaElement { get; } = new("NanGua", static root => root.Add(new NanGuaElement(root)));

    /// <summary>
    /// The egg passes no picture to its base, so it is blank until the first refresh picks one by
    /// colour: the white egg for none, a painted one for a cube colour, and nothing for other
    /// colours.
    /// </summary>
    public static Template mPaintedEggshellElement { get; } =
        new("PaintedEggshell", static root => root.Add(new PaintedEggshellElement(root)));

    public static Template mSmallPigElement { get; } = new("SmallPig", static root => root.Add(new SmallPigElement(root)));

    public static Template mHorseElement { get; } = new("Horse", static root => root.Add(new HorseElement(root)));

    public static Template mCandyElement { get; } = new("Candy", static root => root.Add(new CandyElement(root)));

    public static Template mMoneyBagElement { get; } = new("MoneyBag", static root => root.Add(new MoneyBagElement(root)));

    public static Template mSmallChickenElement { get; } = new("SmallChicken", static root => root.Add(new SmallChickenElement(root)));

    public static Template mUfoElement { get; } = new("Ufo", static root => root.Add(new UfoElement(root)));

    public static Template mMovingPigElement { get; } = new("MovingPig", static root => root.Add(new MovingPigElement(root)));

    public static Template mHelicopterElement { get; } = new("Helicopter", static root => root.Add(new HelicopterElement(root)));

    /// <summary>
    /// A refresh of this view is visible even when the data is unchanged, because the potion's
    /// layer is set to nothing and faded in again. Refresh it only when a move should be seen.
    /// </summary>
    public static Template mMagicPotionElement { get; } = new("MagicPotion", static root => root.Add(new MagicPotionElement(root)));

    public static Template mVirusElement { get; } = new("Virus", static root => root.Add(new VirusElement(root)));

    /// <summary>
    /// The needle is set at once on the first refresh and swings on later ones, since the view
    /// remembers whether it has been drawn.
    /// </summary>
    public static Template mCompassElement { get; } = new("Compass", static root => root.Add(new CompassElement(root)));

    public static Template mWindmillElement { get; } = new("Windmill", static root => root.Add(new WindmillElement(root)));

    public static Template mClockElement { get; } = new("Clock", static root => root.Add(new ClockElement(root)));

    /// <summary>
    /// The penguin is a PeekingElement with its own two pictures, so a change to that class changes
    /// the penguin and the mouse alike.
    /// </summary>
    public static Template mPenguinElement { get; } = new("Penguin", static root => root.Add(new PenguinElement(root)));

    public static Template mBowlingElement { get; } = new("Bowling", static root => root.Add(new BowlingElement(root)));

    public static Template mSnowmanElement { get; } = new("Snowman", static root => root.Add(new SnowmanElement(root)));

    public static Template mHuoJianElement { get; } = new("HuoJian", static root => root.Add(new HuoJianElement(root)));

    public static Template mDieHanTaElement { get; } = new("DieHanTa", static root => root.Add(new DieHanTaElement(root)));

    public static Template mTimeBombElement { get; } = new("TimeBomb", static root => root.Add(new TimeBombElement(root)));

    /// <summary>
    /// The duck comes before the bars in the view's list, so one hit point leaves the duck alone
    /// and two put the bars over it.
    /// </summary>
    public static Template mDuckCageElement { get; } = new("DuckCage", static root => root.Add(new DuckCageElement(root)));

    public static Template mPaintBoxElement { get; } = new("PaintBox", static root => root.Add(new PaintBoxElement(root)));

    /// <summary>
    /// A refresh only shows or hides the cake. The shake of the oven is separate and has to be
    /// asked for through OvenShake.
    /// </summary>
    public static Template mOvenElement { get; } = new("Oven", static root => root.Add(new OvenElement(root)));

    public static Template mBirdElement { get; } = new("Bird", static root => root.Add(new BirdElement(root)));

    public static Template mCoconutElement { get; } = new("Coconut", static root => root.Add(new CoconutElement(root)));

    public static Template mJellyElement { get; } = new("Jelly", static root => root.Add(new JellyElement(root)));

    public static Template mPropBoxElement { get; } = new("PropBox", static root => root.Add(new PropBoxElement(root)));

    public static Template mBirdHouseElement { get; } = new("BirdHouse", static root => root.Add(new BirdHouseElement(root)));

    public static Template mCanGroupElement { get; } = new("CanGroup", static root => root.Add(new CanGroupElement(root)));

    public static Template mSodaElement { get; } = new("Soda", static root => root.Add(new SodaElement(root)));

    public static Template mFlowerElement { get; } = new("Flower", static root => root.Add(new FlowerElement(root)));

    public static Template mSmallTowerElement { get; } = new("SmallTower", static root => root.Add(new SmallTowerElement(root)));

    public static Template mColorChange_3_3_Element { get; } =
        new("ColorChange_3_3", static root => root.Add(new ColorChange_3_3_Element(root)));

    /// <summary>
    /// A single still picture needs no class of its own, so the general view is used directly. It
    /// has the default size of one cell and no idle clip.
    /// </summary>
    public static Template mLockObjElement { get; } = new("Lock", static root => root.Add(new ObstacleElement(root, "lock")));

    /// <summary>
    /// Differs from the lock only in its idle clip, which makes the base view add a clip player
    /// with a slightly random speed.
    /// </summary>
    public static Template mTortoiseElement { get; } =
        new("Tortoise", static root => root.Add(new ObstacleElement(root, "tortoise", idle: ObstacleClips.Breathe)));

    /// <summary>
    /// The pictures run from the last hit point up, so cake_box_1 is what is left before the final
    /// hit. Reversing the list would make the box look fuller as it is hit.
    /// </summary>
    public static Template mCakeBoxElement { get; } =
        new("CakeBox", static root => root.Add(new StagedElement(root, ["cake_box_1", "cake_box_2", "cake_box_3"])));

    /// <summary>
    /// The picture for the open state comes first and the one for the closed state second; both are
    /// strings, so a swap would compile and show the mouse the wrong way round.
    /// </summary>
    public static Template mMouseElement { get; } =
        new("Mouse", static root => root.Add(new PeekingElement(root, "mouse_out", "mouse_hidden")));

    /// <summary>
    /// Both pandas share one view class, and the size sets the cells covered as well as the scale
    /// of the puppet. The parts are drawn for two cells, so size 1 gives a scale of 1 / 2 = 0.5.
    /// </summary>
    public static Template small_panda_2022_5_17 { get; } = new("SmallPanda", static root => root.Add(new panda_2022_5_17(root, size: 1)));

    /// <summary>
    /// Size 2 gives a scale of 2 / 2 = 1, the size at which the puppet is drawn.
    /// </summary>
    public static Template big_panda_2022_5_17 { get; } = new("BigPanda", static root => root.Add(new panda_2022_5_17(root, size: 2)));
}
