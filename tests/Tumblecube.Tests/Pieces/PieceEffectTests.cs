/*
 * Fires rockets, bombs and colour balls, alone and merged, and checks which cells they hit, when
 * they sound and show, what they score and how long they hold the board. Most tests put three
 * cells into the centre of a field of tough crates, tap the first one and read the hits from the
 * crates. An effect takes holds on the board or on single cells and must give back exactly those,
 * even if its level is cleared midway. Tests therefore let the board settle or wait a set time,
 * then inspect the counters.
 */
namespace Tumblecube.Tests;

public sealed class PieceEffectTests
{
    /// <summary>
    /// Rows of a hit map nine cells wide: untouched, hit throughout, hit in the middle column, in
    /// the middle three and in the middle seven.
    /// </summary>
    private const string Calm = ".........", All = "111111111", Column = "....1....", Band = "...111...", Square = ".1111111.";

    /// <summary>
    /// Each text fills columns 4 to 6 of the middle row, and the first piece is the one that is
    /// tapped. The list covers each lone piece and each pairing; a trailing r gives a ball a cube
    /// to work on.
    /// </summary>
    public static TheoryData<string> EveryEffect => ["H X X", "B X X", "C X r", "H V X", "B H X", "B B X", "C H r", "C B r", "C C X"];

    /// <summary>
    /// Scores add up by piece, 100 for a rocket or bomb and 200 for a ball, so a bomb with two
    /// balls makes 500. In the case of H B V, three rows and three columns are swept, and the
    /// crates where they cross are hit twice. A second bomb beats the rocket: H B B gives a square
    /// of seven by seven.
    /// </summary>
    [Theory]
    [InlineData("H X X", 100, $"{Calm} {Calm} {Calm} {Calm} 1111-1111 {Calm} {Calm} {Calm} {Calm}")]
    [InlineData("V X X", 100, $"{Column} {Column} {Column} {Column} ....-.... {Column} {Column} {Column} {Column}")]
    [InlineData("B X X", 100, $"{Calm} {Calm} {Calm} {Band} ...1-1... {Band} {Calm} {Calm} {Calm}")]
    [InlineData("H H X", 200, $"{Column} {Column} {Column} {Column} 1111--111 {Column} {Column} {Column} {Column}")]
    [InlineData("H B V", 300, $"{Band} {Band} {Band} 111222111 1112---11 111222111 {Band} {Band} {Band}")]
    [InlineData("H B B", 300, $"{Calm} {Square} {Square} {Square} .111---1. {Square} {Square} {Square} {Calm}")]
    [InlineData("B C colorBall:blue", 500, $"{All} {All} {All} {All} 1111---11 {All} {All} {All} {All}")]
    public void Each_effect_hits_its_own_cells(string pieces, int score, string hits)
    {
        using var game = FiredAmongCrates(pieces);
        game.Settle();

        Assert.Equal(hits, game.HitMap());
        // However many pieces merge, the tap costs one move.
        Assert.Equal((score, 1), (game.Status.curScore, game.Status.curMove));
        game.AssertNothingIsHeld();
    }

    [Theory]
    [InlineData("H X X", "sound_Rocket 0.0")]
    [InlineData("B X X", "sound_bomb 0.1")]
    [InlineData("C X X", "sound_color 0.0, sound_jichuxiaochu 1.3")]
    [InlineData("H V X", "sound_CrossRocket 0.4")]
    [InlineData("B H X", "sound_BombRocketRotate 0.0, sound_bomb 1.7, sound_BombRocket 1.7")]
    [InlineData("B B X", "sound_bomb 1.9")]
    [InlineData("C B X", "sound_color 0.4, sound_jichuxiaochu 1.7")]
    [InlineData("C C X", "sound_color 0.4, sound_bomb 2.4")]
    public void Each_effect_plays_its_sounds_at_their_times(string pieces, string sounds)
    {
        // The crates are taken away, so that only the effect itself can be heard.
        using var game = PieceBoards.Play(pieces.Replace('X', '.'));
        List<(string Name, double Time)> heard = [];
        // Listening starts before the tap, because some sounds play within it, at 0.0.
        game.World.Service<Mixer>().Played += clip => heard.Add((clip.Name, GameTime.Seconds));
        game.Tap(0, 0);
        double start = GameTime.Seconds;
        game.Settle();

        var timeline = heard.Select(sound => FormattableString.Invariant($"{sound.Name} {sound.Time - start:0.0}"));
        Assert.Equal(sounds, string.Join(", ", timeline));
    }

    /// <summary>
    /// Each weekday counts something else. On Thursday a bomb with a rocket counts, but not once a
    /// second bomb joins; on Saturday a ball with a rocket counts, but not with a bomb added. On
    /// Monday and Tuesday the three cubes turned into rockets or bombs count one by one.
    /// </summary>
    [Theory]
    [InlineData("B H X", DayOfWeek.Thursday, 1)]
    [InlineData("B B H", DayOfWeek.Thursday, 0)]
    [InlineData("C H r", DayOfWeek.Saturday, 1)]
    [InlineData("C H B", DayOfWeek.Saturday, 0)]
    [InlineData("C C X", DayOfWeek.Sunday, 1)]
    [InlineData("C H r r r", DayOfWeek.Monday, 3)]
    [InlineData("C B r r r", DayOfWeek.Tuesday, 3)]
    public void Combinations_and_the_pieces_that_they_make_count_for_the_challenge_of_the_day(string pieces, DayOfWeek day, int counted)
    {
        using var game = PieceBoards.Play(pieces, progress: GameConfig.EveryDayActiviry_LockLv);
        // Moves the clock 1 to 13 days ahead to the wanted weekday, never back: from a Wednesday,
        // Monday is 7 − 2 = 5 days away.
        game.Now = game.Now.AddDays(7 + (day - game.Now.DayOfWeek));
        // The challenge depends on the date, so it is started after the clock has moved.
        EveryDayActivityManager.Instance.TryToStartNewOne();
        game.Tap(0, 0);
        game.Settle();

        EveryDayActivityManager.Instance.HasAchievement(out _, out int atStake);
        Assert.Equal(counted, atStake);
    }

    /// <summary>
    /// What an effect shows is rasterised before play, the glows of its auras too: a picture first rasterised in the middle
    /// of an effect stalls its frame.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryEffect))]
    public void Every_picture_that_an_effect_shows_is_rasterised_before_play(string pieces)
    {
        var preloaded = Art.Preloaded.ToHashSet();
        using var game = FiredAmongCrates(pieces);
        HashSet<string> shown = [];
        // Looks after each step, since a picture may show only briefly. Names are collected so
        // that a failure lists the pictures that were not preloaded.
        game.Stepped += () => shown.UnionWith(
            game.World.Board.GetAllInTree<Image>().Select(image => image.Sprite).OfType<Sprite>().Except(preloaded).Select(sprite => sprite.Name));
        game.Settle();

        Assert.Empty(shown);
    }

    [Fact]
    public void Merged_pieces_stay_in_sight_until_their_effect_shows()
    {
        using var game = PieceBoards.Play("H V X");
        var view = game.Board.ViewOf(game.Item(0, 0));
        game.Tap(0, 0);
        // Stops in the very step in which the tapped piece disappears; the four rockets must be
        // there already, or the player would see a gap.
        game.WaitUntil(() => view is { IsShown: false });

        Assert.Equal(4, game.Board.mContent.GetAllInTree<Prop_Rocket>().Count);
    }

    /// <summary>
    /// Probes 0.05 seconds on either side of the limit: for 1.7, taps are refused at 1.65 and
    /// accepted at 1.75.
    /// </summary>
    [Theory]
    [InlineData("B H X", 1.7)]
    [InlineData("B B X", 1.9)]
    [InlineData("C C X", 3.4)]
    public void A_combination_refuses_taps_for_its_time(string pieces, double seconds)
    {
        using var game = FiredAmongCrates(pieces);
        game.Wait(seconds - 0.05);
        Assert.False(game.Board.TakesTaps);
        game.Wait(0.1);
        Assert.True(game.Board.TakesTaps);
    }

    [Theory]
    [InlineData("H X X")]
    [InlineData("B X X")]
    public void A_lone_piece_freezes_only_its_own_cells(string pieces)
    {
        using var game = FiredAmongCrates(pieces);

        Assert.Equal(0, game.Status.dropBlockCount);
        // Nine cells either way: the full row of the rocket, or the three by three of the bomb.
        // The board-wide block stays at zero, so other columns can go on falling.
        Assert.Equal(9, game.Board.Cells.Count(cell => cell.canDropIn > 0));
        Assert.Equal(1, game.CellAt(3, 4).canDropIn);
    }

    [Theory]
    [MemberData(nameof(EveryEffect))]
    public void An_effect_leaves_the_holds_of_others_alone(string pieces)
    {
        using var game = FiredAmongCrates(pieces);
        // These two holds belong to the test. If an effect released more than it took, the counts
        // would end below one.
        game.Board.IncreaseBlock();
        game.Board.IncreaseColorBallNum();
        game.Wait(10);

        Assert.Equal((1, 1), (game.Status.dropBlockCount, game.Status.colorBallNum));
        Assert.Empty(game.Board.mContent.GetAllInTree<PieceEffect>());
    }

    [Theory]
    [MemberData(nameof(EveryEffect))]
    public void An_effect_ends_with_its_level_and_never_touches_the_next(string pieces)
    {
        // The moments fall into different phases of the effects, from the tap itself to well into
        // the long combinations.
        foreach (double lifetime in (double[])[0, 0.5, 0.75, 1.7, 2.5])
        {
            using var game = FiredAmongCrates(pieces);
            game.Wait(lifetime);
            game.Board.DeleteAllCardElement();
            game.AssertNothingIsHeld();

            // The next level consists of red cubes only, so a late hit anywhere would show up in
            // the score.
            game.LoadLevel(LevelText.Parse(PieceBoards.AmongCrates("r r r").Replace('X', 'r')).ToBytes());
            // A late release from the old level would bring this count down to zero.
            game.Board.IncreaseBlock();
            game.Wait(4);
            Assert.Equal((0, 1), (game.Status.curScore, game.Status.dropBlockCount));
        }
    }

    [Fact]
    public void A_member_that_went_since_the_groups_were_labelled_is_not_counted()
    {
        using var game = PieceBoards.Play("""
            X X X X X
            X H B X X
            X X X X X
            """);
        // The bomb leaves after it was grouped with the rocket. The rocket must then fire as a
        // lone one, along its row only, for 100 points.
        game.Board.RemoveItem(game.Item(2, 1));
        game.Board.ClickOneProp(game.Item(1, 1), combinationEffect: true);
        game.Settle();

        Assert.Equal("..... 1--11 .....", game.HitMap());
        Assert.Equal(100, game.Status.curScore);
    }

    [Fact]
    public void A_piece_that_is_hit_fires_alone_and_sets_off_the_next()
    {
        using var game = PieceBoards.Play("""
            X X X X X X
            X X B V X X
            X X X X X X
            X X X X X X
            """);
        // A hit, unlike a tap, does not merge the two. The bomb strikes its three by three and
        // sets off the rocket, whose column adds a second hit where the two overlap.
        game.Hit(2, 1);
        game.Settle();

        Assert.Equal(".112.. .1--.. .112.. ...1..", game.HitMap());
    }

    /// <summary>
    /// The second origin puts the board on columns 97 to 99 and rows 98 to 99, so that the effects
    /// reach past the opposite corner.
    /// </summary>
    [Theory]
    [InlineData("0 0")]
    [InlineData("97 98")]
    public void Effects_in_a_corner_of_the_grid_hit_what_exists_and_end(string origin)
    {
        foreach (var (pieces, hits) in ((string, string)[])[("B X X", "11. -1."), ("B B X", "111 --1"), ("H V X", "1.. --1")])
        {
            using var game = PieceBoards.Play($"origin: {origin}\nX X X\n{pieces}");
            game.Tap(0, 1);
            game.Settle();
            Assert.Equal(hits, game.HitMap());
        }
    }

    [Fact]
    public void A_bomb_rocket_on_a_single_row_still_counts_all_its_rockets_home()
    {
        // The rockets for the rows above and below have no cells to cross, but they must still
        // finish, or their holds would remain.
        using var game = PieceBoards.Play("X X B H X X");
        game.Tap(2, 0);
        game.Settle();

        Assert.Equal(1, game.Item(5, 0).seriesHitCount);
        game.AssertNothingIsHeld();
    }

    [Theory]
    [InlineData("0 0")]
    [InlineData("40 40")]
    public void The_cross_rocket_hits_its_own_cell_at_once_and_its_lines_after_a_pause(string origin)
    {
        using var game = PieceBoards.Play($"origin: {origin}\nX X X\nX X X\nX X X");
        game.Status.usingPropStatus = EUsingProp.rocket_cross;
        game.Tap(0, 2);
        game.Wait(0.2);
        // Only the tapped crate has been hit so far.
        Assert.Equal("... ... 1..", game.HitMap());

        game.Settle();
        // The lines spare the tapped crate a second hit, and the booster costs no move.
        Assert.Equal("1.. 1.. 111", game.HitMap());
        Assert.Equal(0, game.Status.curMove);
    }

    [Fact]
    public void The_double_ball_takes_other_pieces_without_firing_them_and_reaches_the_end_of_a_long_board()
    {
        using var game = PieceBoards.Play($"C C X H X B {string.Join(' ', Enumerable.Repeat("X", 24))}");
        game.Tap(0, 0);
        game.WaitUntil(() => game.Status.doubleBallNum == 0);

        // Each crate is hit once. Had the rocket or the bomb fired, the crates near them would
        // show a second hit. The taken pieces still score: 200 + 200 + 100 + 100 = 600.
        Assert.Equal($"--1-1-{new string('1', 24)}", game.HitMap());
        Assert.Equal(600, game.Status.curScore);
    }

    [Fact]
    public void Pieces_placed_by_hand_hit_their_cells_and_release_the_block_taken_for_them()
    {
        using var game = PieceBoards.Play("X X X X X\nX X X X X\nX X X X X\nX X X X X");
        var (x, y) = game.PlaceOf(0, 2);
        // One block is taken for each piece before it starts.
        game.Board.IncreaseBlock();
        game.Board.StartEffect<Prop_ManualRocket>(GammingTemplates.mProp_Empty, x, y).SetData(x, y, EDir.up);
        game.Board.IncreaseBlock();
        game.Board.StartEffect<Prop_ManualBomb>(GammingTemplates.mProp_Bomb, x + 3, y).SetData(x + 3, y);
        game.Settle();

        // The rocket hits the two crates above it but not the one in its own cell; the bomb hits
        // three by three around column 3.
        Assert.Equal("1.... 1.111 ..111 ..111", game.HitMap());
    }

    /// <summary>
    /// The seed fixes both the layout and the game's own chance, so a failing round can be
    /// repeated. Taps come without waiting for the board, so that effects overlap in many ways.
    /// </summary>
    [Fact]
    public void Chains_of_pieces_firing_pieces_always_let_the_board_settle()
    {
        string[] things = ["H", "V", "B", "C", "?", "?", "?", "?", "?", "propBox:1", "r+chains", "B+cage", "balloon", "rocketBox:1"];
        for (int seed = 1; seed <= 12; seed++)
        {
            var dice = new Dice(seed);
            var rows = Enumerable.Range(0, 8).Select(_ => string.Join(' ', Enumerable.Range(0, 8).Select(_ => dice.Pick(things))));
            using var game = PieceBoards.Play($"drops: r g b rocket=30 bomb=30\n{string.Join('\n', rows)}", seed);
            for (int tap = 0; tap < 25; tap++)
            {
                game.Tap(dice.Range(0, 8), dice.Range(0, 8));
                game.Step(dice.Range(0, 40));
            }

            game.Settle();
            game.AssertNothingIsHeld();
            // Guards against rounds in which hardly anything fired and the check above would mean
            // nothing.
            Assert.True(game.Status.curScore >= 500);
        }
    }

    [Fact]
    public void A_piece_glows_only_while_it_touches_another()
    {
        using var game = PieceBoards.Play("H B X V");
        game.Step();

        Assert.Equal((true, true, false), (Glows(0), Glows(1), Glows(3)));

        // Yields null when the view or its glow is missing, which equals neither true nor false
        // and so fails.
        bool? Glows(int column) => game.Board.ViewOf(game.Item(column, 0))?.mSpriteGroup.Find("piece/glow")?.IsShown;
    }

    /// <summary>Taps the centre. The shuffle that would follow is kept out, because it holds the board too.</summary>
    private static TestGame FiredAmongCrates(string pieces)
    {
        var game = PieceBoards.Play(PieceBoards.AmongCrates(pieces));
        game.Tap(4, 4);
        // PieceBoards.Play did this for the state before the tap, but the tap has spent a move, so
        // it has to be repeated here.
        game.Status.shuffle_round = game.Status.curMove;
        return game;
    }
}
