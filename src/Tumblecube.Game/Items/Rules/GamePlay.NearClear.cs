namespace Tumblecube.Game;

public sealed partial class GamePlay
{
    /// <summary>The direction in which <paramref name="to"/> lies, seen from <paramref name="from"/>.</summary>
    private static EDir GetNearClearDir(CoordinateInfo from, CoordinateInfo to) => (to.x - from.x, to.y - from.y) switch
    {
        ( < 0, _) => EDir.left,
        ( > 0, _) => EDir.right,
        (_, < 0) => EDir.down,
        (_, > 0) => EDir.up,
        _ => EDir.none,
    };

    /// <summary>Lets the four neighbours of a cell feel that a cube of a colour was cleared from it.</summary>
    public void TriggerNearClear(int item_X, int item_Y, EColorType eColor)
    {
        var cleared = new CoordinateInfo(item_X, item_Y);
        foreach (var cell in CellsBeside(cleared))
        {
            if (cell.cage > 0)
            {
                HitLayer(cell, EItemType.cage, 1);
            }
            else if (cell.grass > 0)
            {
                HitLayer(cell, EItemType.grass, 1);
            }
            else if (cell.chainNet == 0 && SettledItemIn(cell) is { } item && !TryWorkMachine(item) && Feels(item, cleared, eColor))
            {
                HitFromBeside(item, eColor);
            }
        }
    }

    /// <summary>Whether an item takes a hit when a cube of a colour is cleared from a cell beside it.</summary>
    public static bool Feels(ItemInfo item, CoordinateInfo cleared, EColorType color) =>
        item.canDestroyByNearClear
        && !IsGuarded(item)
        && !IsShut(item)
        && (item.colorType == EColorType.none || item.colorType == color)
        && item.itemType switch
        {
            EItemType.compass => GetNearClearDir(item.Position, cleared) == item.dir,
            EItemType.dieHanTa => item.dieHanTaColor is [var top, ..] && top == color && top != EColorType.none,
            _ => ColorsOf(item)?.Contains(color) ?? true,
        };

    private void HitFromBeside(ItemInfo item, EColorType color)
    {
        if (ColorsOf(item)?.Remove(color) == true)
        {
            CollectColorPart(item, color);
        }

        CollectNumberedPart(item, item.hitPoint - 1);
        Wound(item, 1);
        ResolveHit(item, () => color);
    }
}
