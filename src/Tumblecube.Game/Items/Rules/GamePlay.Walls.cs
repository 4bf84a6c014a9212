namespace Tumblecube.Game;

public sealed partial class GamePlay
{
    /// <summary>The item indices of each block of touching shelves, and of cement walls, as the level began.</summary>
    private List<List<int>> mShelfGroupData = [], mCementGroupData = [];

    /// <summary>Joins touching shelves, or cement walls, into groups. One that starts under a layer belongs to none.</summary>
    public void BuildShelfGroup(EItemType itemT)
    {
        if (itemT == EItemType.shelf)
        {
            mShelfGroupData = TouchingGroupsOf(itemT);
        }
        else if (itemT == EItemType.cementWall)
        {
            mCementGroupData = TouchingGroupsOf(itemT);
        }
    }

    /// <summary>Clears each group of shelves in which none that is still there has more than its last hit point.</summary>
    public void TryToDestroyShelf()
    {
        if (!IsRunning)
        {
            return;
        }

        foreach (var group in mShelfGroupData)
        {
            if (!IsWornDown(group))
            {
                continue;
            }

            foreach (var shelf in LivingMembers(group))
            {
                GameTargetIncrease(shelf, collect: true);
                Burst(shelf, counts: false);
            }

            AudioManager.Instance.PlaySound(SoundName.Sound_Oven_Destroy);
        }
    }

    /// <summary>Destroys whatever stands in a cell that a collapsing wall has reached.</summary>
    public void TryToDestroyCement(int x, int y)
    {
        if (ItemAt(x, y) is { } item)
        {
            GameTargetIncrease(item, collect: true);
            Burst(item, counts: false);
            TryToDestroyBubble(x, y);
        }
    }

    /// <summary>Brings down the rest of a broken wall's group. Walls that are already part of a collapse are left to it.</summary>
    private void TriggerCementBomb(int item_index, int start_x, int start_y)
    {
        var group = mCementGroupData.Find(members => members.Contains(item_index)) ?? [];
        var walls = LivingMembers(group).Where(wall => !wall.hasAddInCementBombList).ToList();
        if (walls.Count > 0)
        {
            walls.ForEach(wall => wall.hasAddInCementBombList = true);
            var bomb = mContent.AddChild(nameof(CementBomb)).Add(new CementBomb());
            bomb.SetData(walls.Select(wall => wall.Position), new CoordinateInfo(start_x, start_y));
        }
    }

    private IEnumerable<ItemInfo> LivingMembers(List<int> group) => group.Select(index => mItemData[index]).OfType<ItemInfo>();

    private bool IsWornDown(List<int> shelves)
    {
        bool anyLeft = false;
        foreach (int index in shelves)
        {
            if (mItemData[index] is { hitPoint: > 1 })
            {
                return false;
            }

            anyLeft |= mItemData[index] is not null;
        }

        return anyLeft;
    }

    private List<List<int>> TouchingGroupsOf(EItemType kind)
    {
        var items = BareItems(kind, includeDrop: true);
        var loose = items.ToDictionary(item => item.Position);
        var groups = new List<List<int>>();
        foreach (var first in items.Where(item => loose.Remove(item.Position)))
        {
            List<ItemInfo> members = [first];
            for (int i = 0; i < members.Count; i++)
            {
                foreach (var place in members[i].Position.Neighbours())
                {
                    if (loose.Remove(place, out var neighbour))
                    {
                        members.Add(neighbour);
                    }
                }
            }

            groups.Add([.. members.Select(member => member.index).Order()]);
        }

        return groups;
    }
}
