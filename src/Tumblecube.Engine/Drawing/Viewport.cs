namespace Tumblecube.Engine;

/// <summary>The picture fitted into a surface: as large as it can be, centred, in proportion.</summary>
/// <param name="ScreenSize">The picture in screen units.</param>
/// <param name="SurfaceSize">The surface in its own pixels, whose origin is the upper left.</param>
public readonly record struct Viewport(Vector2 ScreenSize, Vector2 SurfaceSize)
{
    /// <summary>Surface pixels for each screen unit.</summary>
    public float Density => Math.Min(SurfaceSize.X / ScreenSize.X, SurfaceSize.Y / ScreenSize.Y);

    public Matrix3x2 ScreenToSurface => new(Density, 0, 0, -Density, SurfaceSize.X / 2, SurfaceSize.Y / 2);

    /// <summary>Whether the picture leaves some of the surface uncovered.</summary>
    public bool HasMargins => Vector2.Distance(ScreenSize * Density, SurfaceSize) > 0.01f;

    public Vector2 ToScreen(Vector2 surfacePoint) => (surfacePoint - (SurfaceSize / 2)) * new Vector2(1, -1) / Density;

    public Vector2 ToSurface(Vector2 screenPoint) => Vector2.Transform(screenPoint, ScreenToSurface);
}
