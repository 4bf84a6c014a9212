namespace Tumblecube.Game;

public sealed partial class GamePlay
{
    private const float ClearHoldSeconds = 0.2f, MergeHoldSeconds = 0.4f, MergeOperateSeconds = 0.45f;
    private const float FirstChargeDelay = 0.5f, ChargeInterval = 0.1f, NoChargeDelay = -1;

    /// <summary>Clears the item of one cell, and may put a special piece in its place.</summary>
    /// <param name="type">The piece to make, or none. A piece breaks all of the cell's chains; without one, chains take the hit.</param>
    /// <returns>The new piece's index, or -1.</returns>
    public int ReplaceCubeToProp(int x, int y, EItemType type, EColorType color, bool canGroup, bool countTargets)
    {
        if (CellAt(x, y) is not { } cell)
        {
            return NullNum;
        }

        bool makesPiece = type != EItemType.none;
        if (cell.chains > 0)
        {
            HitLayer(cell, EItemType.chains, makesPiece ? cell.chains : 1);
            if (!makesPiece)
            {
                return NullNum;
            }
        }

        if (SettledItemIn(cell) is not { } item)
        {
            return NullNum;
        }

        Burst(item, countTargets);
        TryToDestroyBubble(x, y);
        if (makesPiece)
        {
            return CreateNewProp(type, color, x, y, canGroup);
        }

        TriggerNearClear(x, y, color);
        return NullNum;
    }

    /// <summary>Fires, alone, the first listed piece that is still on the board, unless it is falling.</summary>
    /// <returns>False once none of them is left.</returns>
    public bool TryToTriggerProp(IEnumerable<int> indices)
    {
        var piece = indices.Select(GetOneItemData).FirstOrDefault(item => item is not null);
        if (piece is { isDropping: false })
        {
            ClickOneProp(piece, combinationEffect: false);
        }

        return piece is not null;
    }

    private static void CountBell(ItemInfo item)
    {
        if (item.hasBell)
        {
            CollectActivityManager.Instance.CountAdd(ECollectActivityType.bell, 1, item.x, item.y);
        }
    }

    /// <summary>Clears a cube's group; a lone cube only wobbles.</summary>
    private bool ClickOneCube(ItemInfo tapped)
    {
        // The groups are a step old, and an effect may have taken members since.
        List<ItemInfo> group = [.. (GetItemsInSameGroup(tapped.index) ?? []).Select(GetOneItemData).OfType<ItemInfo>()];
        if (group.Count < 2)
        {
            ViewOf(tapped)?.PlayWrongAnimation();
            return false;
        }

        var piece = status.canGenerateProp ? Utils.GetPropByGroupSize(group.Count) : EItemType.none;
        bool makesPiece = piece != EItemType.none;
        foreach (var (order, cube) in group.Index())
        {
            var cell = CellOf(cube);
            if (cell.chains > 0)
            {
                HitLayer(cell, EItemType.chains, 1);
                continue;
            }

            if (makesPiece)
            {
                Merge(cube, tapped, FirstChargeDelay + (order * ChargeInterval));
            }
            else
            {
                Burst(cube, counts: true);
            }

            TriggerNearClear(cell.x, cell.y, cube.colorType);
            TryToDestroyBubble(cell.x, cell.y);
        }

        AudioManager.Instance.PlaySound(makesPiece ? SoundName.CreateSoundEffect : SoundName.CubeClear);
        IncreaseBlock();
        StartRoutine(DelayDecreaseBlock(makesPiece ? MergeHoldSeconds : ClearHoldSeconds));
        if (makesPiece)
        {
            HoldOperation(MergeOperateSeconds);
            LeavePiece(piece, tapped);
        }

        return true;
    }

    /// <summary>Destroys an item where it stands, with its effect and its score.</summary>
    /// <param name="counts">Whether it also feeds the targets and the big rockets.</param>
    private void Burst(ItemInfo item, bool counts)
    {
        RemoveItem(item);
        CreateHitEffect(item.itemType, item.colorType, item.itemSize, item.x, item.y, 0);
        status.curScore += item.itemScore;
        if (counts)
        {
            GameTargetIncrease(item, collect: true);
            TryToAddBigRocketPower(item.colorType, item.GetWorldPos(), NoChargeDelay);
            CountBell(item);
        }
    }

    private void Merge(ItemInfo cube, ItemInfo into, float chargeDelay)
    {
        ReleaseItem(cube)?.ToMerge(into.x, into.y);
        status.curScore += cube.itemScore;
        GameTargetIncrease(cube, collect: false);
        TryToAddBigRocketPower(cube.colorType, into.GetWorldPos(), chargeDelay);
        CountBell(cube);
    }

    private void LeavePiece(EItemType piece, ItemInfo tapped)
    {
        CreateNewProp(piece, tapped.colorType, tapped.x, tapped.y, canGroup: true);
        var challenge = piece switch
        {
            EItemType.rocket => EEveryDayTargetType.createRocket,
            EItemType.bomb => EEveryDayTargetType.createBomb,
            _ => EEveryDayTargetType.createColorBall,
        };
        EveryDayActivityManager.Instance.CountAdd(challenge, 1, tapped.x, tapped.y);

        if (++status.curPropCount >= status.giftBoxRequireCount && GiftBoxInGameManager.Instance.CanPop())
        {
            status.giftBoxRequireCount = int.MaxValue;
            GiftBoxInGameManager.Instance.PopOneGiftBox();
            GameWindow.Instance?.ShowGiftBox(tapped.x, tapped.y);
        }
    }
}
