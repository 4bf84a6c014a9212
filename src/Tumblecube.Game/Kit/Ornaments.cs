namespace Tumblecube.Game;

/// <summary>The shine and motion that windows share.</summary>
public static class Ornaments
{
    /// <summary>A burst of paper in the cubes' colours.</summary>
    public static readonly ParticleRecipe Confetti = new(Art.Get("fx_confetti"))
    {
        Count = 70,
        Colors = [.. Palette.Cubes.Select(cube => cube.Body)],
        Life = (1.6f, 2.6f),
        Direction = (35, 145),
        Speed = (500, 1500),
        Gravity = 900,
        Drag = 2.6f,
        Size = (14, 24),
        Rotation = (0, 360),
        Spin = (-260, 260),
        Flutter = (1, 3),
        FadeOut = 0.25f,
    };

    /// <summary>Paper that drifts down the whole picture, for ever, from an emitter at its top.</summary>
    public static readonly ParticleRecipe ConfettiFall = Confetti with
    {
        Count = 8,
        EmitTime = 1,
        Loops = true,
        Life = (4, 6),
        Area = new Vector2(720, 0),
        Direction = (240, 300),
        Speed = (60, 200),
        Gravity = 190,
        Drag = 1,
    };

    /// <summary>Stars that come and go, for ever, over an area.</summary>
    public static ParticleRecipe Twinkles(float width, float height, int count = 6) => new(Art.Get("fx_spark"))
    {
        Count = count,
        EmitTime = 1,
        Loops = true,
        Colors = [Color.White, Palette.PaleGold],
        Life = (0.6f, 1.1f),
        Area = new Vector2(width, height),
        Size = (18, 40),
        Growth = 0.4f,
        GrowthEase = Ease.InQuad,
        Spin = (-70, 70),
        FadeIn = 0.3f,
    };

    /// <summary>A turning sunburst with twinkles, to go behind a prize.</summary>
    public static Node AddShine(this Node parent, float x, float y, float side = 420) =>
        parent.AddRays("fx_sunburst", Color.White, x, y, side);

    /// <summary>A shine of plain gold, for light surroundings, which the sunburst's violet rim would stain.</summary>
    public static Node AddGleam(this Node parent, float x, float y, float side) => parent.AddRays("fx_rays", Palette.Gold, x, y, side);

    /// <summary>The turning ring that asks the player to wait.</summary>
    public static Node AddSpinner(this Node parent, float y = 0, float side = 0) =>
        parent.AddImage("loading_ring", 0, y, side).Node.Add(new Spin(-160)).Node;

    private static Node AddRays(this Node parent, string sprite, Color color, float x, float y, float side)
    {
        var shine = parent.AddChild("shine", x, y);
        var rays = shine.AddImage(sprite, side: side);
        rays.BaseColor = color;
        rays.Node.Add(new Spin(-18));
        shine.AddParticles([Twinkles(side * 0.65f, side * 0.65f)]);
        return shine;
    }
}
