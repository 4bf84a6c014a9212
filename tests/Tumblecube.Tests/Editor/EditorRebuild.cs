using System.Numerics;
using static Tumblecube.Game.EItemType;

namespace Tumblecube.Tests;

/// <summary>
/// Makes a level again by hand on a fresh level of the editor, as an author would: the cell tool shapes the board, every cell's
/// item, layers and gate are painted from the palette, the settings, goals and weights are typed and chosen, and Save
/// writes the file. It reads nothing of the loader: it works only from what the palette's entries set and the editor's
/// painting, erasing and wiping leave behind.
/// </summary>
internal sealed class EditorRebuild(TestGame game)
{
    /// <summary>A level number past the last, whose file no folder holds.</summary>
    private const int FreeLevel = 3100;

    /// <summary>The file that the editor saves a rebuilt level to.</summary>
    public static readonly string FileName = DifficultyReviseInfo.FileName(FreeLevel, 0);

    private readonly List<EditorElementInfo> palette = [.. LevelContents.Tools];

    private SceneEditor Editor => game.Editor;

    /// <summary>Whether the bytes were written as they are; otherwise what could not be made, or where the save differs.</summary>
    /// <remarks>A paint box of four hit points, which packaged levels hold and no palette entry gives, is painted with five.</remarks>
    public string? Rebuild(byte[] bytes)
    {
        var level = LevelFile.Read(bytes);
        if (level.Cells.Find(cell => !LevelContents.Window.Contains(cell.x, cell.y)) is { } stray)
        {
            return $"the cell ({stray.x}, {stray.y}) cannot be edited";
        }

        OpenFreshLevel();
        string? fault = Shape(level) ?? Paint(level) ?? Settings(level);
        if (fault is not null)
        {
            return fault;
        }

        game.Click("Save");
        byte[]? written = EditorPlay.Stored(FileName);
        File.Delete(LevelFiles.EditorPath(FileName));
        if (written is null)
        {
            return $"the save is refused: {game.Log.LastOrDefault(line => line.Level == LogLevel.Warning).Message}";
        }

        foreach (var box in level.Cells.Where(cell => cell is { itemType: paint_box, hp: 4 }))
        {
            box.hp = 5;
        }

        return written.AsSpan().SequenceEqual(level.ToBytes()) ? null : Difference(level, LevelFile.Read(written));
    }

    private static string Difference(LevelFile wanted, LevelFile made)
    {
        if (wanted.Cells.Zip(made.Cells).FirstOrDefault(pair => pair.First != pair.Second with { bigItemPos = pair.First.bigItemPos }) is ({ } a, { } b))
        {
            return $"the save has {b} where the file has {a}";
        }

        return wanted.Cells.Count != made.Cells.Count
            ? FormattableString.Invariant($"the save has {made.Cells.Count} cells, the file {wanted.Cells.Count}")
            : "the save's settings, goals or refills differ";
    }

    /// <summary>
    /// The editor on a level that has no file: the default board, and the header's first values. A load keeps what each
    /// cell had of earlier items, as the editor's reset does; the painting sees to every cell that a file stores.
    /// </summary>
    public void OpenFreshLevel()
    {
        File.Delete(LevelFiles.EditorPath(FileName));
        if (game.World.Find<SceneEditor>() is null || Editor.level_ID != FreeLevel)
        {
            (SceneEditor.mPlayLvId, SceneEditor.mFailNum) = (FreeLevel - 1, 0);
            game.World.Scenes.Load(GameScenes.Editor);
            game.Step(2);
            Editor.SetCameraSize(1);
        }
        else
        {
            game.Click("Load");
        }
    }

    /// <summary>Gives the board its cells, and opens the rows of waiting items above and below it.</summary>
    private string? Shape(LevelFile level)
    {
        var board = level.Cells.Where(cell => cell.isValid).Select(cell => cell.Position).ToHashSet();
        if (board.Count == 0)
        {
            return "a level without board cells";
        }

        // A gate goes only on a board cell, and stays when the cell is taken off the board: a waiting cell with a gate is
        // a board cell until its gate is painted.
        var gated = level.Cells.Where(cell => cell is { isValid: false, tpTag: not ETpTag.none }).ToList();
        Draw(CellTool(level.Cells.Where(cell => cell.isValid).Concat(gated), isBoard: true));
        foreach (var cell in gated)
        {
            if (palette.Find(tool => tool.tpTag == cell.tpTag) is not { } gate)
            {
                return $"no tool gives the gate {cell.tpTag}";
            }

            Drag(gate, [cell.Position]);
        }

        // The rows of waiting items open before the gated cells leave the board, which wipes all that lies outside them.
        OpenRows(level, board);
        Draw(CellTool(Editor.BoardCells.Where(cell => !board.Contains(cell.Position)), isBoard: false));
        OpenRows(level, board);
        return null;
    }

    /// <summary>Opens the rows of waiting items above and below the board, which come in groups of nine and of four.</summary>
    private void OpenRows(LevelFile level, HashSet<CoordinateInfo> board)
    {
        var (low, high) = (level.Cells.Min(cell => cell.y), level.Cells.Max(cell => cell.y));
        var (bottom, top) = (board.Min(cell => cell.y), board.Max(cell => cell.y));
        Type("DropGroups", Math.Max(0, (high - top + 8) / 9), Editor.mEditorLevelInfo.dropGroupNum);
        Type("ScrollGroups", Math.Max(0, (bottom - low + 3) / 4), Editor.mEditorLevelInfo.scrollGroupNum);
    }

    /// <summary>First what each cell keeps of items that are gone, then the big items, the small ones, the layers and the gates.</summary>
    private string? Paint(LevelFile level)
    {
        var covered = level.Cells.Where(cell => cell is { HoldsItem: true, itemSize: > 1 })
            .SelectMany(big => Block(big).Where(place => place != big.Position)).ToHashSet();
        List<Stroke> leftovers = [], bigs = [], erased = [];
        foreach (var cell in level.Cells.Where(cell => !(cell is { HoldsItem: true, itemSize: 1 })))
        {
            bool isAnchor = cell.HoldsItem;
            if (Keeps(cell, isAnchor) == Keeps(Editor[cell.x, cell.y], isAnchor))
            {
                continue;
            }

            if (Leftover(cell) is not { } tool)
            {
                return $"no tool leaves what {cell} keeps";
            }

            leftovers.Add(On(cell, tool));
            if (!isAnchor && tool.HP != cell.hp)
            {
                if (palette.Find(big => big.size > 1 && big.HP == cell.hp && Fits(big, cell)) is not { } big)
                {
                    return $"no big item leaves {cell.hp} hit points at {cell}";
                }

                bigs.Add(On(cell, big));
            }

            if (!isAnchor && !covered.Contains(cell.Position))
            {
                if (Editor[cell.x, cell.y].tpTag != ETpTag.none)
                {
                    return $"the eraser would take the gate of {cell} before its item";
                }

                erased.Add(On(cell, Eraser));
            }
        }

        // Painting any cell of a big item's block, or a big item over it, only takes the item away: what each cell keeps
        // stays, so the three passes may come one after the other.
        Draw(leftovers);
        Draw(bigs);
        Draw(erased);
        if (KeepColours(level) is { } colour)
        {
            return colour;
        }

        List<Stroke> items = [];
        foreach (var cell in level.Cells.Where(cell => cell.HoldsItem).OrderByDescending(cell => cell.itemSize))
        {
            byte hp = cell is { itemType: paint_box, hp: 4 } ? (byte)5 : cell.hp;
            var tool = palette.Find(tool => !tool.editCell && tool.tpTag == ETpTag.none && (tool.type, tool.color, tool.HP, tool.size) == (cell.itemType, cell.color, hp, cell.itemSize)
                && (cell.itemSize > 1 || (tool.dir, tool.openStatus, tool.rocketType) == (cell.dir, cell.openStatus, cell.rocketType)));
            if (tool is null)
            {
                return $"no tool paints {cell}";
            }

            items.Add(On(cell, tool));
        }

        Draw(items.Where(stroke => stroke.Tool.size > 1));
        Draw(items.Where(stroke => stroke.Tool.size == 1));

        List<Stroke> layers = [];
        foreach (var cell in level.Cells)
        {
            foreach (var (kind, strength) in (ReadOnlySpan<(EItemType, int)>)[(cage, cell.hasCage), (chains, cell.chains), (grass, cell.grass), (chainNet, cell.chainNet), (bubble, cell.hasBubble)])
            {
                if (strength == 0)
                {
                    continue;
                }

                if (palette.Find(tool => tool.type == kind && (kind == bubble ? strength == 1 : tool.HP == strength)) is not { } layer)
                {
                    return FormattableString.Invariant($"no tool gives {kind} of {strength}");
                }

                layers.Add(On(cell, layer));
            }

            if (cell is { isValid: true, tpTag: not ETpTag.none })
            {
                if (palette.Find(tool => tool.tpTag == cell.tpTag) is not { } gate)
                {
                    return $"no tool gives the gate {cell.tpTag}";
                }

                layers.Add(On(cell, gate));
            }
        }

        Draw(layers);
        return null;
    }

    /// <summary>
    /// An empty cell with a colour is the anchor of a coloured big item that went when a cell of its block was erased. Each
    /// such item covers cells up and to the right, so going from the lower left leaves every colour given before. A block
    /// cell outside the allowed area is wiped, and loses its tie to the anchor, unless it is made a board cell for a moment.
    /// </summary>
    private string? KeepColours(LevelFile level)
    {
        foreach (var cell in level.Cells.Where(cell => cell is { HoldsItem: false, color: not EColorType.none }).OrderBy(cell => cell.x).ThenBy(cell => cell.y))
        {
            var big = palette.Find(tool => tool.size > 1 && tool.color == cell.color && tool.HP == cell.hp && Fits(tool, cell));
            if (big is null)
            {
                return $"no tool leaves the colour of {cell}";
            }

            var other = new EditorCellInfo(cell.x, cell.y + 1);
            if (Editor[other.x, other.y].tpTag != ETpTag.none)
            {
                return $"the eraser would take the gate of ({other.x}, {other.y}) before the item over {cell}";
            }

            bool isOutside = !Editor.mEditorLevelInfo.AllowedArea.Contains(other.x, other.y);
            if (isOutside)
            {
                Draw(CellTool([other], isBoard: true));
            }

            Drag(big, [cell.Position]);
            Drag(Eraser, [other.Position]);
            if (isOutside)
            {
                Draw(CellTool([other], isBoard: false));
            }
        }

        return null;
    }

    private string? Settings(LevelFile level)
    {
        var info = Editor.mEditorLevelInfo;
        if (level.Star1 != level.Star3 || level.Star2 != level.Star3)
        {
            return "three scores that differ";
        }

        if (level.Targets.Count != info.target.Count)
        {
            return FormattableString.Invariant($"{level.Targets.Count} goal lines");
        }

        Type("Moves", level.Moves, info.moves);
        Type("MaxScore", level.Star3, info.maxScore);
        foreach (var (slot, target) in level.Targets.Index())
        {
            if ((target.type, target.color) != (info.target[slot].type, info.target[slot].color))
            {
                ChooseTarget(slot, target.type, target.color);
            }

            Type($"Goal{slot}", target.destNum, info.target[slot].destNum);
        }

        var weights = info.drop.ConvertAll(entry => level.Drops.Where(drop => (drop.type, drop.color, drop.HP) == (entry.type, entry.color, entry.HP)).Sum(drop => drop.num));

        if (!weights.SequenceEqual(info.drop.Select(entry => entry.num)) || level.DropLimit != info.dropLimitMove)
        {
            OpenWindow<EditorDropWindow>("DropWeight");
            foreach (var (i, weight) in weights.Index())
            {
                Type($"Weight{i}", weight, info.drop[i].num);
            }

            Type("DropLimit", level.DropLimit, info.dropLimitMove);
            game.Click<EditorDropWindow>("Close");
            game.WaitUntil(() => !game.IsOpen<EditorDropWindow>());
        }

        if (level.DropDir != info.dropDir)
        {
            string choice = LanguageManager.Text($"EditorDir_{level.DropDir}");
            if (!game.Find("DropDir").Require<ChoiceList>().Options.Contains(choice))
            {
                return $"no choice gives the refill direction {level.DropDir}";
            }

            game.Click("DropDir");
            game.Click(choice);
        }

        return null;
    }

    /// <summary>Opens a window by its button, and goes on once it is opaque; a click lands on what it then covers.</summary>
    private void OpenWindow<TWindow>(string button)
        where TWindow : Component
    {
        game.Click(button);
        game.WaitUntil(game.IsOpen<TWindow>);
        game.Wait(0.12);
    }

    private void ChooseTarget(int slot, EItemType kind, EColorType color)
    {
        OpenWindow<EditorTargetWindow>($"Target{slot}");
        int index = Array.FindIndex(EditorTargetWindow.BuildData(), choice => (choice.type, choice.color) == (kind, color));
        game.Click<EditorTargetWindow>(WholeNumber.Format(index));
        game.WaitUntil(() => !game.IsOpen<EditorTargetWindow>());
    }

    private static EditorElementInfo Eraser => LevelContents.Tools.First(tool => tool is { editCell: false, type: none, tpTag: ETpTag.none });

    /// <summary>What a cell keeps of an item painted into it and gone since: its hit points too, unless a big item stands on it.</summary>
    private static (EDir, EOpenStatus, ERocketType, byte, byte) Keeps(EditorCellInfo cell, bool isAnchor) =>
        (cell.dir, cell.openStatus, cell.rocketType, cell.timeBombNum, isAnchor ? (byte)0 : cell.hp);

    /// <summary>The item of one cell that leaves a cell's direction, states and counter, with its hit points if it can.</summary>
    private EditorElementInfo? Leftover(EditorCellInfo cell) => palette
        .Where(tool => !tool.editCell && tool.tpTag == ETpTag.none && tool.size == 1 && tool.type is not (none or cage or chains or grass or chainNet or bubble)
            && (tool.dir, tool.openStatus, tool.rocketType) == (cell.dir, cell.openStatus, cell.rocketType) && (tool.type == timeBomb || cell.timeBombNum == 0))
        .OrderBy(tool => (tool.HP != cell.hp, tool.type == timeBomb)).FirstOrDefault();

    private static bool Fits(EditorElementInfo big, EditorCellInfo cell) =>
        cell.x + big.size - 1 <= LevelContents.Window.xMax && cell.y + big.size - 1 <= LevelContents.Window.yMax;

    private static IEnumerable<CoordinateInfo> Block(EditorCellInfo big) =>
        from dx in Enumerable.Range(0, big.itemSize) from dy in Enumerable.Range(0, big.itemSize) select new CoordinateInfo(big.x + dx, big.y + dy);

    /// <summary>A cell to paint with a tool; a time bomb with the cell's counter, every other item with its own.</summary>
    private static Stroke On(EditorCellInfo cell, EditorElementInfo tool) => new(tool, tool.type == timeBomb ? cell.timeBombNum : null, cell.Position);

    /// <summary>What the cell tool does to every cell that is not yet as wanted: one drag that adds, or one that removes.</summary>
    private IEnumerable<Stroke> CellTool(IEnumerable<EditorCellInfo> cells, bool isBoard) =>
        cells.Where(cell => Editor[cell.x, cell.y].isValid != isBoard).Select(cell => new Stroke(palette.First(tool => tool.editCell), null, cell.Position)).ToList();

    /// <summary>Paints the cells, one drag for each tool and counter, in the order in which they first come.</summary>
    private void Draw(IEnumerable<Stroke> strokes)
    {
        foreach (var group in strokes.GroupBy(stroke => (stroke.Tool, stroke.Counter)))
        {
            if (group.Key.Counter is { } counter)
            {
                Type("TimeBomb", counter, Editor.timeBombNum);
            }

            Drag(group.Key.Tool, [.. group.Select(stroke => stroke.Cell).Distinct().OrderBy(cell => cell.y).ThenBy(cell => cell.x)]);
        }
    }

    /// <summary>Chooses a tool in the palette and drags over the cells with it, one step on each, bringing each cell into view.</summary>
    public void Drag(EditorElementInfo tool, IReadOnlyList<CoordinateInfo> cells)
    {
        if (Editor.mSelectElement?.id != tool.id)
        {
            game.Window<CardSelectWindow>().SelectOne(tool);
        }

        var input = game.World.Input;
        foreach (var (i, (x, y)) in cells.Index())
        {
            if (!IsInView(game.EditorPoint(x, y)))
            {
                Editor.mGameCamera.Node.Y = GamePlay.CellCenter(x, y).Y;
            }

            var point = game.EditorPoint(x, y);
            if (!IsInView(point))
            {
                throw new InvalidOperationException(FormattableString.Invariant($"the cell ({x}, {y}) cannot be brought into view"));
            }

            input.QueueMove(point);
            if (i == 0)
            {
                input.QueueButton(isDown: true);
            }

            game.Step();
        }

        input.QueueButton(isDown: false);
        game.Step();
    }

    private void Type(string field, int value, int shown)
    {
        if (value != shown)
        {
            game.Enter(field, WholeNumber.Format(value));
        }
    }

    /// <summary>Whether an interface point lies on the strip between the panels, clear of the zoom slider.</summary>
    private static bool IsInView(Vector2 point) =>
        point.X > LevelEditorWindow.BoardViewLeft + 20 && point.X < LevelEditorWindow.BoardViewRight - 20 && point.Y is > -420 and < 480;

    private readonly record struct Stroke(EditorElementInfo Tool, byte? Counter, CoordinateInfo Cell);
}
