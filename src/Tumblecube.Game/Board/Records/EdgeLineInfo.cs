namespace Tumblecube.Game;

/// <summary>The outermost cell of each row and column; 0 where the line has no cell.</summary>
public sealed class EdgeLineInfo
{
    /// <summary>The smallest and the largest x, by row.</summary>
    public readonly int[] leftLine = new int[GamePlay.GridSize], rightLine = new int[GamePlay.GridSize];

    /// <summary>The largest and the smallest y, by column.</summary>
    public readonly int[] topLine = new int[GamePlay.GridSize], bottomLine = new int[GamePlay.GridSize];
}
