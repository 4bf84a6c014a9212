namespace Tumblecube.Game;

public sealed partial class GamePlay
{
    /// <summary>The number of columns, and of rows, that a board can have.</summary>
    public const int GridSize = 100;

    /// <summary>The index that stands for no item, cell or path.</summary>
    public const int NullNum = -1;

    /// <summary>The side of a cell in board units.</summary>
    public const float Scale_X = 0.76f, Scale_Y = Scale_X;

    /// <summary>The lower left corner of a cell, where the views of the cell and of its item stand.</summary>
    public static Vector3 CellOrigin(int x, int y) => new(x * Scale_X, y * Scale_Y, 0);

    /// <summary>The centre of the square of cells whose lower left one is given.</summary>
    public static Vector3 CellCenter(int x, int y, int size = 1) => CellOrigin(x, y) + (CellOrigin(size, size) / 2);

    public static bool IsInGrid(int x, int y) => x is >= 0 and < GridSize && y is >= 0 and < GridSize;
}
