namespace Tumblecube.Game;

/// <summary>The picture of the windows that are about losing: the sad mascot in the rain.</summary>
internal static class RainyDay
{
    private static readonly ParticleRecipe Rain = new(Art.Get("fx_streak"))
    {
        Count = 46,
        EmitTime = 1,
        Loops = true,
        Colors = [Color.Hex(0xcfe6ff, 0.7f)],
        Life = 0.5f,
        Offset = new Vector2(30, 110),
        Area = new Vector2(520, 20),
        Direction = 256,
        Speed = (380, 500),
        Size = (26, 42),
        FacesDirection = true,
        FadeIn = 0.2f,
    };

    /// <summary>A picture 530 by 250 with her on its left. What is lost goes on the returned node, right of x = -70.</summary>
    public static Node AddRainyDay(this Node parent, float y)
    {
        var picture = parent.AddImage("showcase_rain", 0, y).Node;
        var pane = picture.AddChild("pane").Resize(508, 230);
        pane.ClipsChildren = true;
        pane.AddParticles([Rain]);
        pane.AddMascot(-154, -72, 0.72f, Mascot.Cry);
        return picture;
    }
}
