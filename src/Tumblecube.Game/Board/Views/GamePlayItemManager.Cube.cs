/*
 * Holds the template that builds a cube's view on its root node.
 */
namespace Tumblecube.Game;

public static partial class GamePlayItemManager
{
    public static Template mCubeElement { get; } = new("Cube", static root => root.Add(new CubeElement(root)));
}
