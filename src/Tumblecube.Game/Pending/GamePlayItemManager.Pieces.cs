/*
 * Lists the templates for rockets, colour balls and bombs; each is null, so check before building
 * from one.
 */
namespace Tumblecube.Game;

public static partial class GamePlayItemManager
{
    public static Template? mRocketElementH => null;
    public static Template? mRocketElementV => null;
    /// <summary>
    /// One property for each ball colour, so a caller picks by colour.
    /// </summary>
    public static Template? mColorBallElement_Yellow => null;
    public static Template? mColorBallElement_Red => null;
    public static Template? mColorBallElement_Blue => null;
    public static Template? mColorBallElement_Green => null;
    public static Template? mColorBallElement_Purple => null;
    public static Template? mColorBallElement_Orange => null;
    public static Template? mBombElement => null;
    public static Template? mBigRocketElement => null;
}
