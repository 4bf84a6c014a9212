/*
 * Pairs each machine or obstacle with a template: a name and a builder that adds the matching
 * element component to the root node it is given. The templates are made once, with the type, and
 * kept in get-only properties. The builders are static lambdas and capture nothing, so what an
 * element needs must come from its root or from constants written here.
 */
namespace Tumblecube.Game;

public static partial class GamePlayItemManager
{
    public static Template mBalloonElement { get; } = new("Balloon", static root => root.Add(new BalloonElement(root)));

    /// <summary>
    /// Left and right launchers share one class; only the direction passed to the constructor tells
    /// them apart.
    /// </summary>
    public static Template mBalloonLauncherElement_Left { get; } =
        new("BalloonLauncherLeft", static root => root.Add(new BalloonLauncherElement(root, EDir.left)));

    public static Template mBalloonLauncherElement_Right { get; } =
        new("BalloonLauncherRight", static root => root.Add(new BalloonLauncherElement(root, EDir.right)));

    public static Template BallElement { get; } = new("Ball", static root => root.Add(new BallElement(root)));

    public static Template BallBasketElement { get; } = new("BallBasket", static root => root.Add(new BallBasketElement(root)));

    public static Template mBreadMachineElement { get; } = new("BreadMachine", static root => root.Add(new BreadMachineElement(root)));

    public static Template mBreadElement { get; } = new("Bread", static root => root.Add(new BreadElement(root)));

    /// <summary>
    /// The cannons follow the same scheme, one class built with two directions.
    /// </summary>
    public static Template mBubbleCannon_L_Element { get; } =
        new("BubbleCannonLeft", static root => root.Add(new BubbleCannon_LR_Element(root, EDir.left)));

    public static Template mBubbleCannon_R_Element { get; } =
        new("BubbleCannonRight", static root => root.Add(new BubbleCannon_LR_Element(root, EDir.right)));

    public static Template mBubbleContainerElement { get; } =
        new("BubbleContainer", static root => root.Add(new BubbleContainerElement(root)));

    /// <summary>
    /// The template's name is Bath, unlike the property and the class, so a search for one misses
    /// the other.
    /// </summary>
    public static Template mBubbleBox_2_2_Element { get; } = new("Bath", static root => root.Add(new BubbleBox_2_2_Element(root)));

    public static Template mRocketBoxElement { get; } = new("RocketBox", static root => root.Add(new RocketBoxElement(root)));

    public static Template mShelfElement { get; } = new("Shelf", static root => root.Add(new ShelfElement(root)));

    public static Template mCementWall { get; } = new("CementWall", static root => root.Add(new CementWall(root)));
}
