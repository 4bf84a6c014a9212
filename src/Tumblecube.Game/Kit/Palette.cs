/*
 * Holds the shared colours as static fields, which the kit's styles, plates and particles read
 * while they initialise. Cubes pairs each cube's three tones with its emblem, and the confetti
 * takes its colours from the Body tones, so a change there shows in both.
 */
namespace Tumblecube.Game;

/// <summary>The colours of a funfair at sunset.</summary>
public static class Palette
{
    /// <summary>Outlines and dark text.</summary>
    public static readonly Color Ink = Color.Hex(0x3b1f4f);
    public static readonly Color Well = Color.Hex(0x2c1d5c);
    public static readonly Color Night = Color.Hex(0x1d0f3a);
    public static readonly Color Cream = Color.Hex(0xfffaf0);
    public static readonly Color DeepCream = Color.Hex(0xffe6c4);
    public static readonly Color Sand = Color.Hex(0xf4cf9f);
    /// <summary>
    /// Serves at full strength as the border of a panel's sheet, and at 0.07 alpha as its stripes.
    /// </summary>
    public static readonly Color Caramel = Color.Hex(0xd9a566);
    public static readonly Color Gold = Color.Hex(0xffd93d);
    public static readonly Color PaleGold = Color.Hex(0xfff3a8);
    /// <summary>
    /// Equal to the bottom tone of Hue.Rose but stored separately, so change both to keep them
    /// matched.
    /// </summary>
    public static readonly Color Rose = Color.Hex(0xe8305c);
    /// <summary>
    /// Must stay below Night, since static fields initialise in the order they are written.
    /// </summary>
    public static readonly Color Shadow = Night.WithAlpha(0.4f);

    /// <summary>Yellow, red, blue, green, purple, orange.</summary>
    public static readonly IReadOnlyList<CubePaint> Cubes =
    [
        Cube("yellow", 0xffe76a, 0xffc61a, 0xd98a00, "M0,-17L5,-6.9L16.2,-5.3L8.1,2.6L10,13.8L0,8.5L-10,13.8L-8.1,2.6L-16.2,-5.3L-5,-6.9Z"),
        Cube("red", 0xff8a85, 0xf5413f, 0xb41d33, "M0,15C-24,-1 -14,-21 0,-8C14,-21 24,-1 0,15Z"),
        Cube("blue", 0x7fd0ff, 0x2a95f5, 0x1857c2, "M0,-17C6,-8 13,-2 13,5A13,12 0 0 1 -13,5C-13,-2 -6,-8 0,-17Z"),
        Cube("green", 0xa4f06a, 0x4cc733, 0x1f8c2c, "M-14,14C-18,-6 -4,-15 15,-15C16,4 6,18 -14,14Z"),
        Cube("purple", 0xdba2ff, 0xa955ee, 0x6d2bb8, "M5,-16A16,16 0 1 0 15,7A13,13 0 0 1 5,-16Z"),
        Cube("orange", 0xffbd78, 0xff8324, 0xc74e0a, "M0,-17L15,0L0,17L-15,0Z"),
    ];

    private static CubePaint Cube(string name, uint light, uint body, uint shade, string emblem) =>
        new(name, Color.Hex(light), Color.Hex(body), Color.Hex(shade), emblem);
}
