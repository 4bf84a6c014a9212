namespace Tumblecube.Engine;

/// <summary>Keeps its node's active children in rows that are centred on the node, each in a cell of the given pitch.</summary>
/// <param name="pitch">The distance from one cell to the next.</param>
/// <param name="columns">The most cells in a row.</param>
public sealed class Grid(Vector2 pitch, int columns = int.MaxValue) : Component
{
    public Vector2 Pitch { get; set; } = pitch;

    public int Columns { get; set; } = columns;

    /// <summary>Whether a last row that is not full starts at the left like the others, instead of being centred.</summary>
    public bool AlignsLastRowLeft { get; set; }

    /// <summary>Places the children now, rather than at the end of the step, and sizes the node to them.</summary>
    public void Arrange()
    {
        var children = Node.Children;
        int count = 0;
        for (int i = 0; i < children.Count; i++)
        {
            count += TakesCell(children[i]) ? 1 : 0;
        }

        int width = Math.Max(1, Math.Min(count, Columns));
        Node.Size = Pitch * new Vector2(width, (count + width - 1) / width);
        var box = Node.LocalBounds;
        for (int i = 0, cell = 0; i < children.Count; i++)
        {
            if (TakesCell(children[i]))
            {
                var (row, column) = Math.DivRem(cell++, width);
                int inRow = AlignsLastRowLeft ? width : Math.Min(width, count - (row * width));
                children[i].MoveTo(box.Centre.X + ((column - ((inRow - 1) / 2f)) * Pitch.X), box.Top - ((row + 0.5f) * Pitch.Y));
            }
        }
    }

    protected override void OnLateFrame() => Arrange();

    private static bool TakesCell(Node child) => child is { IsActive: true, IsDoomed: false };
}
