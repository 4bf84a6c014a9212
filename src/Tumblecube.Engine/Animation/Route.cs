/*
 * Turns a fraction of a path's length into a point on it, so equal steps in fraction cover equal
 * distances. The constructor takes the waypoints, or samples of a curve through them, and stores
 * the running length at each point. At searches those lengths and interpolates within one segment.
 */
namespace Tumblecube.Engine;

/// <summary>A line through points that is travelled by distance.</summary>
internal sealed class Route
{
    private const int SamplesPerCurve = 12;

    private readonly Vector3[] points;
    private readonly float[] distances;

    public Route(Vector3[] waypoints, bool curved)
    {
        points = curved ? Smooth(waypoints) : waypoints;
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }
    }

    public Vector3 At(float fraction)
    {
        float distance = Math.Max(fraction, 0) * distances[^1];
        for (int i = 1; i < points.Length; i++)
        {
            // Strictly less, so a segment of zero length is passed over and the divisor below is
            // above zero.
            if (distance < distances[i])
            {
                return Vector3.Lerp(points[i - 1], points[i], (distance - distances[i - 1]) / (distances[i] - distances[i - 1]));
            }
        }

        return points[^1];
    }

    /// <summary>Samples the Catmull-Rom spline through the waypoints.</summary>
    private static Vector3[] Smooth(Vector3[] waypoints)
    {
        int last = waypoints.Length - 1;
        var samples = new Vector3[(last * SamplesPerCurve) + 1];
        for (int i = 0; i < samples.Length - 1; i++)
        {
            int span = i / SamplesPerCurve;
            float t = i % SamplesPerCurve / (float)SamplesPerCurve;
            // The first and last spans lack an outer neighbour, so the end waypoint is used twice.
            Vector3 a = waypoints[Math.Max(span - 1, 0)], b = waypoints[span];
            Vector3 c = waypoints[span + 1], d = waypoints[Math.Min(span + 2, last)];
            samples[i] = b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
        }

        // Set apart from the loop, where span + 1 would run past the last waypoint.
        samples[^1] = waypoints[last];
        return samples;
    }
}
