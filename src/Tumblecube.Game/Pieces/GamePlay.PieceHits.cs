namespace Tumblecube.Game;

// The hit through which special pieces, boosters and missiles damage the board.
public sealed partial class GamePlay
{
    /// <summary>Hits a cell's topmost layer or else its item. A hit on no cell, or on a falling item, is lost.</summary>
    public void DestroyItemWithProp(int x, int y, int hp_reduce)
    {
        if (CellAt(x, y) is not { } cell)
        {
            return;
        }

        if (TopLayerOf(cell) is { } layer)
        {
            HitLayer(cell, layer, hp_reduce);
            if (layer == EItemType.chainNet)
            {
                // A net draws its joins to the right and downward.
                RejoinNet(x - 1, y);
                RejoinNet(x, y + 1);
            }
        }
        else if (SettledItemIn(cell) is { } item)
        {
            HitWithProp(item, hp_reduce);
        }
    }

    /// <summary>
    /// Hits every cell from <paramref name="disMin"/> up to but excluding <paramref name="disMax"/> cells away.
    /// Special pieces in that ring are taken without being fired.
    /// </summary>
    public void DestroyItemWithProp(int x, int y, float disMin, float disMax)
    {
        foreach (var cell in cells)
        {
            float distance = new Vector2(cell.x - x, cell.y - y).Length();
            if (distance >= disMin && distance < disMax)
            {
                HitWithRing(cell);
            }
        }
    }

    private static EItemType? TopLayerOf(CellInfo cell) => cell switch
    {
        { cage: > 0 } => EItemType.cage,
        { grass: > 0 } => EItemType.grass,
        { chainNet: > 0 } => EItemType.chainNet,
        { chains: > 0 } => EItemType.chains,
        _ => null,
    };

    private void RejoinNet(int x, int y)
    {
        if (CellAt(x, y) is { chainNet: > 0 } cell)
        {
            ViewOf(cell)?.SetChainNet();
        }
    }

    private void HitWithRing(CellInfo cell)
    {
        if (cell.HasLayer)
        {
            DestroyItemWithProp(cell.x, cell.y, 1);
        }
        else if (SettledItemIn(cell) is { } item && !IsGuarded(item))
        {
            if (IsProp(item.itemType))
            {
                Consume(item);
            }
            else
            {
                DestroyItemWithProp(item.x, item.y, 1);
            }
        }
    }

    private void HitWithProp(ItemInfo item, int strength)
    {
        if (IsProp(item.itemType))
        {
            ClickOneProp(item, combinationEffect: false);
            return;
        }

        if (TryWorkMachine(item) || !item.canDestroyByProp || IsGuarded(item) || IsShut(item))
        {
            return;
        }

        item.bowlingNum = item.hitPoint;
        Wound(item, strength);
        KnockOffParts(item, strength);
        ResolveHit(item, DrawCubeColor);
        if (item is { itemType: EItemType.cube, hitPoint: 0 })
        {
            TryToDestroyBubble(item.x, item.y);
            TryToAddBigRocketPower(item.colorType, item.GetWorldPos(), NoChargeDelay);
            CountBell(item);
        }
    }

    /// <summary>Takes one part for each point of strength; a windmill gives up only one sail to any hit.</summary>
    private void KnockOffParts(ItemInfo item, int strength)
    {
        if (ColorsOf(item) is { } colors)
        {
            int parts = Math.Min(item.itemType == EItemType.windmill ? 1 : strength, colors.Count);
            for (int i = 0; i < parts; i++)
            {
                int place = item.itemType is EItemType.windmill or EItemType.huoJian ? Dice.Rules.Range(0, colors.Count) : 0;
                var color = colors[place];
                colors.RemoveAt(place);
                CollectColorPart(item, color);
            }
        }
        else if (HasNumberedParts(item))
        {
            while (item.bowlingNum > item.hitPoint)
            {
                CollectNumberedPart(item, --item.bowlingNum);
            }
        }
    }
}
