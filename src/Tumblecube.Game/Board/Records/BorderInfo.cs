namespace Tumblecube.Game;

/// <summary>The smallest rectangle that holds every cell of a level; all four bounds are inclusive.</summary>
public readonly record struct BorderInfo(int xMin, int xMax, int yMin, int yMax)
{
    /// <summary>A border that holds nothing, so that a scan over it visits nothing.</summary>
    public static BorderInfo Empty => new(0, -1, 0, -1);

    public int Width => xMax - xMin + 1;

    public int Height => yMax - yMin + 1;

    public bool Contains(int x, int y) => x >= xMin && x <= xMax && y >= yMin && y <= yMax;
}
