/*
 * Drives the level editor as an author would and checks the files and messages that come of it. A
 * test starts a TestGame, with any files it needs already in place, edits through fields, cards
 * and buttons or by setting the editor's cells directly, then reads ShownTexts for messages and
 * Stored for the bytes written. Several saved levels are also loaded or played, which holds the
 * editor's output to what the game takes. The board spans columns 46 to 54 and rows 45 to 53; rows
 * below it scroll in, and rows above it hold waiting items.
 */
using static Tumblecube.Game.EItemType;
using static Tumblecube.Tests.EditorPlay;

namespace Tumblecube.Tests;

public sealed class AuthoringTests
{
    [Fact]
    public void A_level_is_painted_saved_played_and_reopened_unchanged()
    {
        using var game = TestGame.InEditor();
        game.Enter("ID", "12");
        game.Enter("DropGroups", "1");
        game.Paint(bowling, 47, 46);
        game.Paint(box, 50, 45);
        // Goes into the same cell as the box painted just before it, so the level also holds a
        // covered item.
        game.Paint(cage, 50, 45);
        // Row 55 lies above the board's top row, 53, in the room made by the one drop group
        // entered earlier. This waiting item is why the saved file has 82 cells: 81 of the board
        // and 1 above.
        game.Paint(bomb, 50, 55);
        game.Paint(tool => tool.tpTag == ETpTag.in_1, 53, 45);
        game.Paint(tool => tool.tpTag == ETpTag.out_1, 54, 53);
        game.ChooseTarget(0, bowling);
        // Counts the goal from what is painted, so it comes after the bowling item is placed and
        // chosen as target. That one item gives the 10 in the saved target line.
        game.Click("CheckTarget");
        game.Open("DropWeight");
        game.Enter("Weight14", "25");
        game.Enter("DropLimit", "3");
        game.Open("Close");
        // More than the field allows: the moves are held at 99, as both the saved file and the
        // game in play show.
        game.Enter("Moves", "150");
        game.Click("Save");
        Assert.Contains("保存成功：level_0012", game.ShownTexts);
        byte[] saved = Stored("level_0012") ?? [];
        var file = LevelLoader.Load(saved);
        Assert.Equal((82, 99, 3, 100), (file.Cells.Count, file.Moves, file.DropLimit, file.Star1));
        Assert.Equal("bowling,none,10,\nnone,none,0,\nnone,none,0,\nnone,none,0,\n", LevelLines.Format(file.Targets));
        Assert.EndsWith("cube,green,1,100,\nballoon,none,1,25,\n", LevelLines.Format(file.Drops));

        game.Click("Play");
        game.WaitUntil(() => game.Status.initialMoveNum == 99);
        game.Wait(6);
        PanelHelper.Instance.ShowPanel(UIRefManager.EditorPauseWindow);
        game.WaitFor<EditorPauseWindow>();
        game.Open("ToEditor");
        // With the file gone, the bytes compared below can only come from a new save, made from
        // the level as the editor reopened it after play. Equal bytes mean that the round trip
        // lost and reordered nothing.
        File.Delete(LevelFiles.EditorPath("level_0012"));
        game.Click("Save");
        Assert.Equal(saved, Stored("level_0012"));

        // The bowling item was painted at 47,46 and covers this cell too, so wiping here must
        // clear the item where it is anchored.
        game.Paint(none, 48, 47);
        Assert.Equal(none, game.Editor[47, 46].itemType);

        game.Click("Exit");
        game.WaitFor<SmallLevelSelectWindow>();
    }

    [Theory]
    [InlineData("Goal0", "未设置关卡目标")]
    [InlineData("Moves", "未设置操作步数")]
    [InlineData("MaxScore", "未设置总分")]
    public void A_level_with_a_setting_at_zero_is_not_saved(string field, string tip)
    {
        var (name, bytes) = LevelNamed("level_0001");
        using var game = TestGame.InEditor(files: (name, bytes));

        // Empties the field instead of typing 0. One setting is emptied in each case, so the tip
        // must be the one for that setting, and the stored file must keep the bytes it started
        // with.
        game.Enter(field, "");
        game.Click("Save");

        Assert.Contains(tip, game.ShownTexts);
        Assert.Equal(bytes, Stored(name));
    }

    [Theory]
    [InlineData("overhang")]
    [InlineData("too large")]
    [InlineData("no drops")]
    [InlineData("shared cell")]
    [InlineData("colourless")]
    [InlineData("only bears")]
    [InlineData("spent time bomb")]
    public void A_refused_save_keeps_the_old_file_and_the_edits(string fault)
    {
        var (name, bytes) = LevelNamed("level_0001");
        using var game = TestGame.InEditor(files: (name, bytes));
        if (fault == "shared cell")
        {
            // Has to come before the paint at 50,50: the rocket also covers that cell, and the box
            // then lands on it.
            game.Paint(tool => tool.type == big_rocket && tool.dir == EDir.down, 50, 49);
        }

        // Each case paints 50,50, which gives the last check an unsaved edit to look for. For the
        // overhang the snowman is itself the fault; in the other cases the box goes along with
        // what the branches around it do.
        game.Paint(fault == "overhang" ? snowman : box, 50, 50);
        if (fault == "colourless")
        {
            (game.Editor[49, 49].itemType, game.Editor[49, 49].color) = (colorBall, EColorType.none);
        }
        else if (fault == "no drops")
        {
            // With each weight at 0 nothing can drop. This case has a tip of its own; the others
            // share the general "Not saved".
            game.Level.drop.ForEach(entry => entry.num = 0);
        }
        else if (fault == "only bears")
        {
            // Bears keep a weight of 100, so the drops are not empty and the refusal must be the
            // general one, not the tip for missing drops.
            game.Level.drop.ForEach(entry => entry.num = entry.type == bear ? 100 : 0);
        }
        else if (fault == "spent time bomb")
        {
            // Set before the bomb is painted, so that the bomb goes down with a count of 0.
            game.Enter("TimeBomb", "0");
            game.Paint(timeBomb, 49, 49);
        }
        else if (fault == "too large")
        {
            // Written straight into the level, past the entry field. In the loop below only the
            // cells on row 50 become part of the board; the boxes on other rows lie off it.
            game.Level.dropGroupNum = 30;
            foreach (var (x, y) in new Footprint(new(40, 50), 21, 200))
            {
                (game.Editor[x, y].isValid, game.Editor[x, y].itemType) = (y == 50, box);
            }
        }

        game.Click("Save");

        Assert.Contains(game.ShownTexts, text => text.StartsWith(fault == "no drops" ? "未设置掉落数据" : "Not saved"));
        Assert.Equal(bytes, Stored(name));
        // The edit must still be in the editor: a refusal that reloaded the old file would bring
        // its cube back.
        Assert.NotEqual(cube, game.Editor[50, 50].itemType);
    }

    [Fact]
    public void Whatever_a_tool_paints_on_the_board_above_or_below_it_is_saved_and_taken_by_the_game()
    {
        using var game = TestGame.InEditor();
        // Leaves out the tools that edit cells, and the eraser, which has neither an item type nor
        // a gate tag. Both fields are tested, so a tool with a gate tag stays in whatever its
        // type.
        var tools = CardSelectWindow.mData.Where(tool => !tool.editCell && tool is not { type: none, tpTag: ETpTag.none });
        // Row 47 is on the board, 44 just below it and 54 just above it. Gates are tried on row 47
        // alone.
        var cases = from row in (int[])[47, 44, 54] from tool in tools where row == 47 || tool.tpTag == ETpTag.none select (row, tool);
        List<string> refused = [];
        foreach (var (row, tool) in cases)
        {
            // Read again for each case, so that none sees the items of the one before. The groups
            // and the target are set afterwards so that reading cannot undo them: row 44 asks for
            // one scroll group, row 54 for one drop group, row 47 for neither.
            game.Editor.ReadFile("level_0077");
            (game.Level.scrollGroupNum, game.Level.dropGroupNum) = (row < 45 ? 1 : 0, row > 53 ? 1 : 0);
            game.Level.target[0] = new EditorTargetInfo(cube, EColorType.red, 10);
            game.Paint(entry => entry == tool, 48, row);

            // A gate needs its partner, placed where the pair makes no loop.
            var partner = Utils.ETpTagToTpType(tool.tpTag) == ETpType.tpIn ? tool.tpTag + 1 : tool.tpTag - 1;
            // The tags of a pair stand next to each other, so in_1 leads to out_1 and back. For a
            // tool without a gate the partner worked out above has no meaning and is not painted.
            if (tool.tpTag != ETpTag.none)
            {
                game.Paint(entry => entry.tpTag == partner, 52, 50);
            }

            // Removes the file of the case before. Otherwise a refused save would find that file
            // in Stored and pass for a good one.
            File.Delete(LevelFiles.EditorPath("level_0078"));
            game.Editor.SaveFile("level_0078");
            string? fault = Stored("level_0078") is { } saved
                ? Record.Exception(() => LevelLoader.Load(saved))?.Message
                : game.ShownTexts.LastOrDefault() ?? "not saved";
            // Faults are gathered instead of asserted one by one, so a single run names each tool
            // and row that failed.
            refused.AddRange(fault is null ? [] : [FormattableString.Invariant($"tool {tool.id} on row {row}: {fault}")]);
        }

        Assert.Empty(refused);
    }

    /// <summary>A cell taken off the board keeps its gate, so a row given up to the waiting items keeps the gates painted there.</summary>
    [Fact]
    public void Gates_under_items_in_a_row_given_up_to_the_waiting_items_are_saved_and_taken_by_the_game()
    {
        using var game = TestGame.InEditor();
        game.Enter("DropGroups", "1");
        game.Paint(tool => tool.tpTag == ETpTag.in_1, 47, 53);
        game.Paint(tool => tool.tpTag == ETpTag.out_1, 49, 53);
        // Card 0 dragged along row 53, from the board's first column to its last, takes nine cells
        // off the board. The gates are already there, and the boxes painted next are waiting items
        // on top of them.
        game.Click<CardSelectWindow>("0");
        game.Drag(game.EditorPoint(46, 53), game.EditorPoint(54, 53));
        game.Paint(box, 47, 53);
        game.Paint(box, 49, 53);
        game.Level.target[0] = new EditorTargetInfo(cube, EColorType.red, 10);

        game.Editor.SaveFile("level_0078");

        var saved = Stored("level_0078") ?? throw new InvalidOperationException(string.Join("\n", game.ShownTexts));
        var gates = LevelFile.Read(saved).Cells.Where(cell => cell.tpTag != ETpTag.none);
        // Both gates are still in the file though isValid is false, which marks their cells as off
        // the board.
        Assert.Equal([(47, ETpTag.in_1, false), (49, ETpTag.out_1, false)], gates.Select(cell => (cell.x, cell.tpTag, cell.isValid)));
        using var play = TestGame.InLevel(saved);
        // The 81 cells of the full board less the nine given up.
        Assert.Equal(72, play.Status.cellNum);
    }

    [Fact]
    public void A_band_of_layers_alone_scrolls_in_and_the_rows_behind_it_follow()
    {
        using var game = TestGame.InEditor(files: LevelNamed("level_0001"));
        game.Enter("ScrollGroups", "2");
        foreach (int x in (int[])[48, 49, 50])
        {
            // Grass is all that is painted on row 47, with no item. The purple cubes go to rows 40
            // to 42, below the board, and are the ones expected on it at the end.
            game.Paint(grass, x, 47);
            foreach (int y in (int[])[40, 41, 42])
            {
                (game.Editor[x, y].itemType, game.Editor[x, y].color) = (cube, EColorType.purple);
            }
        }

        game.Click("Save");
        game.Click("Play");
        // Both scroll groups must have come in before the colours are read; if the grass band held
        // up the scrolling, the count would not reach 2. Settle then lets the board come to rest.
        game.WaitUntil(() => game.Status.hasScrollNum == 2, seconds: 60);
        game.Settle();

        var board = Enumerable.Range(0, 3).SelectMany(column => Enumerable.Range(0, 3).Select(row => game.ColorAt(column, row)));
        Assert.All(board, color => Assert.Equal(EColorType.purple, color));
    }

    [Fact]
    public void A_load_pads_the_targets_and_works_out_the_groups()
    {
        var level = LevelText.Parse(SmallLevel);
        level.Targets.RemoveRange(1, level.Targets.Count - 1);
        // Row 60 is seven above the board's top row and row 40 is five below its bottom row; each
        // distance calls for two groups.
        level.Cells.AddRange([new(48, 60) { isValid = false, itemType = box }, new(48, 40) { isValid = false, itemType = box }]);
        using var game = TestGame.InEditor(files: ("level_0001", level.ToBytes()));

        // The field of the fourth slot, which is there to edit only if loading filled up the list
        // that was cut to one target.
        game.Enter("Goal3", "7");

        Assert.Equal((2, 2, 7), (game.Level.dropGroupNum, game.Level.scrollGroupNum, game.Level.target[3].destNum));
    }

    [Theory]
    [InlineData("12_3", 12, 3, "关卡文件不存在：level_0012_3")]
    [InlineData("12_", 12, 0, "关卡文件不存在：level_0012")]
    [InlineData("_", 1, 0, "关卡id 必须大于 0")]
    [InlineData("2", 2, 0, "This file cannot be edited:\nlevel_0002")]
    [InlineData("3x", 1, 0, "Level")]
    public void The_id_field_opens_a_level_or_says_why_not(string typed, int number, int variant, string shown)
    {
        // Level 2 alone has a file, and it is one that the editor will not open. A well-formed
        // number is taken whether or not its file exists, so "12_3" gives level 12, variant 3,
        // while "_" and "3x" leave the editor at level 1.
        using var game = TestGame.InEditor(files: ("level_0002", LevelText.Parse("origin: 5 5\nr r").ToBytes()));

        game.Enter("ID", typed);

        // The 81 cells must be there in each case: a level that did not open still leaves a full
        // board to edit.
        Assert.Equal((number, variant, 81), (game.Editor.level_ID, SceneEditor.mFailNum, game.Editor.BoardCells.Count()));
        Assert.Contains(shown, game.ShownTexts);
    }

    [Theory]
    [InlineData(".", 3, 2, 6)]
    [InlineData("balloonLauncher_left", 50, 50, 6)]
    [InlineData("bubbleCannon_right", 3, 2, 50)]
    public void Counting_leaves_alone_what_a_machine_makes(string machine, int coloured, int plain, int bubbles)
    {
        // Each goal starts at 50, so a 50 left after counting means that its slot was passed over.
        // The board holds three coloured and two plain balloons, and six bubbles between the red
        // cube and the container. The balloon launcher leaves both balloon goals at 50 and the
        // bubble cannon the bubble goal; the red cubes' goal stays at 50 throughout.
        using var game = TestGame.InEditor(files: LevelNamed("level_0001", $"""
            targets: balloon:any=50 balloon=50 bubble=50 r=50
            balloon:red balloon:red balloon:blue balloon balloon
            r+bubble bubbleContainer r r {machine}
            """));

        game.Click("CheckTarget");

        Assert.Equal([coloured, plain, bubbles, 50], game.Level.target.Select(slot => slot.destNum));
    }

    [Fact]
    public void A_target_cannot_be_chosen_twice()
    {
        using var game = TestGame.InEditor();
        game.ChooseTarget(0, cube, EColorType.red);
        game.ChooseTarget(1, cube, EColorType.blue);

        // The first slot already asks for red cubes, so this choice is refused and the second slot
        // keeps its blue.
        game.ChooseTarget(1, cube, EColorType.red);

        Assert.Contains("游戏目标重复，本次操作无效", game.ShownTexts);
        Assert.Equal(EColorType.blue, game.Level.target[1].color);
    }

    [Fact]
    public void The_hard_button_cycles_the_table()
    {
        using var game = TestGame.InEditor();
        game.Enter("ID", "5");

        // The order matters, as each click moves on from the last: hardness 1, then 2, then no
        // entry. Each string is the whole file, the level's number before the comma; the last is
        // empty, without even the byte order mark.
        foreach (string table in (string[])["\uFEFF5,1\r\n", "\uFEFF5,2\r\n", ""])
        {
            game.Click("Hard");
            Assert.Equal(table, RawText(LevelFiles.EditorPath("level_hard_txt", ".txt")));
        }
    }

    [Fact]
    public void A_hardness_that_could_not_be_stored_is_reported()
    {
        using var game = TestGame.InEditor();
        // Blocked before the click, because the button stores the hardness at once.
        KeptFileTests.BlockWrites(LevelFiles.EditorPath("level_hard_txt", ".txt"));

        game.Click("Hard");

        Assert.Contains(LanguageManager.Text("EditorWriteFailed"), game.ShownTexts);
    }

    [Fact]
    public void A_guide_is_written_through_its_three_panels()
    {
        using var game = TestGame.InEditor(files: LevelNamed("level_0001"));
        game.Open("Guide");
        Assert.Contains("引导文件不存在：guide_0001", game.ShownTexts);

        game.Click("SetText");
        // Only the Korean text is filled in. Closing the panel warns about the unset texts and
        // still keeps this one, as the saved guide shows.
        game.Enter("Korean", "두 개");
        game.Click("Close");
        Assert.Contains("提示：多语言文字未设置", game.ShownTexts);
        game.Click("SetPos");
        // Far too large, so it is held to GuideFile.TipRoom.x, while the -120 typed next is saved
        // as it stands.
        game.Enter("X", "2147483647");
        game.Enter("Y", "-120");
        game.Click("Close");
        // The panel is opened and closed for each pick. Picking 48 48 a second time takes it off
        // again, which leaves two cells in the order they were picked.
        foreach (string cell in (string[])["48 48", "49 50", "50 49", "48 48"])
        {
            game.Click("SetWhite");
            game.Click(cell);
            game.Click("Close");
        }

        game.Click("Save");

        var guide = GuideFile.Read(Stored("guide_0001") ?? []);
        Assert.Equal(("두 개", GuideFile.TipRoom.x, -120), (guide.tipText.text_Korean, guide.textPos_X, guide.textPos_Y));
        Assert.Equal([new(49, 50), new(50, 49)], guide.white_item_list);
        Assert.Equal("Guide", game.Find("sign").Parent?.Name);
    }

    [Fact]
    public void A_variant_is_created_renamed_edited_and_played()
    {
        var (name, bytes) = LevelNamed("level_0001");
        // Variants 10 and 20 belong to level 1. The last two names are there to be passed over:
        // neither may leave a line in the table checked below.
        using var game = TestGame.InEditor(
            files: [(name, bytes), ("level_0001_10", bytes), ("level_0001_20", bytes), ("vosk_level_0002_4", bytes), ("level_old", bytes)]);
        // The rows have controls of the same names, so the row's node is found first and the
        // control is looked up inside it.
        void InRow(int row, string control) =>
            game.Click(game.Find(control, game.Find($"{row}", game.Window<EditorDifficultyReviseWindow>().Node)));
        game.Open("Variants");
        InRow(2, "Delete");
        game.Click("Create");
        // Variant 10 exists already, so creating it again must be refused; 15 is free.
        game.Enter("FailNum", "10");
        game.Click("Create");
        Assert.Contains($"目标文件已存在：{LevelFiles.EditorPath("level_0001_10")}", game.ShownTexts);
        game.Enter("FailNum", "15");
        game.Click("Create");
        // The new variant 15 cannot take the number 10, which is in use, but can take 3. That
        // leaves variants 3 and 10, as the table shows.
        game.Enter("Rename", "10");
        game.Enter("Rename", "3");

        InRow(1, "Edit");
        game.Enter("Moves", "77");
        game.Click("Save");

        Assert.Equal("\uFEFF1,3\r\n1,10\r\n", RawText(LevelFiles.EditorPath("difficulty_revise_txt", ".txt")));
        DifficultyReviseManager.Instance.SaveDifficultyRevise();
        // The stored form is a run of four-byte integers: the number of entries, 2, then level and
        // variant for each, 1 and 3, 1 and 10.
        Assert.Equal([2, 1, 3, 1, 10], Stored("difficulty_revise_txt")?.Chunk(4).Select(number => BitConverter.ToInt32(number)));
        // The moves were changed in a variant, so the level's own file must still hold its first
        // bytes; play then starts with the variant's 77 moves.
        Assert.Equal(bytes, Stored(name));
        game.Click("Play");
        game.WaitUntil(() => game.Status.initialMoveNum == 77);
    }

    [Fact]
    public void An_authors_first_run_copies_the_packaged_levels_and_opens_in_the_lobby()
    {
        // No level files are handed over here, so the level_0001 found afterwards comes from the
        // packaged content and must match it byte for byte.
        using var game = TestGame.Launch(new GameSetup { UsesDesktopHost = true, IsEditorMode = true });

        game.WaitFor<SmallLevelSelectWindow>();

        Assert.Equal(Content.ReadBytes("LevelData/level_0001"), Stored("level_0001"));
    }
}
