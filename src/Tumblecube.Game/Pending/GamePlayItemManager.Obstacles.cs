/*
 * Holds the bubble container's template, null here, so check before use.
 */
namespace Tumblecube.Game;

public static partial class GamePlayItemManager
{
    public static Template? mBubbleContainerElement => null;
}
