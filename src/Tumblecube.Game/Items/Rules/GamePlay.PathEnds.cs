namespace Tumblecube.Game;

public sealed partial class GamePlay
{
    /// <summary>The drop path that an item stands on, or null.</summary>
    public static List<CoordinateInfo>? PathOf(ItemInfo item) =>
        item.pathIndex == NullNum ? null : mGameStatus.dropPathList[item.pathIndex];

    /// <summary>Carries off every bear, panda, helicopter and hatched bird that has come to rest at the end of its path.</summary>
    public void TryToCollectOneBear()
    {
        foreach (var item in Items)
        {
            if (!item.isDropping && PathEndScore(item) is { } score && IsAtPathEnd(item))
            {
                GameTargetIncrease(item, collect: true);
                status.curScore += score;
                RemoveItem(item);
            }
        }
    }

    /// <summary>Whether an item of this kind and these hit points is carried off once it rests at the end of its path.</summary>
    public static bool LeavesAtPathEnd(EItemType kind, int hitPoint) => kind switch
    {
        EItemType.bear or EItemType.small_panda_2022_5_17 or EItemType.big_panda_2022_5_17 or EItemType.helicopter => true,
        EItemType.bird => hitPoint == 1,
        _ => false,
    };

    /// <summary>What an item scores at the end of its path; null for one that stays there.</summary>
    private static int? PathEndScore(ItemInfo item) => !LeavesAtPathEnd(item.itemType, item.hitPoint) ? null : item.itemType switch
    {
        EItemType.helicopter => Utils.HelicopterScore,
        EItemType.bird => 0,
        _ => item.itemSize switch
        {
            1 => Utils.SmallDuckScore,
            2 => Utils.BigDuckScore,
            _ => 0,
        },
    };

    private static bool IsAtPathEnd(ItemInfo item) => PathOf(item) is { } path && mGameStatus.dropDir switch
    {
        EDir.down or EDir.left => item.curPosInPath >= path.Count - 1,
        EDir.up or EDir.right => item.curPosInPath >= path.Count - 2,
        _ => false,
    };
}
