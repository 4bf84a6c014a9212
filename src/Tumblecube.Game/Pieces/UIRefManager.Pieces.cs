/*
 * Declares a window template on the board overlay layer, whose factory ignores its argument.
 */
namespace Tumblecube.Game;

public static partial class UIRefManager
{
    public static WindowTemplate<BigRocketPowerCollectWindow> BigRocketPowerCollectWindow { get; } =
        new(WindowLayer.BoardOverlay, _ => new());
}
