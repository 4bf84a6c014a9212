namespace Tumblecube.Game;

/// <summary>A place on the grid: x grows to the right and y upward.</summary>
public readonly record struct CoordinateInfo(int x, int y)
{
    /// <summary>The neighbouring place in a direction; this place for no direction.</summary>
    public CoordinateInfo Toward(EDir dir) => dir switch
    {
        EDir.up => new(x, y + 1),
        EDir.right => new(x + 1, y),
        EDir.down => new(x, y - 1),
        EDir.left => new(x - 1, y),
        _ => this,
    };

    /// <summary>The places to the left, to the right, below and above, in that order.</summary>
    public CoordinateInfo[] Neighbours() => [Toward(EDir.left), Toward(EDir.right), Toward(EDir.down), Toward(EDir.up)];
}
