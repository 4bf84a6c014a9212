namespace Tumblecube.Game;

// These only choose; the end of the turn does the moving and the infecting.
public sealed partial class GamePlay
{
    /// <summary>Picks a neighbour for a pig to trade places with, or an empty cell that is not above it, where the item is null.</summary>
    public bool GetMovingPigTarget(CoordinateInfo srcPos, out CoordinateInfo destPos, out ItemInfo? item)
    {
        var choices = CellsBeside(srcPos)
            .Where(cell => IsOpenToMovers(cell) && (ItemIn(cell) is { } other ? CanBeSwapped(other) : cell.y <= srcPos.y))
            .ToList();
        var chosen = choices.Count > 0 ? Dice.Rules.Pick(choices) : null;
        (destPos, item) = chosen is null ? default : (chosen.Position, ItemIn(chosen));
        return chosen is not null;
    }

    /// <summary>The item straight above, if something that flies can trade places with it.</summary>
    public ItemInfo? GetHelicopterTarget(CoordinateInfo srcPos, out CoordinateInfo destPos)
    {
        if (CellAt(srcPos.x, srcPos.y + 1) is { } above && IsOpenToMovers(above) && ItemIn(above) is { } item && CanBeSwapped(item))
        {
            destPos = above.Position;
            return item;
        }

        destPos = default;
        return null;
    }

    /// <summary>
    /// Picks a cell beside a free virus: an empty one if there is any, and a special piece only as a last resort.
    /// A cell is as many times as likely as it has viruses beside it.
    /// </summary>
    public bool GetVirusTarget(out CoordinateInfo pos)
    {
        var easiest = BareItems(EItemType.virus, includeDrop: true)
            .SelectMany(virus => CellsBeside(virus.Position))
            .Where(cell => cell is { beReserved: false, HasLayer: false } && ItemIn(cell) is null or { canInfectByVirus: true })
            .GroupBy(Resistance)
            .MinBy(cells => cells.Key);
        pos = easiest is null ? default : Dice.Rules.Pick(easiest.ToList()).Position;
        return easiest is not null;

        int Resistance(CellInfo cell) => ItemIn(cell) is not { } item ? 0 : IsProp(item.itemType) ? 2 : 1;
    }

    private static bool IsOpenToMovers(CellInfo cell) => cell is { beReserved: false, cage: <= 0 };

    private static bool CanBeSwapped(ItemInfo item) => item is { canDrop: true, canSwapPos: true };

    /// <summary>Those of the cells left of, right of, below and above a place that the board has, in that order.</summary>
    private IEnumerable<CellInfo> CellsBeside(CoordinateInfo place) =>
        place.Neighbours().Select(neighbour => CellAt(neighbour)).OfType<CellInfo>();
}
