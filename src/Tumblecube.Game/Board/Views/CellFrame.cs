namespace Tumblecube.Game;

/// <summary>Chooses the pieces of the board's frame that one cell carries, from which of its eight neighbours exist.</summary>
internal static class CellFrame
{
    /// <summary>An edge reaches this far over an open end, into the neighbour that carries the line on.</summary>
    private const float LongEdge = 1.8f, EdgeShift = 0.2f;

    /// <summary>Corners cover the ends of the edges, and all of them lie behind the items.</summary>
    private const float EdgeDepth = 0.5f, CornerDepth = 0.4f;

    /// <summary>How far from a cell's centre the frame runs: a pixel outside the well.</summary>
    private static readonly Vector2 Reach = new(0.42f, 0.49f);

    private static readonly (string Name, int X, int Y)[] Sides = [("left", -1, 0), ("right", 1, 0), ("top", 0, 1), ("bottom", 0, -1)];

    /// <summary>The ground that a cell adds to the well.</summary>
    public static Vector2 WellSize => new(0.82f, 0.96f);

    /// <param name="centre">A node at the centre of the cell.</param>
    /// <param name="hasCell">Whether there is a cell so many columns and rows away.</param>
    public static void Build(Node centre, Func<int, int, bool> hasCell)
    {
        foreach (var (name, x, y) in Sides.Where(side => !hasCell(side.X, side.Y)))
        {
            var outward = new Vector2(x, y);
            var along = new Vector2(Math.Abs(y), Math.Abs(x));
            bool startsAtCorner = CloseEnd(centre, hasCell, outward, -along);
            bool endsAtCorner = CloseEnd(centre, hasCell, outward, along);
            float shift = EdgeShift * ((startsAtCorner ? 1 : 0) - (endsAtCorner ? 1 : 0));
            var edge = AddPiece(centre, "frame_edge", (outward * Reach) + (along * shift), EdgeDepth);
            edge.Name = name;
            edge.Rotation = outward.RotationFromUp();
            edge.Scale = new Vector2(startsAtCorner && endsAtCorner ? 1 : LongEdge, 1);
        }
    }

    /// <summary>Adds the corner at one end of an open side, if the frame turns there, and says whether it does.</summary>
    private static bool CloseEnd(Node centre, Func<int, int, bool> hasCell, Vector2 outward, Vector2 toEnd)
    {
        var diagonal = outward + toEnd;
        if (hasCell((int)diagonal.X, (int)diagonal.Y))
        {
            // The frame runs into the ground of the diagonal cell, and turns outward along that.
            var meeting = (outward * Reach) + (toEnd * (new Vector2(GamePlay.Scale_X) - Reach));
            AddPiece(centre, "frame_notch", meeting, CornerDepth).Scale = outward - toEnd;
            return true;
        }

        if (hasCell((int)toEnd.X, (int)toEnd.Y))
        {
            return false;
        }

        // Two sides share an outer corner; the top or bottom one adds it.
        if (outward.X == 0)
        {
            AddPiece(centre, "frame_corner", diagonal * Reach, CornerDepth).Scale = diagonal;
        }

        return true;
    }

    private static Node AddPiece(Node centre, string sprite, Vector2 place, float depth)
    {
        var piece = centre.AddImage(sprite);
        piece.SortOrder = CellElement.GroundOrder;
        piece.SnapsToPixels = false;
        piece.Node.Position = place.WithZ(depth);
        return piece.Node;
    }
}
