/*
 * Turns an item's kind, size and direction into a rectangle of cells that grows right and up from
 * its anchor, and lets foreach walk it through a struct enumerator.
 */
namespace Tumblecube.Game;

/// <summary>The places that an item covers, which can be walked without allocating.</summary>
public readonly record struct Footprint(CoordinateInfo Anchor, int Width, int Height)
{
    /// <summary>
    /// A size other than 2 or 3 counts as one cell, as does a big rocket with none of the four
    /// directions.
    /// </summary>
    public static Footprint Of(ItemInfo item) => Of(item.Position, item.itemType, item.itemSize, item.dir);

    public static Footprint Of(EditorCellInfo cell) => Of(cell.Position, cell.itemType, cell.itemSize, cell.dir);

    public bool All(Predicate<CoordinateInfo> test)
    {
        foreach (var place in this)
        {
            if (!test(place))
            {
                return false;
            }
        }

        return true;
    }

    public Enumerator GetEnumerator() => new(this);

    // A big rocket lies along its direction, whatever its size says.
    private static Footprint Of(CoordinateInfo anchor, EItemType kind, int size, EDir dir) => (kind, dir) switch
    {
        (EItemType.big_rocket, EDir.up or EDir.down) => new(anchor, 1, 2),
        (EItemType.big_rocket, EDir.left or EDir.right) => new(anchor, 2, 1),
        (not EItemType.big_rocket, _) when size is 2 or 3 => new(anchor, size, size),
        _ => new(anchor, 1, 1),
    };

    public struct Enumerator(Footprint area)
    {
        /// <summary>
        /// Starts before the first cell, so MoveNext must run before Current is read.
        /// </summary>
        private int index = -1;

        /// <summary>
        /// Climbs each column before moving right: a 2 by 2 block at (3, 5) gives (3, 5), (3, 6),
        /// (4, 5), (4, 6).
        /// </summary>
        public readonly CoordinateInfo Current => new(area.Anchor.x + (index / area.Height), area.Anchor.y + (index % area.Height));

        public bool MoveNext() => ++index < area.Width * area.Height;
    }
}
