namespace Tumblecube.Game;

/// <summary>
/// A level as the editor holds it: a record for every editable place, and the header. <see cref="Open"/> and
/// <see cref="ToLevelFile"/> are the editor's own load and save, with nothing of its scene: the editor works on a draft, and
/// the loader opens and saves one to see whether a file is one that the editor writes.
/// </summary>
public sealed class LevelDraft
{
    /// <summary>The box of a level without board cells: inside out.</summary>
    public static readonly BorderInfo NoCells = new(int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);

    /// <summary>The board of a level that has no file yet.</summary>
    public static readonly BorderInfo DefaultBoard = new(46, 54, 45, 53);

    public LevelDraft()
    {
        var window = LevelContents.Window;
        Cells = [.. Enumerable.Range(window.xMin, window.Width)
            .SelectMany(x => Enumerable.Range(window.yMin, window.Height).Select(y => new EditorCellInfo(x, y) { isValid = false }))];
    }

    /// <summary>The editable cells column by column, each from the bottom: the order in which a file stores them.</summary>
    public EditorCellInfo[] Cells { get; }

    public EditorLevelInfo Header { get; } = new();

    /// <summary>The most drop and scroll groups that the editable rows leave room for, a part group at the edge included.</summary>
    public (int Drop, int Scroll) MostGroups => (
        GroupsFor(LevelContents.Window.yMax - Board.yMax, EditorLevelInfo.RowsInDropGroup),
        GroupsFor(Board.yMin - LevelContents.Window.yMin, EditorLevelInfo.RowsInScrollGroup));

    /// <summary>Without a board, the default board: the camera has to stay over cells that can be added.</summary>
    public BorderInfo Board => Header.cellBorder == NoCells ? DefaultBoard : Header.cellBorder;

    /// <summary>The cell of an editable place.</summary>
    public EditorCellInfo this[int x, int y] => Cells[IndexOf(x, y)];

    public static bool IsOutOfRange(int x, int y) => !LevelContents.Window.Contains(x, y);

    /// <summary>Whether a level file stores the cell. A bubble or a gate off the board is not enough.</summary>
    public static bool IsStored(EditorCellInfo cell) =>
        cell.isValid || cell.itemType != EItemType.none || cell.hasCage != 0 || cell.chains != 0 || cell.grass > 0 || cell.chainNet > 0;

    /// <summary>What the editor writes when it opens this level and saves it, a frame later, untouched.</summary>
    /// <exception cref="InvalidDataException">The editor does not open it.</exception>
    public static LevelFile RoundTrip(LevelFile level)
    {
        var draft = new LevelDraft();
        draft.Open(level);
        draft.Settle();
        return draft.ToLevelFile();
    }

    /// <summary>Replaces the draft by a level. The level's records are copied, never shared.</summary>
    /// <exception cref="InvalidDataException">The level reaches outside the editable cells; the draft is left empty.</exception>
    public void Open(LevelFile level)
    {
        ResetData();
        if (level.Cells.Find(cell => IsOutOfRange(cell.x, cell.y)) is { } stray)
        {
            throw new InvalidDataException(FormattableString.Invariant($"the cell ({stray.x}, {stray.y}) is outside the editable window"));
        }

        var info = Header;
        (info.moves, info.maxScore, info.dropLimitMove, info.dropDir) = (level.Moves, level.Star3, level.DropLimit, level.DropDir);
        info.SetTargets(level.Targets.Select(line => new EditorTargetInfo(line.type, line.color, line.destNum)));
        info.drop.ForEach(entry => entry.num = 0);
        level.Drops.ForEach(line => ModifyItemDropInfo(line, line.num));
        level.Cells.ForEach(cell => TakeCell(cell with { }));
        GetCellBorder();

        // A file does not store the group counts: they follow from the rows that it uses.
        if (info.cellBorder != NoCells)
        {
            info.dropGroupNum = GroupsFor(info.maxItemY - info.cellBorder.yMax, EditorLevelInfo.RowsInDropGroup);
            info.scrollGroupNum = GroupsFor(info.cellBorder.yMin - info.minItemY, EditorLevelInfo.RowsInScrollGroup);
        }
    }

    /// <summary>The level file that a save writes.</summary>
    public LevelFile ToLevelFile()
    {
        var info = Header;
        return new LevelFile
        {
            Cells = [.. Cells.Where(IsStored).Select(cell => cell with { })],
            Targets = info.target.ConvertAll(slot => new LevelTargetInfo { type = slot.type, color = slot.color, destNum = slot.destNum }),
            Drops = GetValidDropInfo().ConvertAll(entry => new DropWeightInfo(entry.type, entry.color, entry.HP, entry.num)),
            Moves = info.moves,
            Star1 = info.maxScore,
            Star2 = info.maxScore,
            Star3 = info.maxScore,
            DropLimit = info.dropLimitMove,
            DropDir = info.dropDir,
        };
    }

    /// <summary>What each frame of the editor does after the pointer: the box, the groups in reach, and the wipe.</summary>
    /// <returns>Whether the group counts had to come down.</returns>
    public bool Settle()
    {
        GetCellBorder();
        bool isCut = KeepGroupsInReach();
        WipeOutsideAllowedArea();
        return isCut;
    }

    /// <summary>Wipes every cell and gives the header its first values.</summary>
    public void ResetData()
    {
        Array.ForEach(Cells, Wipe);
        Header.Reset();
    }

    public void SetDefaultCellData() => Array.ForEach(Cells, cell => cell.isValid = DefaultBoard.Contains(cell.x, cell.y));

    /// <summary>Recomputes the box of the board's cells and the rows that a save would store.</summary>
    public void GetCellBorder()
    {
        var (box, low, high) = (NoCells, int.MaxValue, int.MinValue);
        foreach (var cell in Cells)
        {
            if (cell.isValid)
            {
                box = new(Math.Min(box.xMin, cell.x), Math.Max(box.xMax, cell.x), Math.Min(box.yMin, cell.y), Math.Max(box.yMax, cell.y));
            }

            if (IsStored(cell))
            {
                (low, high) = (Math.Min(low, cell.y), Math.Max(high, cell.y));
            }
        }

        (Header.cellBorder, Header.minItemY, Header.maxItemY) = (box, low, high);
    }

    /// <summary>Removes a cell's item, or the whole big item that covers the cell.</summary>
    public void ClearCell(int x, int y)
    {
        var cell = this[x, y];
        if (cell.bigItemPos is var (anchorX, anchorY) && !IsOutOfRange(anchorX, anchorY))
        {
            var anchor = this[anchorX, anchorY];
            MarkBlock(anchor, default);
            (anchor.itemType, anchor.itemSize) = (EItemType.none, 1);
        }

        (cell.itemType, cell.color, cell.itemSize) = (EItemType.none, EColorType.none, 1);
    }

    /// <summary>Takes a cell off the board, with all that it holds but its gate.</summary>
    public void DeleteCell(int x, int y)
    {
        var cell = this[x, y];
        cell.isValid = false;
        cell.grass = cell.chainNet = cell.hasBubble = cell.hasCage = cell.chains = 0;
        ClearCell(x, y);
    }

    /// <summary>Ties the cells of a big item's block to an anchor, or frees them.</summary>
    public void MarkBlock(EditorCellInfo anchor, CoordinateInfo owner)
    {
        foreach (var (x, y) in new Footprint(anchor.Position, anchor.itemSize, anchor.itemSize))
        {
            if (!IsOutOfRange(x, y))
            {
                this[x, y].bigItemPos = owner;
            }
        }
    }

    /// <summary>Gives a weight to the palette's entry of the same kind, colour and hit points, if it has one.</summary>
    public void ModifyItemDropInfo(DropWeightInfo entry, int weight) =>
        Header.drop.Find(own => (own.type, own.color, own.HP) == (entry.type, entry.color, entry.HP))?.num = weight;

    /// <summary>The palette's entries that refill the level, in palette order.</summary>
    public List<DropWeightInfo> GetValidDropInfo() => Header.drop.FindAll(entry => entry.num > 0);

    private static int GroupsFor(int rows, int rowsInGroup) => (rows + rowsInGroup - 1) / rowsInGroup;

    private static int IndexOf(int x, int y)
    {
        var window = LevelContents.Window;
        return ((x - window.xMin) * window.Height) + y - window.yMin;
    }

    /// <summary>
    /// A board that has grown toward an edge of the window leaves room for fewer groups than were typed; the rest would
    /// only stretch the camera's slider over rows that do not exist. No editable row falls outside the allowed area.
    /// </summary>
    private bool KeepGroupsInReach()
    {
        var (info, most) = (Header, MostGroups);
        if (info.dropGroupNum <= most.Drop && info.scrollGroupNum <= most.Scroll)
        {
            return false;
        }

        info.dropGroupNum = Math.Min(info.dropGroupNum, most.Drop);
        info.scrollGroupNum = Math.Min(info.scrollGroupNum, most.Scroll);
        return true;
    }

    /// <summary>
    /// Wipes what lies outside the allowed area, and empties the holes of the board's rows, where nothing can be painted:
    /// a board that grows into a row of waiting items leaves those beside it in holes, which the game has no cell for.
    /// A hole keeps its gate and what its items left, as a cell taken off the board does. An emptied big item's anchor
    /// forgets its colour once the board has moved so that no such item could stand there whole: the colour shows
    /// nowhere, and the author could not find what keeps the level from being saved.
    /// </summary>
    private void WipeOutsideAllowedArea()
    {
        var (allowed, box) = (Header.AllowedArea, Header.cellBorder);
        foreach (var cell in Cells)
        {
            if (!allowed.Contains(cell.x, cell.y))
            {
                Wipe(cell);
            }
            else if (!cell.isValid && cell.y >= box.yMin && cell.y <= box.yMax)
            {
                cell.grass = cell.chainNet = cell.hasBubble = cell.hasCage = cell.chains = 0;
                if (cell.HoldsItem)
                {
                    ClearCell(cell.x, cell.y);
                }
            }
            else if (cell is { HoldsItem: false, color: not EColorType.none } && !LevelLoader.CanKeepColourOfABigItem(cell, box))
            {
                cell.color = EColorType.none;
            }
        }
    }

    private void Wipe(EditorCellInfo cell)
    {
        // A big item lives as long as its anchor does.
        if (cell.bigItemPos != cell.Position)
        {
            cell.bigItemPos = default;
        }

        DeleteCell(cell.x, cell.y);
        (cell.hp, cell.tpTag) = (1, ETpTag.none);
    }

    private void TakeCell(EditorCellInfo cell)
    {
        cell.bigItemPos = this[cell.x, cell.y].bigItemPos;
        Cells[IndexOf(cell.x, cell.y)] = cell;
        if (cell is { itemType: not EItemType.none, itemSize: 2 or 3 })
        {
            MarkBlock(cell, cell.Position);
        }
    }
}
