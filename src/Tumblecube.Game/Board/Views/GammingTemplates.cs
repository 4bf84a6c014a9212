namespace Tumblecube.Game;

/// <summary>The templates of the cells and of every effect on the board. Each subsystem adds its own in a file of its own.</summary>
public static partial class GammingTemplates
{
    public static Template mItem_Cell { get; } = new("Cell", static root => root.Add(new CellElement(root)));

    /// <summary>Both ends of a pair of gates; the cell hides the one that it is not.</summary>
    public static Template mEffect_WarpGate { get; } = new("Effect_WarpGate", static root =>
    {
        AddGate(root.AddChild("entrance"), "gate_in", Color.Hex(0x7ff5ff), shinesUp: true);
        AddGate(root.AddChild("exit"), "gate_out", Color.Hex(0xffa6dc), shinesUp: false);
    });

    public static Template mEffect_Cube_Yellow { get; } = CubeBurst(EColorType.yellow);

    public static Template mEffect_Cube_Red { get; } = CubeBurst(EColorType.red);

    public static Template mEffect_Cube_Blue { get; } = CubeBurst(EColorType.blue);

    public static Template mEffect_Cube_Green { get; } = CubeBurst(EColorType.green);

    public static Template mEffect_Cube_Purple { get; } = CubeBurst(EColorType.purple);

    public static Template mEffect_Cube_Orange { get; } = CubeBurst(EColorType.orange);

    /// <summary>
    /// The burst of a cube among many others, in fewer pieces: where dozens burst at once, one can't tell their shards apart.
    /// Each keeps its flash, so that the wave of colour runs over the whole board.
    /// </summary>
    public static Template? CrowdedCubeEffect(EColorType color) =>
        color.IsCubeColor() ? CrowdedBursts[color - EColorType.yellow] : null;

    private static Template[] CrowdedBursts { get; } = [.. CubeColors.All.Select(color => CubeBurst(color, inCrowd: true))];

    /// <summary>The burst of a cube; null for a value that is no cube colour.</summary>
    public static Template? CubeEffect(EColorType color) => color switch
    {
        EColorType.yellow => mEffect_Cube_Yellow,
        EColorType.red => mEffect_Cube_Red,
        EColorType.blue => mEffect_Cube_Blue,
        EColorType.green => mEffect_Cube_Green,
        EColorType.purple => mEffect_Cube_Purple,
        EColorType.orange => mEffect_Cube_Orange,
        _ => null,
    };

    private static void AddGate(Node gate, string sprite, Color glow, bool shinesUp)
    {
        var light = gate.AddChild(CellClips.Light);
        light.Rotation = shinesUp ? 0 : 180;
        light.AddImage("gate_light", 0, 0.2f).BaseColor = glow;
        light.AddParticles(
        [
            new(Art.Get("fx_spark"))
            {
                Count = 3, EmitTime = 1, Loops = true, Area = new Vector2(56, 0), Direction = 90, Speed = (24, 44), Size = (10, 16),
                Life = 0.8f, FadeIn = 0.2f,
            },
        ]);
        gate.AddImage(sprite);
        gate.Add(new ClipPlayer(CellClips.GateGlow) { IdleClip = CellClips.GateGlow.Name });
    }

    /// <param name="inCrowd">Whether the burst is one of dozens at once: then its flash is smaller, and its cube is hidden sooner.</param>
    private static Template CubeBurst(EColorType color, bool inCrowd = false) =>
        new($"Effect_Cube_{color}{(inCrowd ? "_Crowded" : "")}", root => AddBurst(root, color, inCrowd));

    private static void AddBurst(Node root, EColorType color, bool inCrowd)
    {
        var shrink = new ParticleRecipe(Art.Get($"cube_{color}")) { Size = 76, Growth = 0.1f, Life = 0.14f };
        var pieces = new ParticleRecipe(Art.Get($"cube_shard_{color}"), Art.Get($"cube_chip_{color}"))
        {
            Count = 7,
            Area = new Vector2(44),
            Direction = (20, 160),
            Speed = (190, 560),
            Gravity = 2200,
            Size = (24, 40),
            Growth = 0.6f,
            Life = (0.5f, 0.75f),
            Rotation = (0, 360),
            Spin = (-420, 420),
            FadeOut = 0.3f,
        };
        var pop = new ParticleRecipe(Art.Get($"cube_pop_{color}")) { Size = 70, Growth = 1.7f, Life = 0.22f, Rotation = (0, 360), FadeOut = 0.5f };
        var sparks = new ParticleRecipe(Art.Get("fx_spark")) { Count = 2, Radius = 16, Speed = (90, 200), Drag = 4, Size = (24, 38), Growth = 0.3f, Life = 0.4f };

        // In a crowd the pops overlap, so a smaller one leaves the wave of colour as it was. The cube fades out at half its
        // size under its pop, where it is hidden, rather than shrinking to a speck. The pieces and sparks stay, for the
        // shower over the whole board is what the crowd is seen by once its flashes fade.
        var crowdPop = pop with { Size = 62 };
        var crowdShrink = shrink with { Growth = 0.5f, Life = 0.07f, FadeOut = 0.5f };
        root.AddParticles(inCrowd ? [crowdPop, crowdShrink, pieces, sparks] : [pop, shrink, pieces, sparks]).SortOrder = 2;
    }
}
