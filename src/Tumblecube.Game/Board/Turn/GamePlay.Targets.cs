namespace Tumblecube.Game;

public sealed partial class GamePlay
{
    /// <summary>Counts one cleared thing for the first open target that asks for it.</summary>
    /// <param name="bearT">Which of its looks a small bear has.</param>
    /// <param name="collect">Whether an icon, for a kind that has one, flies to the target before the shown count rises.</param>
    public void GameTargetIncrease(EItemType itemT, EColorType itemColorT, int itemSize, int bearT, Vector3 world_pos, bool collect)
    {
        var key = GameTargetManager.GetTargetKey(itemT, itemColorT);
        int slot = mTargetList.FindIndex(target => (target.type, target.color) == key && !target.IsMet);
        if (slot < 0)
        {
            return;
        }

        mTargetList[slot].curNum++;
        var icon = GameTargetManager.Instance.GetCollectType(itemT, itemColorT, itemSize, bearT);
        if (collect && icon != ECollectType.none && ItemCollectWindow.Instance is { } flights)
        {
            flights.AddItem(new ItemCollectInfo(icon, slot, world_pos));
        }
        else
        {
            mTargetList[slot].numForDisplay++;
        }
    }

    /// <summary>Counts a whole item, from where it stands.</summary>
    public void GameTargetIncrease(ItemInfo item, bool collect) =>
        GameTargetIncrease(item.itemType, item.colorType, item.itemSize, (int)item.dir, item.GetWorldPos(), collect);

    /// <summary>A flying icon has reached its target's slot.</summary>
    public void ItemCollected(ItemCollectInfo info) => mTargetList.ElementAtOrDefault(info.targetIndex)?.numForDisplay += 1;

    /// <summary>Whether no target of a kind is open; true too when the level has none.</summary>
    public bool CheckTargetIsComplete(EItemType t)
    {
        foreach (var target in mTargetList)
        {
            if (target.type == t && !target.IsMet)
            {
                return false;
            }
        }

        return true;
    }

    public void GameTargetNumReduce(EItemType t) => ChangeGoals(t, -1);

    /// <summary>The share of all goals that is still open. It stays just above 0 when all are met.</summary>
    public float GetTargetRestantePercent()
    {
        float reached = mTargetList.Sum(target => (long)Math.Min(target.curNum, target.destNum));
        return Math.Clamp(1 - (reached / (1 + mTargetList.Sum(target => (long)target.destNum))), 0, 1);
    }

    private void ChangeGoals(EItemType kind, int change)
    {
        foreach (var target in mTargetList.Where(target => target.type == kind))
        {
            target.destNum = (int)Math.Clamp((long)target.destNum + change, int.MinValue, int.MaxValue);
        }
    }
}
