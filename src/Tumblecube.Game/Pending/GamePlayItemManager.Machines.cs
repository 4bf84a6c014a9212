/*
 * Lists the templates for machines and launchers on the board. Each property gives null, so code
 * that builds an item from one must check it first.
 */
namespace Tumblecube.Game;

public static partial class GamePlayItemManager
{
    public static Template? mBalloonElement => null;
    public static Template? mBreadMachineElement => null;
    public static Template? mBreadElement => null;
    public static Template? mBubbleCannon_L_Element => null;
    public static Template? mBubbleCannon_R_Element => null;
    public static Template? mShelfElement => null;
    public static Template? mCementWall => null;
    /// <summary>
    /// Left and right launchers have a property each, as do the L and R bubble cannons.
    /// </summary>
    public static Template? mBalloonLauncherElement_Left => null;
    public static Template? mBalloonLauncherElement_Right => null;
    public static Template? mRocketBoxElement => null;
    public static Template? mBubbleBox_2_2_Element => null;
    public static Template? BallElement => null;
    public static Template? BallBasketElement => null;
}
