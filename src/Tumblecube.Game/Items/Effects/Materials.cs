/*
 * Keeps the colour sets for debris as shared arrays, which Tints builds once from hex values when
 * the type is initialised. Paint instead makes a new light and body pair from a cube colour, or
 * hands back the caller's own fallback array uncopied. The fields are readonly only as references,
 * so writing to an element would change that tint for every user.
 */
namespace Tumblecube.Game;

/// <summary>The tints of debris, lighter first.</summary>
internal static class Materials
{
    /// <summary>
    /// One entry only, so a reader of these sets must not count on a pair.
    /// </summary>
    public static readonly Color[] White = [Color.White];
    public static readonly Color[] Wood = Tints(0xf8cd8a, 0xe0a05a), Husk = Tints(0xb98252, 0x86532e), Sand = Tints(0xffeeb8, 0xf7cf7c);
    public static readonly Color[] Steel = Tints(0xf4f8ff, 0xb9c6de), Gold = Tints(0xfff3a0, 0xffc62a), Copper = Tints(0xffbd78, 0xff8324);
    public static readonly Color[] Stone = Tints(0xe4e0ee, 0xb4aec6), Ice = Tints(0xffffff, 0xd3f1ff), Sky = Tints(0xd8f6ff, 0x7fd4ff);
    public static readonly Color[] Rose = Tints(0xff9dbb, 0xf5487f), Pink = Tints(0xffdbe4, 0xffa8c0), Scarlet = Tints(0xff8a85, 0xf5413f);
    public static readonly Color[] Leaf = Tints(0xa4f06a, 0x4cc733), Lime = Tints(0xe2ff7a, 0x9be02c), Pine = Tints(0x5fdc8a, 0x1fa463);
    public static readonly Color[] Mint = Tints(0xd6ffe6, 0x74e2b0), Teal = Tints(0x8ff0e4, 0x2cc4c4);
    public static readonly Color[] Violet = Tints(0xdba2ff, 0xa955ee), Plum = Tints(0xd070b0, 0xa8508e);
    /// <summary>
    /// Six separate hues, not a lighter and a darker shade of one.
    /// </summary>
    public static readonly Color[] Party = Tints(0xff6f9f, 0xffc61a, 0x2cc4c4, 0xa955ee, 0x9be02c, 0xff8324);

    /// <summary>The paint of a cube colour, or <paramref name="unpainted"/> for any other value.</summary>
    public static Color[] Paint(EColorType color, Color[] unpainted) => color.Tones() is { } cube ? [cube.Light, cube.Body] : unpainted;

    private static Color[] Tints(params uint[] colors) => [.. colors.Select(rgb => Color.Hex(rgb))];
}
