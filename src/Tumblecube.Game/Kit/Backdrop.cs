namespace Tumblecube.Game;

public static class Backdrop
{
    public const float UsualDimming = 0.66f;

    /// <summary>A veil over the whole picture that takes every hit. With no dimming it only blocks.</summary>
    public static Node AddBackdrop(this Node parent, float dimming = UsualDimming)
    {
        var size = World.Current.ScreenSize;
        var veil = parent.AddBox(BoxStyle.Flat(Palette.Night), 0, 0, size.X + 2, size.Y + 2).Named("BG");
        veil.Color = Color.White.WithAlpha(dimming);
        veil.Node.TakesHits = true;
        return veil.Node;
    }
}
