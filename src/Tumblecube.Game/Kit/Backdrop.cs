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
        return veil.Node;
    }
}
