/*
 * Plays the real program in its window on a virtual display, and checks its windows, its files,
 * its log and its sound. Most tests go through RealGame, which makes each move in a headless twin
 * too and returns from a click once both show the same windows and the real game has taken further
 * steps. An assertion right after a click therefore needs no wait of its own, while slower results
 * are polled with WaitUntil. The tests about a second copy, a missing display and a missing sound
 * device start a GameProcess directly. The beginner tests first rehearse level one without a
 * window, to find a seed that wins.
 */
using System.Diagnostics;
using System.Globalization;

namespace Tumblecube.Tests;

/// <summary>These run on wall time, so they run alone.</summary>
[CollectionDefinition(nameof(RealWindowTests), DisableParallelization = true)]
[Collection(nameof(RealWindowTests))]
public sealed class RealWindowTests
{
    /// <summary>A quarter of a second or more, in any format that a device may choose.</summary>
    private const int SoundBytes = 100_000;

    [DisplayFact]
    public void A_new_player_follows_the_guide_wins_level_one_and_reaches_the_lobby()
    {
        using var game = new RealGame(BeginnerSetup());
        WinLevelOne(game);
        Assert.DoesNotContain($" {LogLevel.Error}: ", game.Program.Log);
    }

    [DisplayFact]
    public void A_damaged_save_whose_last_good_copy_is_a_pipe_starts_afresh_at_once_and_keeps_the_progress_made()
    {
        // The damage is done to the real game's folder alone, so the twin starts from the good
        // save and shows what a fresh start should look like. A program that opened the pipe and
        // waited for a writer would never arrive at the twin's windows.
        using var game = new RealGame(BeginnerSetup(), folder =>
        {
            string save = Path.Combine(folder, WorldOptions.DefaultPreferencesFile);
            // The text breaks off after the key, so it cannot be parsed as JSON.
            File.WriteAllText(save, """{"keyGold": """);
            Assert.Equal(0, KeptFileTests.MakeNamedPipe(KeptFile.BackupOf(save), 0b110_100_100));
        });
        WinLevelOne(game);
        Assert.Contains(
            "preferences.json is damaged, and its last good copy cannot be read (it is a named pipe, not a plain file)",
            game.Program.Log);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "preferences.json.bak.damaged")));
    }

    /// <summary>
    /// The seeds are tried lazily and in order: if 1 and 2 lose and 3 wins, three games are
    /// rehearsed and seed 3 is used. If none of the 30 wins, First throws and the test fails before
    /// a window opens.
    /// </summary>
    private static GameSetup BeginnerSetup() => Enumerable.Range(1, 30).Select(seed => new GameSetup { Seed = seed }).First(BeginnerWins);

    private static void WinLevelOne(RealGame game)
    {
        Assert.Contains(nameof(Guide_1_Window), game.Program.OpenWindows);
        // The guide's first place is read from the twin, and Tap lets both boards settle before
        // the next move.
        game.Tap(game.Twin.Status.guideInfo[0]);
        game.Click("Next");
        // The beginner chooses its moves by the twin's board, and game.Tap carries each one out in
        // both games.
        Beginner.PlayToTheEnd(game.Twin, game.Tap);
        Assert.Contains(nameof(VictoryWindow), game.Program.OpenWindows);

        game.Click("Next");
        Assert.Contains(nameof(LevelPreviewWindow), game.Program.OpenWindows);
        game.Click("Close");
        Assert.Contains(nameof(SmallLevelSelectWindow), game.Program.OpenWindows);
        Assert.DoesNotContain(nameof(GameWindow), game.Program.OpenWindows);
        // The stored progress has to start with a single digit from 1 to 3 and a comma: "2,"
        // passes, while "0," and "10," do not.
        Assert.Matches("^[1-3],", (string?)game.Stored(ProgressManager.KeyGameProgress));
    }

    [DisplayFact]
    public void A_player_logs_in_buys_coins_and_is_rewarded_for_a_video()
    {
        // The lives start at 2 so that the later wait for the full number has something to wait
        // for.
        using var game = new RealGame(new GameSetup { Progress = 1, Prepare = () => Prefs.SetInt("keyLive", 2) });
        game.Click("Config");
        game.Click("LogIn");
        // Typing does not wait for the real game; the click on Confirm that follows does.
        game.Type("Robin");
        game.Click("Confirm");
        Assert.Equal("Robin", (string?)game.Stored("Ravlen_FacebookName"));
        game.Click("Close");

        // Only the real window changes its size. The twin keeps its own, so from here on each
        // click also tests the conversion from the twin's points to the window's pixels.
        game.Resize(1200, 600);
        game.Click("Lives");
        game.Click("Video");
        game.WaitUntil(() => (int?)game.Stored("keyLive") == PlayerDataManager.MaxLive);
        game.Click("Continue");

        game.Click("Coins");
        game.Click("Buy");
        game.Click("Confirm");
        // A missing key gives null, and null > 100 is false, so the wait goes on until the value
        // is there.
        game.WaitUntil(() => (int?)game.Stored("keyGold") > 100);
        game.ClickAt(Vector2.Zero);
        // The label comes from the twin and the number from the real game's file, so they agree
        // only if both games ended with the same coins.
        Assert.Equal([$"{game.Stored("keyGold")}"], game.Twin.TextsIn("Coins"));
    }

    [DisplayFact]
    public void A_failed_save_is_told_in_a_message_box_that_sounds_and_closes_under_the_mouse()
    {
        using var game = new RealGame(new GameSetup { Progress = 1 });
        game.Click("Config");
        // The twin's save has to fail too. Otherwise only the real game would open the message
        // window, and the click below would wait in vain for the two to show the same windows.
        foreach (string folder in (string[])[game.DataFolder, game.Twin.DataFolder])
        {
            KeptFileTests.BlockWrites(Path.Combine(folder, "preferences.json.tmp"));
        }

        game.Click("MusicSwitch");
        Assert.Contains(nameof(InfoTipWindow), game.Program.OpenWindows);
        // The last 100,000 bytes must all be zero first, or the tail of an earlier sound could
        // pass for the one that Confirm makes.
        game.WaitUntil(() => game.Program.Sound[^SoundBytes..].All(part => part == 0));
        // Only what is recorded after this point counts as the sound of the click.
        int silenceEnd = game.Program.Sound.Length;

        game.Click("Confirm");
        Assert.DoesNotContain(nameof(InfoTipWindow), game.Program.OpenWindows);
        game.WaitUntil(() => game.Program.Sound[silenceEnd..].Any(part => part != 0));
    }

    [DisplayFact]
    public void An_author_paints_a_level_and_saves_it_by_mouse()
    {
        using var game = new RealGame(new GameSetup { IsEditorMode = true });
        game.Click("Editor");
        var cell = game.Twin.Editor.BoardCells.First(cell => cell.itemType == EItemType.cube).Position;
        // The tool buttons are named by their ids, so the ball's id is looked up and clicked as a
        // name.
        game.Click($"{CardSelectWindow.mData.First(tool => tool.type == EItemType.ball).id}");
        game.ClickAt(game.Twin.EditorPoint(cell.x, cell.y));
        game.Click("Save");

        // The twin saves into its own folder, so equal bytes show that the mouse in the real
        // window painted what the twin painted.
        game.WaitUntil(() => Saved(game.DataFolder).SequenceEqual(Saved(game.Twin.DataFolder)));
        var painted = LevelLoader.Load(Saved(game.DataFolder)).Cells.Where(stored => stored.itemType == EItemType.ball);
        Assert.Equal(cell, Assert.Single(painted).Position);
        // An editor run must leave no player's preferences file behind.
        Assert.False(File.Exists(Path.Combine(game.DataFolder, WorldOptions.DefaultPreferencesFile)));

        static byte[] Saved(string folder) => File.ReadAllBytes(Path.Combine(folder, "LevelFile", "level_0001.bytes"));
    }

    [DisplayFact]
    public void In_a_small_window_an_author_paints_the_board_near_and_the_outer_columns_zoomed_out()
    {
        using var game = new RealGame(new GameSetup { IsEditorMode = true });
        game.Click("Editor");
        game.Resize(1152, 648);
        // The level as it stands before any painting, so that the wait after Save can tell when
        // the file has changed.
        byte[] before = Saved(game.DataFolder);
        var board = game.Twin.Editor.mEditorLevelInfo.cellBorder;
        var cubes = game.Twin.Editor.BoardCells.Where(cell => cell.itemType == EItemType.cube).Select(cell => cell.Position).ToList();
        // Tuples compare by x first and then by y, so these are the lowest cube of the leftmost
        // column and the highest of the rightmost: (46, 5) comes before (47, 0).
        CoordinateInfo[] ends = [cubes.MinBy(place => (place.x, place.y)), cubes.MaxBy(place => (place.x, place.y))];

        // At the nearest zoom the outer columns lie under the panels.
        game.Click($"{CardSelectWindow.mData.First(tool => tool.type == EItemType.ball).id}");
        Array.ForEach(ends, end => game.ClickAt(game.Twin.EditorPoint(end.x, end.y)));
        Assert.Equal(7.5f, game.Twin.Editor.mGameCamera.Size);
        // A hit means that some part of the interface covers the point, so a click there would not
        // reach the board. This is why the zoom has to change before columns 40 and 60 can be
        // painted.
        Assert.All([40, 60], x => Assert.NotNull(HitTest.At(game.Twin.EditorPoint(x, board.yMin))));
        for (int i = 0; i < 10; i++)
        {
            game.Click("ZoomOut");
        }

        // The tolerance allows for rounding in the camera's size after ten changes.
        Assert.Equal(18.5f, game.Twin.Editor.mGameCamera.Size, 0.001f);
        game.Click("0");
        foreach (int x in (int[])[40, 60])
        {
            game.ClickAt(game.Twin.EditorPoint(x, board.yMin));
        }

        game.Click("Save");

        game.WaitUntil(() => !Saved(game.DataFolder).SequenceEqual(before));
        var level = LevelLoader.Load(Saved(game.DataFolder));
        // Columns 46 to 54 are left out, so only the two cells painted after zooming out may
        // remain.
        var added = level.BoardCells().Select(cell => cell.Position).Where(place => place.x is < 46 or > 54);
        Assert.Equal([new(40, board.yMin), new(60, board.yMin)], added);
        var balls = level.Cells.Where(cell => cell.itemType == EItemType.ball).Select(cell => cell.Position);
        // The balls must be exactly the two painted ends, in the same order, which also shows that
        // the later tool left them alone.
        Assert.Equal(ends, balls);
        Assert.Equal(Saved(game.Twin.DataFolder), Saved(game.DataFolder));

        static byte[] Saved(string folder) => File.ReadAllBytes(Path.Combine(folder, "LevelFile", "level_0001.bytes"));
    }

    [DisplayFact]
    public void Test_play_keeps_the_size_of_the_authors_window_and_the_game_its_own()
    {
        using var game = new RealGame(new GameSetup { IsEditorMode = true, Progress = 1 });
        // The two sizes differ in both directions, so neither can be mistaken for the other: 400
        // by 640 is set before the editor opens, 900 by 700 inside it.
        game.Resize(400, 640);
        game.Click("Editor");
        game.Resize(900, 700);

        game.Click("Play");
        Assert.Contains(nameof(GameWindow), game.Program.OpenWindows);
        // The size is asked of the display and not of the program, so it is the one that the
        // window really has.
        Assert.Equal(new Vector2(400, 640), game.WindowSize());
        game.Click("Pause");
        game.Click("ToEditor");

        Assert.Contains(nameof(LevelEditorWindow), game.Program.OpenWindows);
        Assert.Equal(new Vector2(900, 700), game.WindowSize());
    }

    [DisplayFact]
    public void A_second_copy_is_refused_in_a_message_box_and_on_the_terminal_and_the_first_ends_by_escape()
    {
        using var game = new RealGame(new GameSetup { Progress = 1 });
        // The windows that are there before the second copy starts; the message box is found as
        // the one that is not among them.
        var windows = AllWindows(game.Display);
        using var second = new GameProcess(game.DataFolder, game.Display.Name);

        // Started from a desktop launcher, the refusal has no terminal to go to; it waits in a box until it is read.
        string box = "";
        // The loop also ends if the second copy exits, so that the assertion after it can name
        // that failure instead of running out the minute.
        for (var patience = Stopwatch.StartNew(); box == "" && !second.HasExited; Thread.Sleep(100))
        {
            Assert.True(patience.Elapsed < TimeSpan.FromMinutes(1), "No message box came.");
            box = AllWindows(game.Display).Except(windows).FirstOrDefault() ?? "";
        }

        Assert.False(second.HasExited, "The second copy ended without a message box.");
        Assert.Equal(GameInfo.Title, game.Display.Do("getwindowname", box));
        string[] size = game.Display.Do("getwindowgeometry", "--shell", box).Split('\n');
        // The tool prints lines such as WIDTH=400, and the slice drops the six characters before
        // the number; HEIGHT= has seven.
        int width = int.Parse(size.Single(line => line.StartsWith("WIDTH=", StringComparison.Ordinal))[6..], CultureInfo.InvariantCulture);
        int height = int.Parse(size.Single(line => line.StartsWith("HEIGHT=", StringComparison.Ordinal))[7..], CultureInfo.InvariantCulture);

        // Its one button sits at the foot, in the middle.
        game.Display.Do("mousemove", "--window", box, $"{width / 2}", $"{height - 25}", "click", "1");
        var (code, complaint) = second.Ending();
        Assert.NotEqual(0, code);
        Assert.Equal($"Tumblecube is already running with this data folder:\n{game.DataFolder}", complaint);

        game.PressEscape();
        // Once the twin has been asked to quit, the click no longer compares windows, because the
        // real program may already be gone.
        game.Click("Exit");
        Assert.Equal((0, ""), game.Program.Ending());
    }

    [DisplayFact]
    public void Without_a_display_the_program_says_so_in_one_line()
    {
        // This game is here only to provide a data folder, which goes when it is disposed.
        using var unused = TestGame.Bare();
        using var program = new GameProcess(unused.DataFolder, display: null);
        var (code, complaint) = program.Ending();
        Assert.NotEqual(0, code);
        // A second line, even an empty one after a final line break, would make Single fail.
        Assert.Contains("needs a display", Assert.Single(complaint.Split('\n')));
    }

    [DisplayFact(NeedsAlsa = true)]
    public void Without_a_sound_device_the_program_runs_silent_and_says_so_in_its_log_alone()
    {
        using var unused = TestGame.Bare();
        using var display = new VirtualDisplay();
        string noDevices = Path.Combine(Directory.CreateDirectory(unused.DataFolder).FullName, "asound.conf");
        File.WriteAllText(noDevices, "");
        // The driver is fixed to ALSA so that the sound library cannot turn to another one that
        // works on this computer, and ALSA is pointed at the file just written instead of the
        // system's own settings.
        using var program = new GameProcess(
            unused.DataFolder,
            display.Name,
            new Dictionary<string, string?> { ["SDL_AUDIO_DRIVER"] = "alsa", ["ALSA_CONFIG_PATH"] = noDevices });

        // Two seconds of play, in which the sound library's threads have their say too.
        for (var patience = Stopwatch.StartNew(); program.Steps < 120 && !program.HasExited; Thread.Sleep(50))
        {
            Assert.True(patience.Elapsed < TimeSpan.FromMinutes(2), $"The game took no steps.\n{program.Log}");
        }

        Assert.False(program.HasExited, program.Log);
        Assert.Equal("", program.Stop());
        var sound = program.Log.Split('\n').Where(line => line.Contains("sound", StringComparison.OrdinalIgnoreCase));
        // Exactly one line of the log may mention sound, in capitals or not, so a repeated
        // complaint fails the test as well.
        Assert.Contains("runs silent", Assert.Single(sound));
    }

    /// <summary>Every window of the display, those without a name of the usual kind too.</summary>
    private static string[] AllWindows(VirtualDisplay display) => display.Do("search", "--class", "").Split('\n');

    /// <summary>Rehearses the first level without a window, so that no test depends on how many moves it gives.</summary>
    private static bool BeginnerWins(GameSetup setup)
    {
        // The rehearsal takes the same host setting as the real game, since a difference in setup
        // could make the same seed play out differently.
        using var game = TestGame.Launch(RealGame.OnDesktop(setup));
        // The prop window closes by itself, so the guide is only played once that window is out of
        // the way.
        game.WaitUntil(() => game.IsOpen<Guide_1_Window>() && !game.IsOpen<StartPropWindow>());
        game.FinishGuide();
        Beginner.PlayToTheEnd(game, game.Tap);
        return game.Status.stageClear;
    }
}
