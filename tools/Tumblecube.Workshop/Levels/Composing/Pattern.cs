namespace Tumblecube.Workshop;

/// <summary>A hand-drawn picture in characters: the shape of a board, or a motif in which obstacles stand.</summary>
internal sealed record Pattern(string Name, string[] Tags, List<string> Rows)
{
    public const char Blank = '.';

    public static IReadOnlyList<Pattern> Shapes { get; } = Read("shapes");

    public static IReadOnlyList<Pattern> Motifs { get; } = Read("motifs");

    public int Width => Rows[0].Length;

    public int Height => Rows.Count;

    /// <summary>The character at a place, where y counts up from the last row.</summary>
    public char this[int x, int y] => Rows[Height - 1 - y][x];

    public IEnumerable<CoordinateInfo> Marks =>
        from x in Enumerable.Range(0, Width)
        from y in Enumerable.Range(0, Height)
        where this[x, y] != Blank
        select new CoordinateInfo(x, y);

    public static Pattern Rectangle(int width, int height) => new("rectangle", [], [.. Enumerable.Repeat(new string('#', width), height)]);

    public bool Is(string tag) => Tags.Contains(tag);

    private static List<Pattern> Read(string source) =>
        LevelSources.ReadSections(source).ConvertAll(section => new Pattern(section.Heading[0], section.Heading[1..], section.Lines));
}
