namespace Tumblecube.Game;

/// <summary>The text styles: white with a dark outline on colour, dark on cream.</summary>
public static class Styles
{
    public static readonly TextStyle Title = Outlined(50);

    /// <summary>Counts on pictures.</summary>
    public static readonly TextStyle Number = Outlined(36) with { Wraps = false };
    public static readonly TextStyle Heading = Plain(32);
    public static readonly TextStyle Body = Plain(28);
    public static readonly TextStyle Small = Plain(22);

    /// <summary>For text on colour, pictures and the dimmed backdrop.</summary>
    public static TextStyle Outlined(float size, Color? outline = null) =>
        new(FontManager.FRAMD, size, Color.White) { Outline = outline ?? Palette.Ink };

    /// <summary>For text on cream.</summary>
    public static TextStyle Plain(float size, Color? color = null) => new(FontManager.FRAMD, size, color ?? Palette.Ink);
}
