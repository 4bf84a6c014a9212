/*
 * Tells apart the platforms that the game knows, of which PlatformManager reports android.
 */
namespace Tumblecube.Game;

public enum EPlatform
{
    android,
    ios,
}
