using System.Runtime.InteropServices;

namespace Tumblecube.Game;

public sealed partial class GamePlay
{
    private readonly GroupMatch?[,] mMatchGrid = new GroupMatch?[GridSize, GridSize];
    private readonly List<GroupMatch> mGroupMatchTempList = [];
    private readonly Stack<GroupMatch> spareMatches = [];
    private readonly List<GroupInfo> mGroupData_All = [], mGroupData_Stable = [], mGroupData_Cube = [];

    /// <summary>What each cell held when the groups were last labelled, and whether hints were shown then.</summary>
    private readonly List<(int ItemIndex, EGroupMatchType? Match, bool IsDropping)> labelled = [];
    private bool showsHints;

    /// <summary>The settled group that holds an item, or null. The list is the board's own, and changes with the next step.</summary>
    public List<int>? GetItemsInSameGroup(int index)
    {
        foreach (var group in mGroupData_Stable)
        {
            if (group.itemIndexList.Contains(index))
            {
                return group.itemIndexList;
            }
        }

        return null;
    }

    private static EGroupMatchType? MatchOfCube(ItemInfo item, CellInfo cell) =>
        item.itemType != EItemType.cube || cell.IsCovered ? null
        : item.colorType.IsCubeColor() ? (EGroupMatchType)item.colorType : EGroupMatchType.none;

    private static EGroupMatchType? MatchOfPiece(ItemInfo item, CellInfo cell) =>
        IsProp(item.itemType) && item.canGroup && !cell.IsCovered ? EGroupMatchType.prop : MatchOfCube(item, cell);

    private static void ModifyMatchGrid(List<GroupMatch> matches, int source, int target)
    {
        foreach (var match in matches)
        {
            if (match.group == source)
            {
                match.group = target;
            }
        }
    }

    /// <summary>Labels the groups again if anything that they depend on has changed, which in most steps it has not.</summary>
    private void UpdateGroups()
    {
        bool wantsHints = status.canGenerateProp && !status.stageClear;
        bool hasChanged = labelled.Count != cells.Count || showsHints != wantsHints;
        showsHints = wantsHints;
        CollectionsMarshal.SetCount(labelled, cells.Count);
        for (int i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            var holds = ItemIn(cell) is { } item ? (item.index, MatchOfPiece(item, cell), item.isDropping) : (NullNum, null, false);
            hasChanged |= labelled[i] != holds;
            labelled[i] = holds;
        }

        if (hasChanged)
        {
            UpdateGroup(all: true);
            UpdateGroup(all: false);
        }
    }

    /// <param name="all">True for the groups that give the hints; false for those that a tap clears, which leave out falling items.</param>
    private void UpdateGroup(bool all)
    {
        if (all)
        {
            LabelGroups(mGroupData_All, static (item, cell) => MatchOfPiece(item, cell));
            UpdateHints();
        }
        else
        {
            LabelGroups(mGroupData_Stable, static (item, cell) => item.isDropping ? null : MatchOfPiece(item, cell));
        }
    }

    private void UpdateGroup_Cube() => LabelGroups(mGroupData_Cube, static (item, cell) => MatchOfCube(item, cell));

    /// <summary>Whether a tap could clear some group of cubes. A chained cube counts toward a group but cannot be tapped.</summary>
    private bool CanOperate_Cube()
    {
        foreach (var group in mGroupData_Cube)
        {
            foreach (int index in group.itemIndexList)
            {
                if (group.itemIndexList.Count > 1 && mItemData[index] is { } cube && CellOf(cube).chains <= 0)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Fills a list with the sets of touching items that match alike. Its spare entries are left empty.</summary>
    /// <param name="matchOf">An item's match class, or null to leave it out.</param>
    private void LabelGroups(List<GroupInfo> groups, Func<ItemInfo, CellInfo, EGroupMatchType?> matchOf)
    {
        CollectMatches(matchOf);
        int count = NumberMatches();
        groups.ForEach(static group => group.itemIndexList.Clear());
        while (groups.Count < count)
        {
            groups.Add(new GroupInfo());
        }

        foreach (var match in mGroupMatchTempList)
        {
            groups[match.group].itemIndexList.Add(match.itemIndex);
            spareMatches.Push(match);
        }

        mGroupMatchTempList.Clear();
    }

    private void CollectMatches(Func<ItemInfo, CellInfo, EGroupMatchType?> matchOf)
    {
        foreach (var cell in cells)
        {
            mMatchGrid[cell.x, cell.y] = null;
        }

        foreach (var item in Items)
        {
            if (mMatchGrid[item.x, item.y] is null && matchOf(item, CellOf(item)) is { } type)
            {
                var match = spareMatches.TryPop(out var spare) ? spare : new GroupMatch();
                (match.itemIndex, match.matchType, match.group) = (item.index, type, NullNum);
                mMatchGrid[item.x, item.y] = match;
                mGroupMatchTempList.Add(match);
            }
        }
    }

    /// <returns>How many numbers were handed out; those merged into others stand for empty groups.</returns>
    private int NumberMatches()
    {
        int count = 0;
        foreach (var cell in cells)
        {
            if (mMatchGrid[cell.x, cell.y] is { } match)
            {
                if (match.group == NullNum)
                {
                    match.group = count++;
                }

                // The neighbours to the left and below came earlier in the scan, and have joined this cell already.
                Join(match, cell.x + 1, cell.y);
                Join(match, cell.x, cell.y + 1);
            }
        }

        return count;
    }

    private void Join(GroupMatch match, int x, int y)
    {
        if (!IsInGrid(x, y) || mMatchGrid[x, y] is not { } neighbour || neighbour.matchType != match.matchType)
        {
            return;
        }

        if (neighbour.group == NullNum)
        {
            neighbour.group = match.group;
        }
        else if (neighbour.group != match.group)
        {
            ModifyMatchGrid(mGroupMatchTempList, neighbour.group, match.group);
        }
    }

    private void UpdateHints()
    {
        foreach (var group in mGroupData_All)
        {
            // A large group that is still falling may yet grow, and its hints would flicker.
            var members = group.itemIndexList;
            if (Utils.GetPropByGroupSize(members.Count) != EItemType.none && AnyIsDropping(members))
            {
                continue;
            }

            foreach (int index in members)
            {
                mItemData[index]?.groupSize = showsHints ? members.Count : 0;
                RefreshItemElement(index);
            }
        }
    }

    private bool AnyIsDropping(List<int> indices)
    {
        foreach (int index in indices)
        {
            if (mItemData[index] is { isDropping: true })
            {
                return true;
            }
        }

        return false;
    }
}
