namespace Tumblecube;

internal enum DrawingMethod
{
    /// <summary>OpenGL on a graphics card, and otherwise raster, which is several times as fast as OpenGL in software.</summary>
    Auto,
    OpenGL,
    Raster,
}
