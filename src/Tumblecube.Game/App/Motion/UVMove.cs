/*
 * Sets its node's image to tiled on the first frame, then moves the tile offset along each axis
 * that is switched on, once per OnFrame while Run is true.
 */
namespace Tumblecube.Game;

/// <summary>Tiles the image of its node and scrolls it. Speeds are sprite widths a step.</summary>
public sealed class UVMove : Component
{
    public bool Run { get; set; } = true;

    public bool horizontal { get; set; } = true;

    public float horizontalSpeed { get; set; } = 0.01f;

    public bool vertical { get; set; } = true;

    public float verticalSpeed { get; set; } = 0.01f;

    protected override void OnFirstFrame() => Node.Require<Image>().IsTiled = true;

    protected override void OnFrame()
    {
        if (Run)
        {
            var image = Node.Require<Image>();
            var offset = image.TileOffset;
            image.TileOffset = new Vector2(
                horizontal ? Advance(offset.X, horizontalSpeed) : offset.X,
                vertical ? Advance(offset.Y, verticalSpeed) : offset.Y);
        }
    }

    /// <summary>
    /// An offset outside 0 to 2 restarts at 1, a whole tile, so the pattern jumps only by the
    /// overshoot: 2.01 becomes 1.
    /// </summary>
    private static float Advance(float offset, float speed) => offset is > 2 or < 0 ? 1 : offset + speed;
}
