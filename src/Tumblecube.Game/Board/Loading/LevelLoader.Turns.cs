namespace Tumblecube.Game;

// What would keep a turn from ever ending, or end the level before the player can act.
public static partial class LevelLoader
{
    /// <summary>
    /// The share of the refill's weight, in tenths, that may go to items that leave at the end of their paths. While a
    /// column's lowest item leaves, the column takes another at its head and the turn waits on; with nine tenths such
    /// items the longest turn measured lasted a few seconds, and with 99 in 100 about a minute.
    /// </summary>
    private const int MostLeavingTenths = 9;

    /// <summary>What would keep a turn going for ever, or lose the level at the first turn's end.</summary>
    private static IEnumerable<string> TurnFaults(LevelFile level)
    {
        var drawn = level.Drops.FindAll(drop => drop.num >= 1);
        long weight = drawn.Sum(drop => (long)drop.num);
        long leaving = drawn.Where(Leaves).Sum(drop => (long)drop.num);
        if (drawn.Count > 0 && leaving == weight)
        {
            yield return "its refill brings nothing that stays on the board, so a turn never ends";
        }
        else if (leaving * 10 > weight * MostLeavingTenths)
        {
            yield return "more than nine tenths of its refill leaves at the ends of the paths, so a turn may not end";
        }
        else if (level.DropLimit > 0 && drawn.Count > 0 && drawn.Take(GamePlay.OpeningEntries).All(Leaves))
        {
            yield return "its opening moves refill it with nothing that stays on the board, so a turn never ends";
        }

        foreach (var bomb in level.Cells.Where(cell => cell is { itemType: EItemType.timeBomb, timeBombNum: 0 }))
        {
            yield return $"the time bomb at {Place(bomb)} has run out before the first move";
        }
    }

    private static bool Leaves(DropWeightInfo drop) => GamePlay.LeavesAtPathEnd(drop.type, drop.HP);
}
