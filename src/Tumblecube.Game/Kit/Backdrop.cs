namespace Tumblecube.Game;

public static class Backdrop
{
    public const float UsualDimming = 0.8f;

    /// <summary>Bluer than the night, or the boardwalk under it would turn to mud.</summary>
    private static readonly BoxStyle Veil = BoxStyle.Flat(Color.Hex(0x170a45));

    /// <summary>A veil over the whole picture that takes every hit. With no dimming it only blocks.</summary>
    public static Node AddBackdrop(this Node parent, float dimming = UsualDimming)
    {
        var size = World.Current.ScreenSize;
        var veil = parent.AddBox(Veil, 0, 0, size.X + 2, size.Y + 2).Named("BG");
        veil.Color = Color.White.WithAlpha(dimming);
        veil.Node.TakesHits = true;
        return veil.Node.AnchorTo(Edge.TopAndBottom);
    }

    /// <summary>A 720 x 1280 picture that covers the whole picture, however tall it grows.</summary>
    public static Image AddCover(this Node parent, string sprite)
    {
        var frame = parent.AddChild(sprite).AnchorTo(Edge.TopAndBottom);
        frame.Size = World.Current.ScreenSize;
        var picture = frame.AddImage(sprite);
        frame.Add(new BGImageSize(picture));
        return picture;
    }
}
