namespace Tumblecube.Engine;

public enum TextAlign
{
    Centre,
    Left,
    Right,
}

/// <summary>How a text looks. The size is in pixels, and the largest that will be used.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    /// <summary>The colour round and under the letters; clear for none.</summary>
    public Color Outline { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>Whether the lines start at the top of the box rather than round its middle.</summary>
    public bool AlignsTop { get; init; }

    /// <summary>Whether a text too wide for its box breaks into lines before it shrinks.</summary>
    public bool Wraps { get; init; } = true;

    /// <summary>Whether a text too wide for its box loses its end, rather than wrap or shrink.</summary>
    public bool CutsToFit { get; init; }

    /// <summary>Whether &lt;color=#rrggbbaa&gt; spans are read; turn this off for what players type.</summary>
    public bool ReadsTags { get; init; } = true;

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Aligned(TextAlign align) => this with { Align = align };
}
