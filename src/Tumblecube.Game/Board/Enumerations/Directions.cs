namespace Tumblecube.Game;

/// <summary>What a direction means for something that turns or flies.</summary>
public static class Directions
{
    /// <summary>A quarter turn on; from no direction that is up.</summary>
    public static EDir Clockwise(this EDir dir) => dir >= EDir.left ? EDir.up : dir + 1;

    /// <summary>The unit step of a direction; zero for none.</summary>
    public static Vector3 Heading(this EDir dir) => dir switch
    {
        EDir.up => Vector3.UnitY,
        EDir.right => Vector3.UnitX,
        EDir.down => -Vector3.UnitY,
        EDir.left => -Vector3.UnitX,
        _ => Vector3.Zero,
    };

    /// <summary>The rotation that makes an upright picture point in a direction.</summary>
    public static float RotationFromUp(this EDir dir) => dir switch
    {
        EDir.right => -90,
        EDir.down => 180,
        EDir.left => 90,
        _ => 0,
    };
}
