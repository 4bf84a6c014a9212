namespace Tumblecube.Engine;

public static class VectorExtensions
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>The direction in degrees, anticlockwise from the positive x axis.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>The rotation that makes an upright picture point along the vector.</summary>
    public static float RotationFromUp(this Vector2 vector) => vector.Angle() - 90;

    /// <summary>The vector turned anticlockwise.</summary>
    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2((vector.X * cos) - (vector.Y * sin), (vector.X * sin) + (vector.Y * cos));
    }

    /// <summary>Moves by at most <paramref name="distance"/> and never past the target.</summary>
    public static Vector3 MovedTowards(this Vector3 from, Vector3 target, float distance)
    {
        float left = Vector3.Distance(from, target);
        return left <= distance || left == 0 ? target : from + ((target - from) * (distance / left));
    }
}
