namespace Tumblecube.Engine;

/// <summary>One kind of particle. Lengths are pixels, times seconds, and angles degrees anticlockwise from the right.</summary>
/// <param name="Sprites">Each particle takes one of these.</param>
public sealed record ParticleRecipe(params Sprite[] Sprites)
{
    public int Count { get; init; } = 1;

    /// <summary>Each particle is tinted with one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public float Delay { get; init; }

    /// <summary>The time over which the births are spread; 0 is a burst.</summary>
    public float EmitTime { get; init; }

    /// <summary>Whether <see cref="Count"/> more are born in every further <see cref="EmitTime"/>, until the emitter is stopped.</summary>
    public bool Loops { get; init; }

    /// <summary>Whether particles stay where they were born while the emitter moves on.</summary>
    public bool IsTrail { get; init; }

    public Spread Life { get; init; } = 0.6f;

    public Vector2 Offset { get; init; }

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle starts.</summary>
    public Spread Radius { get; init; }

    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    /// <summary>The downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle, per second; 0 not at all, 5 strongly.</summary>
    public float Drag { get; init; }

    /// <summary>The width at birth.</summary>
    public Spread Size { get; init; } = 24;

    /// <summary>The width at death as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    public Ease GrowthEase { get; init; } = Ease.OutQuad;

    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns a second about the particle's own horizontal axis, as confetti does.</summary>
    public Spread Flutter { get; init; }

    /// <summary>Whether the sprite's right side points along the direction of launch.</summary>
    public bool FacesDirection { get; init; }

    /// <summary>The part of its life over which a particle fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The part of its life over which a particle fades out.</summary>
    public float FadeOut { get; init; } = 0.4f;

    public bool IsAdditive { get; init; }
}
