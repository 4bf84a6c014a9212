namespace Tumblecube.Engine;

/// <summary>One filling of the placeholders in files that stand for several sprites.</summary>
/// <param name="Name">What replaces the @ in the file's name.</param>
/// <param name="Replacements">Pairs of placeholder and value in the file's text.</param>
public sealed record SpriteVariant(string Name, IReadOnlyList<(string Placeholder, string Value)> Replacements);

/// <summary>
/// The SVG files below a folder, by file name. A name with an @ gives one sprite for each variant, and the lines
/// "alias = name" of any aliases.txt give a sprite further names.
/// </summary>
public sealed class SpriteLibrary
{
    private const string VariantMark = "@";

    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly IReadOnlyList<SpriteVariant> variants;
    private readonly List<string> problems = [];

    public SpriteLibrary(string folder, IReadOnlyList<SpriteVariant> variants)
    {
        this.variants = variants;
        foreach (string file in FilesIn(folder, "*.svg"))
        {
            AddFile(file);
        }

        foreach (string line in FilesIn(folder, "aliases.txt").SelectMany(File.ReadLines))
        {
            if (!line.StartsWith('#') && line.Split('=', StringSplitOptions.TrimEntries) is [var alias, var name])
            {
                AddAlias(alias, name);
            }
        }
    }

    public IReadOnlyDictionary<string, Sprite> Sprites => sprites;

    /// <summary>Names given twice, and aliases that lead nowhere.</summary>
    public IReadOnlyList<string> Problems => problems;

    private static IEnumerable<string> FilesIn(string folder, string pattern) =>
        Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    private IEnumerable<SpriteVariant> VariantsOf(string name) => name.Contains(VariantMark) ? variants : [new SpriteVariant("", [])];

    private void AddFile(string file)
    {
        string pattern = Path.GetFileNameWithoutExtension(file);
        foreach (var variant in VariantsOf(pattern))
        {
            string name = pattern.Replace(VariantMark, variant.Name);
            Add(name, Sprite.FromSvg(name, () =>
                variant.Replacements.Aggregate(File.ReadAllText(file), (text, pair) => text.Replace(pair.Placeholder, pair.Value))));
        }
    }

    private void AddAlias(string alias, string name)
    {
        foreach (var variant in VariantsOf(alias))
        {
            if (sprites.TryGetValue(name.Replace(VariantMark, variant.Name), out var sprite))
            {
                Add(alias.Replace(VariantMark, variant.Name), sprite);
            }
            else
            {
                problems.Add($"The alias {alias} names {name}, which is no sprite.");
            }
        }
    }

    private void Add(string name, Sprite sprite)
    {
        if (!sprites.TryAdd(name, sprite))
        {
            problems.Add($"Two sprites are named {name}.");
        }
    }
}
