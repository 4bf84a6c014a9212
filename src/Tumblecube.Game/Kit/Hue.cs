namespace Tumblecube.Game;

/// <summary>The colours of one family of buttons and plates. Go is green, titles are rose, close and coins are gold.</summary>
public sealed record Hue(Color Top, Color Bottom, Color Lip, Color TextOutline)
{
    public static readonly Hue Green = Of(0xa6f25c, 0x3fbb2c, 0x23801f, 0x1b6419);
    public static readonly Hue Teal = Of(0x5fe0dc, 0x17a0b8, 0x0d6f8a, 0x0b5068);
    public static readonly Hue Rose = Of(0xff8fa8, 0xe8305c, 0xa81845, 0x3b1f4f);
    public static readonly Hue Gold = Of(0xfff08a, 0xffb416, 0xc96d00, 0x8f4500);
    public static readonly Hue Blue = Of(0x7fd0ff, 0x2a85ee, 0x1857c2, 0x143f8f);
    public static readonly Hue Purple = Of(0xd59aff, 0x9a48e6, 0x6427ad, 0x3b1f4f);
    public static readonly Hue Grey = Of(0xdcd6e4, 0xa59cb5, 0x776d8a, 0x584e6b);

    /// <summary>A glossy raised plate of this hue.</summary>
    public BoxStyle Plate(float radius = 44, float lip = 8) => new(Top, Bottom, radius)
    {
        Lip = Lip,
        LipHeight = lip,
        Border = Color.Lerp(Lip, Palette.Ink, 0.4f),
        BorderWidth = 2.5f,
        Bevel = 0.55f,
        Gloss = 0.4f,
        Shadow = Palette.Shadow,
    };

    private static Hue Of(uint top, uint bottom, uint lip, uint outline) =>
        new(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip), Color.Hex(outline));
}
