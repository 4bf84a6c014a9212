namespace Tumblecube.Game;

public static class Directions
{
    /// <summary>A quarter turn on; from no direction that is up.</summary>
    public static EDir Clockwise(this EDir dir) => dir >= EDir.left ? EDir.up : dir + 1;
}
