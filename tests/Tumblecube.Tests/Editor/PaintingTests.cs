/*
 * Drives the level editor through its interface, with clicks, drags, typed counts, keys and the
 * wheel, then checks the board's cells, the camera and the nodes shown. Each test opens a game of
 * its own and disposes it at the end, so no board state passes between tests; some hand in level
 * files written as text, where `origin` places the first cell. `Paint` takes a tool, or a test
 * that picks one, and a cell's column and row. Checks of the picture step the game first where a
 * cell was changed directly, because the view follows the cells on a later frame.
 */
using static Tumblecube.Game.EItemType;

namespace Tumblecube.Tests;

public sealed class PaintingTests
{
    [Fact]
    public void A_first_visit_shows_the_default_board_in_the_middle()
    {
        using var game = TestGame.InEditor();

        // Columns 46 to 54 and rows 45 to 53 make 9 x 9 = 81 cells, the number that the cell
        // counts in later tests start from.
        Assert.Equal(new BorderInfo(46, 54, 45, 53), game.Level.cellBorder);
        Assert.Equal(37.12f, game.Editor.mGameCamera.Node.Y, 0.001f);
    }

    [Fact]
    public void A_card_is_chosen_by_a_click_and_put_away_by_another()
    {
        using var game = TestGame.InEditor();

        game.Click<CardSelectWindow>("4");
        game.Drag(game.EditorPoint(46, 45), game.EditorPoint(48, 45));
        // The second click on the same card leaves no tool in hand, so the click at column 49 must
        // paint nothing; were the card still chosen, 49 would join the three cells of the drag.
        game.Click<CardSelectWindow>("4");
        game.ClickAt(game.EditorPoint(49, 45));

        var painted = game.Editor.BoardCells.Where(cell => cell is { itemType: cube, color: EColorType.red });
        Assert.Equal([46, 47, 48], painted.Select(cell => cell.x));
    }

    [Fact]
    public void The_cell_tool_keeps_its_operation_for_the_whole_drag()
    {
        using var game = TestGame.InEditor();
        game.Click<CardSelectWindow>("0");

        // The drag begins on a board cell, so it takes cells away: 47 and 46 go, leaving 79.
        // Column 45 lies outside the board and stays so; a tool that decided anew at each cell
        // would add it and give 80.
        game.Drag(game.EditorPoint(47, 45), game.EditorPoint(45, 45));
        Assert.Equal(79, game.Editor.BoardCells.Count());

        // This drag begins off the board, so it adds: 45, 46 and 47 come in, 48 and 49 are cells
        // already, and 79 + 3 = 82.
        game.Drag(game.EditorPoint(45, 45), game.EditorPoint(49, 45));
        Assert.Equal(82, game.Editor.BoardCells.Count());
    }

    [Fact]
    public void A_board_without_cells_can_be_begun_again()
    {
        using var game = TestGame.InEditor(files: EditorPlay.LevelNamed("level_0001", "origin: 50 80\nr"));
        // The level's one cell is taken away, which leaves a board with no cells at all; the click
        // further down must then produce exactly one.
        game.Paint(tool => tool.editCell, 50, 80);
        game.Click("CheckTarget");
        Assert.Empty(game.Editor.BoardCells);

        game.ClickAt(Vector2.Zero);

        Assert.Single(game.Editor.BoardCells);
    }

    [Fact]
    public void A_quiet_frame_allocates_nothing()
    {
        using var game = TestGame.InEditor(files: EditorPlay.LevelNamed("level_0001"));
        game.Enter("DropGroups", "2");
        // The second of waiting lets the work caused by the typed count finish before the baseline
        // is read. Only allocations on this thread are counted, over sixty steps.
        game.Wait(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_drag_that_slips_off_a_slider_paints_nothing()
    {
        using var game = TestGame.InEditor();
        game.Click<CardSelectWindow>("4");

        // The press lands on the slider and the release over the middle of the board with a
        // painting card in hand. The stroke must belong to where it began, so even the cell under
        // the release stays empty.
        game.Drag(game.Find("CameraSize").ScreenPosition, game.EditorPoint(50, 49));

        Assert.All(game.Editor.BoardCells, cell => Assert.Equal(none, cell.itemType));
    }

    [Fact]
    public void The_eraser_peels_one_layer_at_a_time()
    {
        using var game = TestGame.InEditor(
            files: EditorPlay.LevelNamed("level_0001", "origin: 50 50\nr+in_1+bubble+cage+chains+grass+chainNet"));
        var cell = game.Editor[50, 50];
        // The order of this list is the order in which the eraser must take the layers off, the
        // item last. It reads the same cell object afresh at each call, so it sees what every
        // stroke changed.
        bool[] Layers() =>
        [
            cell.tpTag != 0, cell.hasBubble > 0, cell.hasCage > 0, cell.chains > 0,
            cell.grass > 0, cell.chainNet > 0, cell.itemType != none,
        ];

        for (int peeled = 1; peeled <= 7; peeled++)
        {
            game.Paint(none, 50, 50);
            // After n strokes the first n entries are false and the rest still true: after three,
            // the tag, bubble and cage are gone while chains, grass, net and item remain.
            Assert.Equal(Enumerable.Range(0, 7).Select(layer => layer >= peeled), Layers());
        }

        // Peeling the last layer empties the cell but leaves it part of the board.
        Assert.True(cell.isValid);
    }

    /// <summary>
    /// The item covers columns and rows 48 to 50 from its anchor at (48, 48), so the two cases
    /// erase at the anchor and at the far corner.
    /// </summary>
    [Theory]
    [InlineData(48, 48)]
    [InlineData(50, 50)]
    public void Erasing_any_cell_of_a_big_item_frees_its_whole_block(int x, int y)
    {
        using var game = TestGame.InEditor();
        game.Paint(colorChange_3_3, 48, 48);

        game.Paint(none, x, y);
        Assert.Equal(none, game.Editor[48, 48].itemType);

        // The bomb goes on a cell of the former block. If that cell still belonged to the anchor,
        // painting it would disturb the new box at (48, 48), so the box's survival shows that the
        // whole block was let go.
        game.Paint(box, 48, 48);
        game.Paint(bomb, 50, 49);
        Assert.Equal(box, game.Editor[48, 48].itemType);
    }

    [Fact]
    public void Groups_open_rows_for_items_and_wipe_them_when_lowered()
    {
        using var game = TestGame.InEditor();
        // Row 54 is the first above the board, and with no drop group open it takes no item.
        game.Paint(box, 50, 54);
        Assert.Equal(none, game.Editor[50, 54].itemType);

        game.Enter("DropGroups", "1");
        game.Enter("ScrollGroups", "2");
        game.Enter("TimeBomb", "300");
        game.Paint(timeBomb, 50, 54);
        game.Paint(bubble, 50, 54);
        // The typed 300 is held to 255, and the bubble does not take, since the cell lies off the
        // board.
        Assert.True(game.Editor[50, 54] is { itemType: timeBomb, timeBombNum: 255, isValid: false, hasBubble: 0 });
        var lines = game.Editor.Node.SelfAndDescendants().Where(node => node.IsShown && node.Name.StartsWith("line"));
        // Rows are 0.76 high. The first two lines are 3.04 apart, the four rows of one scroll
        // group; the third is 16.72 above the first, which is 22 rows: four of a scroll group,
        // nine of the board and nine of the drop group.
        Assert.Equal([31.11, 28.07, 47.83], lines.Select(line => Math.Round(line.Y, 2)));

        // A negative count leaves no group open, so the item waiting in row 54 is wiped while the
        // board keeps its 81 cells.
        game.Enter("DropGroups", "-3");
        game.Enter("ScrollGroups", "-3");
        Assert.Equal(none, game.Editor[50, 54].itemType);
        Assert.Equal(81, game.Editor.BoardCells.Count());
    }

    // The board may grow toward the edge after the count was typed, and a count may be too long for a whole number.
    [Theory]
    [InlineData("DropGroups", "1000000", 0, 27, 0)]
    [InlineData("ScrollGroups", "99999999999", 0, 9, 1)]
    [InlineData("DropGroups", "99999999999", 27, 24, 0)]
    [InlineData("ScrollGroups", "1000000", -27, 2, 1)]
    public void A_group_count_reaches_no_farther_than_the_editable_rows(string field, string typed, int growth, int most, float end)
    {
        // Growth must lower a count already accepted. With the board's top at 53, 27 drop groups
        // fit; 27 more rows of board use up three groups of nine rows, which leaves 24.
        using var game = TestGame.InEditor();

        game.Enter(field, typed);
        int edge = growth > 0 ? 53 : 45;
        // Growth of 27 fills rows 53 to 80 and growth of -27 rows 18 to 45, in column 50. Growth
        // of 0 touches just (50, 45), a board cell already, so it changes nothing.
        foreach (int y in Enumerable.Range(Math.Min(edge, edge + growth), Math.Abs(growth) + 1))
        {
            game.Editor[50, y].isValid = true;
        }

        // The cells were changed directly, so a frame must pass for the count to be limited again
        // before the camera is sent to an end.
        game.Step();
        game.Editor.SetCameraPos(end);
        game.Step();

        Assert.Equal(most, Math.Max(game.Level.dropGroupNum, game.Level.scrollGroupNum));
        Assert.Equal($"{most}", game.Find(field).Get<TextField>()?.Text);
        // Dividing by the row height turns the camera's place into a row. It may stand up to one
        // drop group above the last editable row, which is why the lookup below caps the row
        // before it asks for a cell's node.
        float row = game.Editor.mGameCamera.Node.Y / GamePlay.Scale_Y;
        Assert.InRange(row, LevelContents.Window.yMin, LevelContents.Window.yMax + EditorLevelInfo.RowsInDropGroup);
        Assert.True(game.Find($"50 {Math.Min((int)row, LevelContents.Window.yMax)}", game.Editor.Node).IsShown);
    }

    [Fact]
    public void The_wheel_scrolls_to_the_last_row_and_only_cards_in_view_are_shown()
    {
        using var game = TestGame.InEditor();
        game.Enter("DropGroups", "20");

        // Twenty groups of nine rows add 180 rows above row 53, so the last is 233. The turn of
        // 200 must bring the camera exactly 180 rows up from its first place.
        game.TurnWheel(game.EditorPoint(50, 50), 200);
        game.Wait(1);

        Assert.Equal(37.12f + (180 * 0.76f), game.Editor.mGameCamera.Node.Y, 0.01f);
        Assert.True(game.Find("50 233", game.Editor.Node).IsShown);
        // The 180 added rows would hold 1620 cells at nine to a row, so a count of at most 250
        // shows that those out of view are hidden.
        Assert.InRange(game.Editor.Node.SelfAndDescendants().Count(node => node.IsShown && node.Name == "group"), 100, 250);
    }

    [Theory]
    [InlineData("blue", 0x2485d9u)]
    [InlineData("any", 0xffffffu)]
    [InlineData("none", 0xffffffu)]
    public void A_time_bombs_count_is_in_its_colour_and_white_for_any_other(string color, uint tint)
    {
        using var game = TestGame.InEditor(files: EditorPlay.LevelNamed("level_0001", $"origin: 50 50\ntimeBomb:{color}:7"));

        var count = game.Find("count", game.Find("50 50", game.Editor.Node)).Require<Label>();

        Assert.Equal((true, "7", Color.Hex(tint)), (count.IsShown, count.Text, count.Style.Color));
    }

    [Fact]
    public void A_big_rocket_that_loses_its_direction_keeps_its_picture_where_it_was()
    {
        using var game = TestGame.InEditor(files: EditorPlay.LevelNamed("level_0001", "origin: 50 50\nbig_rocket:blue:left ."));
        var picture = game.Find("item", game.Find("50 50", game.Editor.Node)).Require<Image>();
        // The picture's state is taken before the direction goes, and the sprite must not be null,
        // or the comparison at the end could pass with no picture at all.
        var (sprite, place, size) = (picture.Sprite, picture.Node.Position, picture.Node.Size);
        Assert.NotNull(sprite);

        game.Editor[50, 50].dir = EDir.none;
        game.Step();

        Assert.Equal((true, sprite, place, size), (picture.IsShown, picture.Sprite, picture.Node.Position, picture.Node.Size));
    }

    [Theory]
    [InlineData("b")]
    [InlineData("big_rocket:red:up")]
    public void A_big_rocket_without_a_direction_shows_no_picture_left_by_another_item(string before)
    {
        // The level is parsed with a direction, which is then stripped from its cells before they
        // are written to bytes again.
        var pointless = LevelFile.Read(LevelText.Parse("origin: 50 50\nbig_rocket:blue:up").ToBytes());
        pointless.Cells.ForEach(cell => cell.dir = EDir.none);
        using var game = TestGame.InEditor(files: [EditorPlay.LevelNamed("level_0001", $"origin: 50 50\n{before}"), ("level_0002", pointless.ToBytes())]);
        // This same image is checked again after the move to the next level, so a sprite left over
        // from the first level would be caught. The second case shows that a big rocket of another
        // colour counts as another item too.
        var picture = game.Find("item", game.Find("50 50", game.Editor.Node)).Require<Image>();
        Assert.NotNull(picture.Sprite);

        game.Click("Next");
        game.Step();

        Assert.Equal((EItemType.big_rocket, EDir.none, null), (game.Editor[50, 50].itemType, game.Editor[50, 50].dir, picture.Sprite));
    }

    [Fact]
    public void The_outline_follows_the_boards_shape()
    {
        using var game = TestGame.InEditor(files: EditorPlay.LevelNamed("level_0001", "origin: 50 50\nr r"));
        // Looks the side up anew at each call, so it sees the outline as it stands after painting;
        // null means that the cell has no edge there.
        Node? Edge(string side) => game.Find("borderGroup", game.Find("50 50", game.Editor.Node)).Find(side);

        Assert.Null(Edge("right"));
        Assert.Equal((new Vector2(-0.42f, 0), 1f), (Edge("left")?.Position.XY(), Edge("left")?.Scale.X));
        Assert.Equal((new Vector2(0.2f, 0.49f), 1.8f), (Edge("top")?.Position.XY(), Edge("top")?.Scale.X));

        // Taking away the right-hand neighbour exposes that side of (50, 50), which had no edge
        // while the two cells touched.
        game.Paint(tool => tool.editCell, 51, 50);
        Assert.NotNull(Edge("right"));
    }

    [Fact]
    public void Every_tool_drop_and_target_has_its_place_and_a_picture()
    {
        using var game = TestGame.InEditor();
        var tools = LevelContents.Tools;
        // Places in the tool list, 188 being the last of 189. A tool put in or taken out shifts
        // those behind it, and the icon names below then no longer match.
        int[] ids = [20, 55, 84, 108, 124, 146, 170, 188];

        Assert.Equal((189, 35, 57), (tools.Count, game.Level.drop.Count, EditorTargetWindow.BuildData().Length));
        Assert.Equal(
            ["propBox_3", "bear01", "qindai1", "bowlingGroup", "rocket_Down_Green", "editor-colorChange_orange", "cement_wall", "tpOut_9"],
            ids.Select(id => CardSelectWindow.IconOf(tools[id])));
        Assert.All(tools.Select(CardSelectWindow.IconOf).Concat(game.Level.drop.Select(drop => drop.icon)), name =>
            Assert.NotNull(IconContainer.Instance.GetResource(name)));
        Assert.All(EditorTargetWindow.BuildData(), choice => Assert.NotNull(choice.Icon));
    }

    [Fact]
    public void Every_item_of_the_palette_shows_on_the_board()
    {
        using var game = TestGame.InEditor();
        var picture = game.Find("48 48", game.Editor.Node).GetAllInTree<Image>().Single(image => image.Node.Name == "item");

        // The types left out are the eraser's and the layers', which do not become a cell's item.
        // Each remaining tool is painted over the one before at the same cell, matched by the
        // entry itself because tools may share a type.
        Assert.All(LevelContents.Tools.Where(tool => tool.type is not (none or cage or chains or grass or chainNet or bubble)), tool =>
        {
            game.Paint(entry => entry == tool, 48, 48);
            Assert.Equal((tool.type, true), (game.Editor[48, 48].itemType, picture is { IsShown: true, Sprite: not null }));
        });
    }

    [Fact]
    public void The_drawer_scrolls_to_the_chosen_card_and_space_hides_it_unless_typing()
    {
        using var game = TestGame.InEditor();
        var view = game.Window<CardSelectWindow>().Node.GetAllInTree<ScrollView>()[0];
        game.Click<CardSelectWindow>("20");
        game.Open("Up");
        Assert.Equal((192, 925.4f), (MathF.Round(view.Offset), view.Node.Size.Y));

        // With the field in focus, Space counts as typing and must leave the drawer open; Enter
        // ends the typing, and only then does Space hide it.
        game.Click("Moves");
        game.Press(Key.Space);
        Assert.True(view.IsShown);

        game.Press(Key.Enter);
        game.Press(Key.Space);
        Assert.False(view.IsShown);
    }

    /// <summary>Off the board a big item is painted only where it comes in whole: below the board, within its four rows and columns.</summary>
    [Theory]
    [InlineData(bowling, 52, 54, false)]
    [InlineData(big_rocket, 50, 55, false)]
    [InlineData(colorChange_3_3, 48, 43, false)]
    [InlineData(soda, 50, 40, false)]
    [InlineData(soda, 54, 41, false)]
    [InlineData(soda, 48, 41, true)]
    [InlineData(colorChange_3_3, 50, 50, true)]
    public void A_big_item_is_painted_off_the_board_only_where_it_comes_in_whole(EItemType kind, int x, int y, bool isPainted)
    {
        using var game = TestGame.InEditor();
        game.Enter("DropGroups", "1");
        // Two scroll groups open rows 37 to 40 and 41 to 44. Soda at (50, 40) would cross from one
        // group into the other, at (54, 41) it would pass the last column, and the 3 x 3 item at
        // row 43 would reach board row 45.
        game.Enter("ScrollGroups", "2");

        game.Paint(tool => tool.type == kind && (tool.size > 1 || tool.dir == EDir.up), x, y);

        Assert.Equal(isPainted ? kind : none, game.Editor[x, y].itemType);
    }

    /// <summary>A board that grows into a row of waiting items empties the holes that it leaves beside it, and Save takes the level.</summary>
    [Fact]
    public void A_board_cell_added_in_a_row_of_waiting_items_empties_the_holes_beside_it()
    {
        using var game = TestGame.InEditor();
        game.Enter("DropGroups", "1");
        game.Paint(chains, 50, 56);
        game.Paint(cube, 48, 56);

        // The new cell raises the board's top from 53 to 56, so row 56 now lies within its border.
        // Columns 48 and 50 there become holes, and the chains and the cube waiting in them must
        // go.
        game.Paint(tool => tool.editCell, 52, 56);

        Assert.Equal((0, none, 56), (game.Editor[50, 56].chains, game.Editor[48, 56].itemType, game.Level.cellBorder.yMax));
        game.Level.target[0] = new EditorTargetInfo(cube, EColorType.red, 10);
        game.Editor.SaveFile("level_0078");
        Assert.Null(LevelLoader.FindRefusal(EditorPlay.Stored("level_0078") ?? []));
    }

    /// <summary>
    /// An erased big item leaves its colour in its anchor, where nothing shows it. Whatever the board does afterwards, that
    /// colour never keeps the editor's work from being saved: each sitting paints big items under chains below the board,
    /// erases or paints over a cell of each, and adds and takes away board cells at the board's bottom and sides; a save
    /// that fails must still fail with every empty cell's colour wiped.
    /// </summary>
    [Fact]
    public void A_colour_that_no_item_shows_never_keeps_the_editor_s_work_from_being_saved()
    {
        // A fixed seed makes the same strokes come up on each run, so a failure can be repeated.
        var dice = new Dice(31);
        var big = LevelContents.Tools.Where(tool => tool is { size: > 1, color: not EColorType.none }).ToList();
        var (chain, eraser, cellTool) = (LevelContents.Tools.First(tool => tool.type == chains),
            LevelContents.Tools.First(tool => tool is { type: none, editCell: false, tpTag: ETpTag.none }), LevelContents.Tools.First(tool => tool.editCell));
        using var game = TestGame.InEditor();
        List<string> blocked = [];
        int kept = 0;
        for (int sitting = 0; sitting < 60; sitting++)
        {
            // Sittings read one level and save to another, so none begins from what an earlier one
            // stored.
            game.Editor.ReadFile("level_0077");
            game.Editor.SetCameraSize(1);
            game.Enter("ScrollGroups", "2");
            game.Level.target[0] = new EditorTargetInfo(cube, EColorType.red, 10);
            for (int stroke = 0; stroke < 12; stroke++)
            {
                // Read again for each stroke, because an earlier one may have moved the board's
                // border.
                var (left, right, bottom) = (game.Level.cellBorder.xMin, game.Level.cellBorder.xMax, game.Level.cellBorder.yMin);
                var (x, y) = (dice.Range(left - 1, right + 2), bottom - dice.Range(1, 10));
                switch (dice.Range(0, 4))
                {
                    // A big item under chains, and then a cell of it erased or painted over.
                    case 0 or 1:
                        var item = dice.Pick(big);
                        game.Paint(chain.Equals, x, y);
                        game.Paint(item.Equals, x, y);
                        // The row offset starts at 1, so this stroke hits the item above its
                        // anchor's row and never the anchor itself, where the colour stays behind.
                        game.Paint((dice.Chance(0.5f) ? eraser : dice.Pick(big)).Equals, x + dice.Range(0, item.size), y + dice.Range(1, item.size));
                        break;

                    // The board gains or loses a cell at its bottom or its sides, which moves the rows below it.
                    case 2:
                        game.Paint(cellTool.Equals, dice.Range(left, right + 1), bottom + dice.Range(-1, 1));
                        break;
                    default:
                        game.Paint(cellTool.Equals, dice.Pick((int[])[left - 1, left, right, right + 1]), dice.Range(bottom, bottom + 9));
                        break;
                }
            }

            bool isSaved = Saves(game);
            var window = LevelContents.Window;
            // Gathers the cells that hold no item yet keep a colour and would be stored. The list
            // is fixed here because wiping the colours below would otherwise empty the query
            // before its cells are reported.
            var coloured = Enumerable.Range(window.xMin, window.Width).SelectMany(x => Enumerable.Range(window.yMin, window.Height).Select(y => game.Editor[x, y]))
                .Where(cell => cell is { HoldsItem: false, color: not EColorType.none } && LevelDraft.IsStored(cell)).ToList();
            kept += coloured.Count;
            coloured.ForEach(cell => cell.color = EColorType.none);
            // A sitting counts as blocked only when the save fails with the colours and succeeds
            // without them. One that fails both times has another cause and is passed over.
            if (!isSaved && Saves(game))
            {
                blocked.Add(string.Join(", ", coloured.Select(cell => FormattableString.Invariant($"({cell.x}, {cell.y})"))));
            }
        }

        // Without this check the test would pass even if no stroke ever left a colour behind.
        Assert.True(kept > 0, "no sitting left a colour where a save stores it");
        Assert.Empty(blocked);
    }

    private static bool Saves(TestGame game)
    {
        // Removes what an earlier sitting stored, which would otherwise pass for a successful
        // save.
        File.Delete(LevelFiles.EditorPath("level_0078"));
        game.Editor.SaveFile("level_0078");
        return EditorPlay.Stored("level_0078") is not null;
    }
}
