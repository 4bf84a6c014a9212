/*
 * Weights the control points of quadratic and cubic Bézier curves, so that t = 0 gives the first
 * point and 1 the last.
 */
namespace Tumblecube.Game;

public static class BezierUtils
{
    public static Vector3 GetPosition(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        float u = 1 - t;
        return (u * u * p0) + (2 * t * u * p1) + (t * t * p2);
    }

    public static Vector3 GetPosition(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        float u = 1 - t;
        return (u * u * u * p0) + (3 * t * u * u * p1) + (3 * t * t * u * p2) + (t * t * t * p3);
    }
}
