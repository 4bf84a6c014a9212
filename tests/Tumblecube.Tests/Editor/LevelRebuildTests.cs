using System.Diagnostics;
using Xunit.Abstractions;
using static Tumblecube.Game.EItemType;

namespace Tumblecube.Tests;

/// <summary>
/// A level file is taken only with values that the editor's tools give: every copy that the game takes, an author can make
/// again by hand in the editor, and its save writes the same bytes.
/// </summary>
public sealed class LevelRebuildTests(ITestOutputHelper output)
{
    private const int CopiesOfEach = 3;

    [Fact]
    public void Every_copy_that_the_game_takes_is_made_again_with_the_editor_s_tools()
    {
        var clock = Stopwatch.StartNew();
        var dice = new Dice(27);
        using var game = TestGame.InEditor();
        var rebuild = new EditorRebuild(game);
        var originals = Packaged().Concat(EditorMade(game, rebuild, dice)).ToList();
        var copies = originals.SelectMany(original => Mutations.SelectMany(mutation =>
            Enumerable.Range(0, mutation.Name == "whole" ? 1 : CopiesOfEach).Select(_ => (mutation.Name, Bytes: mutation.Damage(LevelFile.Read(original), dice)))))
            .Concat(EveryEnd().Select((end, i) => ("at its end", end(LevelFile.Read(originals[i % originals.Count]), dice))))
            .ToList();

        List<string> wrong = [];
        Dictionary<string, (int Taken, int Refused)> tally = [];
        int played = 0;
        foreach (var (i, (name, bytes)) in copies.Index())
        {
            bool isTaken = LevelLoader.FindRefusal(bytes) is null;
            var (taken, refused) = tally.GetValueOrDefault(name);
            tally[name] = isTaken ? (taken + 1, refused) : (taken, refused + 1);
            if (isTaken && rebuild.Rebuild(bytes) is { } fault)
            {
                wrong.Add($"{name}: taken, but {fault}");
            }

            // What waits off the board beside the edges is seen to come in whole.
            if (isTaken && Mutations.Any(edge => edge.Name == name && edge.IsAtTheEdge) && LevelFile.Read(bytes).Cells.Exists(cell => cell is { isValid: false, itemType: not none }))
            {
                played++;
                string? broken = PlayWhole(bytes, seed: i);
                game.World.MakeCurrent();
                if (broken is not null)
                {
                    wrong.Add($"{name}: taken, but {broken}");
                }
            }
        }

        output.WriteLine(FormattableString.Invariant($"{copies.Count} copies of {originals.Count} levels in {clock.Elapsed.TotalSeconds:0.0} s, {played} of them played"));
        output.WriteLine(string.Join("\n", tally.Select(entry => $"{entry.Key}: {entry.Value.Taken} taken, {entry.Value.Refused} refused")));
        output.WriteLine(FormattableString.Invariant($"{wrong.Count} taken copies not made again"));
        output.WriteLine(string.Join("\n", wrong.Take(20)));
        Assert.Empty(wrong.Take(20));
        Assert.All(tally, entry => Assert.True(entry.Value.Taken > 0 && (entry.Key == "whole" || entry.Value.Refused > 0), entry.Key));
    }

    /// <summary>
    /// A waiting item comes in whole, onto board cells: from above only an item of one cell, from below only one that lies
    /// within its four rows and lands on the board. The taken ones are made again in the editor and played.
    /// </summary>
    [Fact]
    public void A_waiting_item_is_taken_only_where_it_comes_in_whole()
    {
        (string Place, EItemType Kind, EDir Dir, int X, int Y, string? Refusal)[] cases =
        [
            ("above the last column", bowling, EDir.none, 51, 52, "the bowling at (51, 52) waits above the board, where items come in one cell at a time"),
            ("above the board", big_rocket, EDir.up, 49, 52, "the big_rocket at (49, 52) waits above the board, where items come in one cell at a time"),
            ("above the board, lying", big_rocket, EDir.right, 48, 53, "the big_rocket at (48, 53) waits above the board, where items come in one cell at a time"),
            ("below, reaching into the board", colorChange_3_3, EDir.none, 48, 46, "the colorChange_3_3 at (48, 46) reaches out of the 4 rows that scroll in with it"),
            ("below, reaching into the board", big_rocket, EDir.up, 49, 47, "the big_rocket at (49, 47) reaches out of the 4 rows that scroll in with it"),
            ("below, reaching into the next rows", soda, EDir.none, 50, 43, "the soda at (50, 43) reaches out of the 4 rows that scroll in with it"),
            ("below, past the last column", soda, EDir.none, 51, 44, "the soda at (51, 44) would scroll in onto (52, 48), where the board has no cell"),
            ("below, under rows that hold nothing", cube, EDir.none, 49, 43, "the cube at (49, 43) waits below the rows 44 to 47, which hold nothing, so they never scroll in"),
            ("below, within its rows", soda, EDir.none, 48, 44, null),
            ("below, lying within its rows", big_rocket, EDir.left, 50, 47, null),
            ("above the board, of one cell", cube, EDir.none, 50, 55, null),
        ];
        using var game = TestGame.InEditor();
        var rebuild = new EditorRebuild(game);
        List<string> wrong = [];
        foreach (var (place, kind, dir, x, y, refusal) in cases)
        {
            var level = LevelText.Saved(FourByFour);
            var tool = LevelContents.Tools.First(tool => tool.type == kind && tool.dir == dir && tool.color is EColorType.none or EColorType.red);
            var anchor = new EditorCellInfo(x, y) { isValid = false };
            tool.PutItem(anchor, 0);
            foreach (var covered in level.Cells.Where(cell => Covers(anchor).Contains((cell.x, cell.y))))
            {
                (covered.itemType, covered.color) = (none, EColorType.none);
            }

            level.Cells.Add(anchor);
            byte[] bytes = Ordered(level);
            string? found = LevelLoader.FindRefusal(bytes), made = found is null ? rebuild.Rebuild(bytes) : null;
            string? played = found is null ? PlayWhole(bytes, seed: x + y) : null;
            game.World.MakeCurrent();
            if (found != refusal || (made ?? played) is not null)
            {
                wrong.Add($"the {kind} {place}: {found ?? made ?? played ?? "taken"}");
            }
        }

        Assert.Empty(wrong);
    }

    private const string FourByFour = """
        origin: 48 48
        r r g b
        b b g y
        y y g r
        g r b y
        """;

    /// <summary>
    /// An empty cell keeps the colour and hit points of a coloured big item only where that item can be painted: inside the
    /// window, and off the board only in the rows where it comes in whole.
    /// </summary>
    [Theory]
    [InlineData(EColorType.red, 10, 59, 49, null)]
    [InlineData(EColorType.red, 10, 60, 49, "the empty cell (60, 49) has a size or a colour")]
    [InlineData(EColorType.blue, 8, 58, 48, null)]
    [InlineData(EColorType.blue, 8, 59, 48, "the empty cell (59, 48) has a size or a colour")]
    [InlineData(EColorType.red, 10, 58, 52, "the empty cell (58, 52) keeps the colour of a big item, which the editor does not paint there")]
    public void A_colour_that_a_big_item_leaves_is_kept_only_where_it_can_be_painted(EColorType color, byte hp, int x, int y, string? refusal)
    {
        var level = LevelText.Saved(FourByFour.Replace("origin: 48 48", "origin: 57 48", StringComparison.Ordinal));
        var kept = level.Cells.Find(cell => cell.Position == new CoordinateInfo(x, y));
        if (kept is null)
        {
            level.Cells.Add(kept = new EditorCellInfo(x, y) { isValid = false, chains = 1 });
        }

        (kept.itemType, kept.color, kept.hp) = (none, color, hp);
        byte[] bytes = Ordered(level);
        Assert.Equal(refusal, LevelLoader.FindRefusal(bytes));
        if (refusal is null)
        {
            using var game = TestGame.InEditor();
            Assert.Null(new EditorRebuild(game).Rebuild(bytes));
        }
    }

    /// <summary>Erasing a cell of a coloured big item's block empties its anchor, which keeps the item's colour and hit points.</summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "the empty cell (49, 49) keeps a colour under the snowman at (48, 48)")]
    public void An_emptied_anchor_keeps_its_colour_unless_a_big_item_covers_it(bool isCovered, string? refusal)
    {
        var level = LevelText.Saved(EditorPlay.SmallLevel);
        var emptied = level.Cells.Single(cell => cell.Position == new CoordinateInfo(49, 49));
        (emptied.itemType, emptied.color, emptied.hp) = (none, EColorType.yellow, 10);
        if (isCovered)
        {
            level.Cells.FindAll(cell => cell.x < 50 && cell.y < 50).ForEach(cell => (cell.itemType, cell.color) = (none, cell == emptied ? cell.color : EColorType.none));
            LevelContents.Tools.First(tool => tool.type == snowman).PutItem(level.Cells.Single(cell => cell.Position == new CoordinateInfo(48, 48)), 0);
        }

        byte[] bytes = Ordered(level);
        Assert.Equal(refusal, LevelLoader.FindRefusal(bytes));
        if (refusal is null)
        {
            using var game = TestGame.InEditor();
            Assert.Null(new EditorRebuild(game).Rebuild(bytes));
        }
    }

    /// <summary>
    /// Plays a level for a few moves, and names the first item that does not stand whole on board cells of its own, the
    /// first board cell left empty with nothing above it that holds its column up, or the first item of rows that scroll
    /// in that does not land whole four rows up for each scroll. Gates bend the columns, so a level with gates is not
    /// looked at for empty cells.
    /// </summary>
    private static string? PlayWhole(byte[] bytes, int seed)
    {
        var level = LevelFile.Read(bytes);
        int bottom = level.Cells.Where(cell => cell.isValid).Min(cell => cell.y);
        var below = level.Cells.FindAll(cell => cell is { isValid: false, itemType: not none } && cell.y < bottom);
        using var game = TestGame.InLevel(bytes, new GameSetup { Seed = seed });
        var bot = new Bot(seed);
        bool hasGates = game.Board.Cells.Any(cell => cell.tpTag != ETpTag.none);
        int scrolls = 0;
        for (int move = 0; ; move++)
        {
            // Each scroll is looked at in the step that makes it, before anything falls into the rows that it brings.
            for (int quiet = 0, step = 0; quiet <= SettledSteps; step++, quiet = game.IsBoardQuiet ? quiet + 1 : 0)
            {
                Assert.True(step < 120 * 60, "the board did not settle");
                game.Step();
                for (; scrolls < game.Status.hasScrollNum; scrolls++)
                {
                    if (Unlanded(game.Board, below, bottom, scrolls) is { } lost)
                    {
                        return FormattableString.Invariant($"after {move} moves {lost}");
                    }
                }
            }

            if ((Astray(game.Board) ?? (hasGates ? null : Unfilled(game.Board))) is { } fault)
            {
                return FormattableString.Invariant($"after {move} moves {fault}");
            }

            if (move == MovesPlayed || game.Status.curStatus != EGameStatus.running || bot.ChooseTap(game.Board) is not { } tap)
            {
                return null;
            }

            game.Tap(tap);
        }
    }

    private const int MovesPlayed = 4, SettledSteps = 18, RowsInBand = 4;

    /// <summary>The first item of the rows that a scroll brings in that is not on the board four rows up for each scroll.</summary>
    private static string? Unlanded(GamePlay board, List<EditorCellInfo> below, int bottom, int scroll)
    {
        foreach (var waiting in below.Where(cell => (bottom - 1 - cell.y) / RowsInBand == scroll))
        {
            var (x, y) = (waiting.x, waiting.y + (RowsInBand * (scroll + 1)));
            if (board.GetOneItemData(board.CellAt(x, y)?.itemIndex ?? -1) is not { } item || item.itemType != waiting.itemType || (item.x, item.y) != (x, y))
            {
                return FormattableString.Invariant($"the {waiting.itemType} waiting at ({waiting.x}, {waiting.y}) is not at ({x}, {y}) after scroll {scroll + 1}");
            }
        }

        return null;
    }

    private static string? Astray(GamePlay board)
    {
        foreach (var item in board.Items)
        {
            foreach (var (x, y) in Covers(item))
            {
                if (board.CellAt(x, y) is not { } cell)
                {
                    return FormattableString.Invariant($"the {item.itemType} at ({item.x}, {item.y}) covers ({x}, {y}), where the board has no cell");
                }

                if (cell.itemIndex != item.index)
                {
                    return FormattableString.Invariant($"the {item.itemType} at ({item.x}, {item.y}) covers ({x}, {y}), which the board gives to item {cell.itemIndex}");
                }
            }
        }

        return null;
    }

    private static string? Unfilled(GamePlay board)
    {
        foreach (var cell in board.Cells)
        {
            if (board.GetOneItemData(cell.itemIndex) is null && !IsHeldUp(board, cell))
            {
                return FormattableString.Invariant($"the board cell ({cell.x}, {cell.y}) is empty, with nothing above it that stays put");
            }
        }

        return null;
    }

    /// <summary>Whether the cell, or one above it, is locked or holds an item that does not fall, or falls only with room beside it.</summary>
    private static bool IsHeldUp(GamePlay board, CellInfo cell) => board.Cells.Any(other => other.x == cell.x && other.y >= cell.y
        && (other.cage > 0 || other.chains > 0 || board.GetOneItemData(other.itemIndex) is { } item && (!item.canDrop || Covers(item).Count() > 1)));

    /// <summary>The cells that an item stands on: its square, or a big rocket's two cells along its direction.</summary>
    private static IEnumerable<(int X, int Y)> Covers(ItemInfo item) => Covers(item.itemType, item.dir, item.itemSize, item.x, item.y);

    private static IEnumerable<(int X, int Y)> Covers(EditorCellInfo cell) => Covers(cell.itemType, cell.dir, cell.itemSize, cell.x, cell.y);

    private static IEnumerable<(int X, int Y)> Covers(EItemType kind, EDir dir, int size, int x, int y)
    {
        var (width, height) = (kind, dir) switch
        {
            (big_rocket, EDir.up or EDir.down) => (1, 2),
            (big_rocket, _) => (2, 1),
            _ => (size, size),
        };
        return from dx in Enumerable.Range(0, width) from dy in Enumerable.Range(0, height) select (x + dx, y + dy);
    }

    private static readonly (string Name, Func<LevelFile, Dice, byte[]> Damage, bool IsAtTheEdge)[] Mutations =
    [
        ("whole", (level, _) => level.ToBytes(), false),
        ("moved value", MoveValue, false),
        ("big, below the board", (level, dice) => AcrossTheEdge(level, dice, Edge.Below), true),
        ("big, from the board's top", (level, dice) => AcrossTheEdge(level, dice, Edge.Top), true),
        ("waiting, above the board", (level, dice) => AcrossTheEdge(level, dice, Edge.Above), true),
        ("big, at the right", (level, dice) => AcrossTheEdge(level, dice, Edge.Right), true),
        ("big, at the left", (level, dice) => AcrossTheEdge(level, dice, Edge.Left), true),
        ("mixed", (level, dice) => AtItsEnd(LevelFile.Read(AcrossTheEdge(LevelFile.Read(MoveValue(level, dice)), dice, dice.Pick(Enum.GetValues<Edge>()))), dice), true),
    ];

    /// <summary>The fields of a cell record as whole numbers, each with what it holds at either end.</summary>
    private static readonly (string Name, Func<EditorCellInfo, long> Get, Action<EditorCellInfo, long> Set, long[] Ends)[] Fields =
    [
        ("x", cell => cell.x, (cell, value) => cell.x = (int)value, [int.MinValue, 39, 40, 60, 61, int.MaxValue]),
        ("y", cell => cell.y, (cell, value) => cell.y = (int)value, [int.MinValue, 9, 10, 290, 291, int.MaxValue]),
        ("board mark", cell => cell.isValid ? 1 : 0, (cell, value) => cell.isValid = value != 0, [0, 1]),
        ("gate", cell => (long)cell.tpTag, (cell, value) => cell.tpTag = (ETpTag)(byte)value, [0, 1, 18, 19, 255]),
        ("bubble", cell => cell.hasBubble, (cell, value) => cell.hasBubble = (byte)value, [0, 1, 2, 255]),
        ("cage", cell => cell.hasCage, (cell, value) => cell.hasCage = (byte)value, [0, 1, 2, 3, 255]),
        ("chains", cell => cell.chains, (cell, value) => cell.chains = (byte)value, [0, 1, 2, 3, 255]),
        ("grass", cell => cell.grass, (cell, value) => cell.grass = (int)value, [int.MinValue, -1, 0, 1, 2, int.MaxValue]),
        ("chain net", cell => cell.chainNet, (cell, value) => cell.chainNet = (int)value, [int.MinValue, -1, 0, 1, 2, int.MaxValue]),
        ("kind", cell => (long)cell.itemType, (cell, value) => cell.itemType = (EItemType)(int)value, [0, 1, 10, 85, 86, 87, int.MaxValue]),
        ("colour", cell => (long)cell.color, (cell, value) => cell.color = (EColorType)(int)value, [0, 1, 6, 7, 8, int.MaxValue]),
        ("direction", cell => (long)cell.dir, (cell, value) => cell.dir = (EDir)(int)value, [0, 1, 4, 5, int.MaxValue]),
        ("rocket", cell => (long)cell.rocketType, (cell, value) => cell.rocketType = (ERocketType)(int)value, [0, 1, 2, 3, int.MaxValue]),
        ("state", cell => (long)cell.openStatus, (cell, value) => cell.openStatus = (EOpenStatus)(int)value, [0, 1, 2, 3, int.MaxValue]),
        ("hit points", cell => cell.hp, (cell, value) => cell.hp = (byte)value, [0, 1, 4, 5, 10, 255]),
        ("counter", cell => cell.timeBombNum, (cell, value) => cell.timeBombNum = (byte)value, [0, 1, 255]),
        ("size", cell => cell.itemSize, (cell, value) => cell.itemSize = (byte)value, [0, 1, 2, 3, 4, 255]),
    ];

    /// <summary>The level's own numbers, with what each holds at either end.</summary>
    private static readonly (string Name, Func<LevelFile, long> Get, Action<LevelFile, long> Set, long[] Ends)[] Settings =
    [
        ("moves", level => level.Moves, (level, value) => level.Moves = (int)value, [int.MinValue, 0, 1, 99, 100, int.MaxValue]),
        ("score", level => level.Star3, (level, value) => level.Star1 = level.Star2 = level.Star3 = (int)value, [int.MinValue, 0, 1, int.MaxValue]),
        ("refill limit", level => level.DropLimit, (level, value) => level.DropLimit = (int)value, [int.MinValue, -1, 0, 1, int.MaxValue]),
        ("refill direction", level => (long)level.DropDir, (level, value) => level.DropDir = (EDir)(int)value, [int.MinValue, 0, 1, 4, 5, int.MaxValue]),
        ("goal", level => level.Targets[0].destNum, (level, value) => level.Targets[0].destNum = (int)value, [int.MinValue, -1, 0, 1, int.MaxValue]),
        ("last goal", level => level.Targets[^1].destNum, (level, value) => level.Targets[^1].destNum = (int)value, [int.MinValue, 0, 1, int.MaxValue]),
        ("weight", level => level.Drops[^1].num, (level, value) => level.Drops[^1].num = (int)value, [int.MinValue, 0, 1, int.MaxValue]),
    ];

    /// <summary>One value of a cell, or of the level, put into another field; the first goes back to what a fresh record holds.</summary>
    private static byte[] MoveValue(LevelFile level, Dice dice)
    {
        if (dice.Chance(0.2f))
        {
            var (from, to) = (dice.Pick(Settings), dice.Pick(Settings));
            long value = from.Get(level);
            from.Set(level, 0);
            to.Set(level, value);
            return Ordered(level);
        }

        var cell = dice.Chance(0.7f) ? dice.Pick(level.Cells.FindAll(cell => cell.HoldsItem || cell.hasCage + cell.chains + cell.grass + cell.chainNet > 0) is { Count: > 0 } full ? full : level.Cells) : dice.Pick(level.Cells);
        var (source, target) = (dice.Pick(Fields[2..]), dice.Pick(Fields[2..]));
        long moved = source.Get(cell);
        source.Set(cell, source.Get(new EditorCellInfo()));
        target.Set(cell, moved);
        return Ordered(level);
    }

    /// <summary>
    /// A big item placed across an edge of the board, or waiting below it: below it, reaching into it or into the next rows,
    /// over it, above it or beside it, over what is there or not. Above the board, half of them are items of one cell.
    /// </summary>
    private static byte[] AcrossTheEdge(LevelFile level, Dice dice, Edge edge)
    {
        var board = level.BoardCells();
        if (board.Count == 0)
        {
            return Ordered(level);
        }

        var (left, right, bottom, top) = (board.Min(cell => cell.x), board.Max(cell => cell.x), board.Min(cell => cell.y), board.Max(cell => cell.y));
        bool isSmall = edge == Edge.Above && dice.Chance(0.5f);
        var tool = dice.Pick(LevelContents.Tools.Where(tool => isSmall
            ? tool is { editCell: false, size: 1, tpTag: ETpTag.none } && tool.type is not (none or big_rocket) && !LevelContents.LayerKinds.Contains(tool.type)
            : tool.size > 1 || tool.type == big_rocket).ToList());
        int reach = Math.Max(tool.size, (byte)2) - 1;
        var (x, y) = edge switch
        {
            Edge.Below => (dice.Range(left, right + 1), bottom - dice.Range(1, reach + 6)),
            Edge.Top => (dice.Range(left, right + 1), top - dice.Range(0, reach + 1)),
            Edge.Above => (dice.Range(left, right + 1), top + 1),
            Edge.Right => (right - dice.Range(0, reach + 1), dice.Chance(0.5f) ? bottom - 1 - reach : top + 1),
            _ => (left - dice.Range(0, 2), dice.Range(bottom - 4, top + 5)),
        };
        if (LevelContents.Window.Contains(x, y))
        {
            var anchor = level.Cells.Find(cell => cell.Position == new CoordinateInfo(x, y));
            if (anchor is null)
            {
                level.Cells.Add(anchor = new EditorCellInfo(x, y) { isValid = false });
            }

            (anchor.itemType, anchor.color, anchor.itemSize) = (none, EColorType.none, 1);
            tool.PutItem(anchor, 0);
            if (tool.type == big_rocket)
            {
                anchor.dir = dice.Pick((EDir[])[EDir.up, EDir.right]);
            }

            // What the block covers keeps its items, loses them, or keeps only the colour and hit points that an erased big
            // item leaves in its anchor.
            var block = new Footprint(anchor.Position, reach + 1, reach + 1);
            int cover = dice.Range(0, 3);
            var coloured = dice.Pick(LevelContents.Tools.Where(tool => tool.size > 1 && tool.color != EColorType.none).ToList());
            foreach (var covered in level.Cells.Where(cell => cell != anchor && Contains(block, cell.Position) && cover > 0))
            {
                (covered.itemType, covered.color, covered.itemSize) = (none, EColorType.none, 1);
                if (cover == 2 && dice.Chance(0.5f))
                {
                    (covered.color, covered.hp) = (coloured.color, coloured.HP);
                }
            }

            level.Cells.RemoveAll(cell => cell is { isValid: false, HoldsItem: false, hasCage: 0, chains: 0, grass: <= 0, chainNet: <= 0 });
        }

        return Ordered(level);
    }

    /// <summary>
    /// Every number of the level at each of its ends, and every field of a cell at each of its ends, on a cell with an item
    /// of one cell, on the anchor of a big item and on a cell without an item; one copy for each, over the levels in turn.
    /// </summary>
    private static IEnumerable<Func<LevelFile, Dice, byte[]>> EveryEnd()
    {
        foreach (var setting in Settings)
        {
            foreach (long end in setting.Ends)
            {
                yield return (level, _) =>
                {
                    setting.Set(level, end);
                    return Ordered(level);
                };
            }
        }

        Predicate<EditorCellInfo>[] holders = [cell => cell is { HoldsItem: true, itemSize: 1 }, cell => cell is { HoldsItem: true, itemSize: > 1 }, cell => !cell.HoldsItem];
        foreach (var field in Fields)
        {
            foreach (long end in field.Ends)
            {
                foreach (var holds in holders)
                {
                    yield return (level, dice) =>
                    {
                        field.Set(dice.Pick(level.Cells.FindAll(holds) is { Count: > 0 } some ? some : level.Cells), end);
                        return Ordered(level);
                    };
                }
            }
        }
    }

    /// <summary>One field of a cell, or one number of the level, at one of its ends.</summary>
    private static byte[] AtItsEnd(LevelFile level, Dice dice)
    {
        if (dice.Chance(0.3f))
        {
            var setting = dice.Pick(Settings);
            setting.Set(level, dice.Pick(setting.Ends));
        }
        else
        {
            var field = dice.Pick(Fields);
            field.Set(dice.Pick(level.Cells), dice.Pick(field.Ends));
        }

        return Ordered(level);
    }

    private static bool Contains(Footprint block, CoordinateInfo place)
    {
        foreach (var own in block)
        {
            if (own == place)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The level with its cells in the order in which the editor stores them.</summary>
    private static byte[] Ordered(LevelFile level)
    {
        var cells = level.Cells.OrderBy(cell => cell.x).ThenBy(cell => cell.y).ToList();
        level.Cells.Clear();
        level.Cells.AddRange(cells);
        return level.TryToBytes() ?? [];
    }

    private static IEnumerable<byte[]> Packaged() =>
        EditorFiles.ListLevels(EditorFiles.PackagedFolder).Where((_, i) => i % 250 == 11).Select(name => LevelCheck.ReadPackaged(EditorFiles.NameOf(name)));

    /// <summary>Levels painted with tools chosen at random, on the board, in its rows of waiting items and across its edges.</summary>
    private static List<byte[]> EditorMade(TestGame game, EditorRebuild rebuild, Dice dice)
    {
        var tools = LevelContents.Tools.Where(tool => !tool.editCell && tool.tpTag == ETpTag.none).ToList();
        List<byte[]> levels = [];
        for (int attempt = 0; attempt < 12 && levels.Count < 4; attempt++)
        {
            rebuild.OpenFreshLevel();
            game.Enter("DropGroups", "1");
            game.Enter("ScrollGroups", "1");
            for (int stroke = 0; stroke < 40; stroke++)
            {
                if (stroke % 10 == 0)
                {
                    game.Enter("TimeBomb", WholeNumber.Format(dice.Range(1, 30)));
                }

                rebuild.Drag(dice.Pick(tools), [new(dice.Range(45, 56), dice.Range(40, 64))]);
            }

            game.ChooseTarget(0, cube, EColorType.red);
            game.Enter("Goal0", "10");
            game.Click("Save");
            if (EditorPlay.Stored(EditorRebuild.FileName) is { } saved)
            {
                levels.Add(saved);
            }
        }

        return levels;
    }

    private enum Edge
    {
        Below,
        Top,
        Above,
        Right,
        Left,
    }
}
