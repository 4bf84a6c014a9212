using System.Collections.Concurrent;

namespace Tumblecube.Game;

/// <summary>The packaged sprites, for templates and recipes. They never change, so all worlds share them.</summary>
public static class Art
{
    private static readonly ConcurrentDictionary<string, Sprite> Blanks = new();

    public static SpriteLibrary Library { get; } = new(Path.Combine(Content.Folder, "art"), [.. Palette.Cubes.Select(VariantOf)]);

    /// <summary>The sprites worth rasterising before play: the packaged ones, and those that the game puts together from them.</summary>
    public static IEnumerable<Sprite> Preloaded => Library.Sprites.Values.Concat(PieceLooks.AuraGlows);

    /// <summary>The names that were asked for in vain so far; the content check expects none.</summary>
    public static ICollection<string> Missing => Blanks.Keys;

    /// <summary>The sprite of that name. A missing one is blank rather than fatal, and is listed in <see cref="Missing"/>.</summary>
    public static Sprite Get(string name) => Library.Sprites.GetValueOrDefault(name) ?? Blanks.GetOrAdd(name, Blank);

    /// <summary>A packaged sprite on a new child, at its own size or fitted into a square of the given side.</summary>
    public static Image AddImage(this Node parent, string sprite, float x = 0, float y = 0, float side = 0) =>
        parent.AddImage(Get(sprite), x, y, side).Named(sprite);

    private static Sprite Blank(string name) =>
        Sprite.FromSvg(name, () => """<svg xmlns="http://www.w3.org/2000/svg" width="1" height="1"/>""");

    private static SpriteVariant VariantOf(CubePaint cube) =>
        new(cube.Name, [("#ff80ff", Hex(cube.Light)), ("#ff00ff", Hex(cube.Body)), ("#800080", Hex(cube.Shade)), ("EMBLEM", cube.Emblem)]);

    private static string Hex(Color color) => $"#{(uint)color.ToSkia() & 0xffffff:x6}";
}
