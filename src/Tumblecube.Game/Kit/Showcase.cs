namespace Tumblecube.Game;

/// <summary>The lit shop window in which a pop-up puts what it offers.</summary>
public static class Showcase
{
    /// <summary>A picture 500 by 290 in one of the cubes' colours. The goods go on the returned node.</summary>
    public static Node AddShowcase(this Node parent, string color, float y)
    {
        var showcase = parent.AddImage($"showcase_{color}", 0, y).Node;

        // Plain light: the colours of the usual sunburst would clash with the wall's.
        showcase.AddImage("fx_rays", side: 290).Node.Add(new Spin(-18));
        showcase.AddImage("fx_glow", side: 240).BaseColor = Palette.PaleGold.WithAlpha(0.9f);
        showcase.AddParticles([Ornaments.Twinkles(380, 190)]);
        return showcase;
    }

    /// <summary>A showcase with one picture in it, which breathes.</summary>
    public static void AddShowcase(this Node parent, string color, float y, string picture) =>
        parent.AddShowcase(color, y).AddImage(picture, 0, -8, 215).Node.Add(new Pulse(0.025f, 2.4f));
}
