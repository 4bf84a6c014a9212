namespace Tumblecube;

/// <summary>
/// The size that the window last had for each shape of picture that it has shown, so that a window resized in one scene
/// keeps that size there. Sizes are in the units that the desktop places windows by.
/// </summary>
internal sealed class WindowSizes
{
    /// <summary>A new window takes at most this share of the desktop's room.</summary>
    private const float ShareOfDisplay = 0.92f;

    private readonly Dictionary<Vector2, Vector2> sizeByPicture = [];

    /// <summary>
    /// The largest size in the picture's proportion that a new window takes in that room, at most the picture at the
    /// display's own scale.
    /// </summary>
    public static Vector2 Fit(Vector2 picture, Vector2 room, float contentScale)
    {
        var share = room * ShareOfDisplay / picture;
        float scale = Math.Min(Math.Max(1, contentScale), Math.Min(share.X, share.Y));

        // In fortieths, both sides come out as whole pixels in exact proportion.
        return Vector2.Round(picture * (MathF.Floor(scale * 40) / 40));
    }

    /// <summary>
    /// Notes the size at which a picture leaves the window. A maximised or full-screen window has the desktop's size, not
    /// one that the player chose, so it changes nothing.
    /// </summary>
    public void Leave(Vector2 picture, Vector2 size, bool fillsScreen)
    {
        if (!fillsScreen)
        {
            sizeByPicture[picture] = size;
        }
    }

    /// <summary>
    /// The size for a picture in that room: the one it was left at, or a new window's when it has none. A remembered size
    /// that no longer fits, on a smaller or another display, shrinks as a new window would.
    /// </summary>
    public Vector2 For(Vector2 picture, Vector2 room, float contentScale)
    {
        if (!sizeByPicture.TryGetValue(picture, out var left))
        {
            return Fit(picture, room, contentScale);
        }

        return left.X <= room.X && left.Y <= room.Y ? left : Fit(left, room, 1);
    }
}
