/*
 * Plays the steps between the lobby and a level's first move: the preview, the choice of boosters,
 * the offer of a free one and the placing of pieces. Several tests start from Previewing, which
 * opens the preview with a known stock, then click, let game time pass and compare windows, pieces
 * and stock. Others open the start booster or free booster window directly through PanelHelper.
 * Boosters to be placed travel in the status's prePlacePropList, which the tests fill after the
 * level is loaded and before StartPropWindow opens.
 */
using static Tumblecube.Tests.LevelRoads;

namespace Tumblecube.Tests;

public sealed class PreviewTests
{
    /// <summary>
    /// Opens the preview of the level after the given progress, so 17 shows level 18. The stock is
    /// set before Preview because opening it can add to the stock, and because a slot acts
    /// differently for an owned kind and a missing one.
    /// </summary>
    private static TestGame Previewing(int progress, GameSetup? setup = null)
    {
        var game = TestGame.InLobby(progress, setup);
        game.CloseLobbyPopups();
        (game.Player.randomPosRocket, game.Player.randomPosBomb, game.Player.randomPosBall) = (1, 2, 0);
        game.Preview(Easy, progress + 1);
        return game;
    }

    [Fact]
    public void Chosen_boosters_are_paid_for_and_placed_before_the_first_tap_is_taken()
    {
        using var game = Previewing(17);
        Assert.Equal(["Level ", "18"], TextsOf(game.Find("GuanKa", game.Window<LevelPreviewWindow>().Node)));
        game.Click<LevelPreviewWindow>("rocket");
        game.Click<LevelPreviewWindow>("bomb");
        // The second click must not start or charge twice: the rocket goes from 1 to 0 and the
        // bomb from 2 to 1.
        game.DoubleClick<LevelPreviewWindow>("Play");

        game.Wait(3.2);
        Assert.Equal(["Goal", "2"], TextsOf(game.Window<MissionTargetWindow>().Node));
        // This tap on the red pair would win the level if it counted. The curMove of 0 below shows
        // that it was ignored while the goal was up.
        game.Tap(0, 0);
        game.WaitForPlay();

        Assert.Equal([EItemType.rocket, EItemType.bomb], game.Pieces());
        Assert.Equal((0, 1, 0), (game.Player.randomPosRocket, game.Player.randomPosBomb, game.Status.curMove));
        Assert.False(game.IsOpen<SmallLevelSelectWindow>() || game.IsOpen<MissionTargetWindow>());
    }

    /// <summary>
    /// The range pins the natural width, on one side of 470 or the other, so that both the unscaled
    /// and the shrunk case are really met.
    /// </summary>
    [Theory]
    [InlineData(ELanguageType.English, ELvHardType.normal, 48, "Level ", 0, 440)]
    [InlineData(ELanguageType.English, ELvHardType.hard, 148, "Hard level ", 440, 470)]
    [InlineData(ELanguageType.Russian, ELvHardType.hard, 48, "Сложный уровень ", 470, 700)]
    [InlineData(ELanguageType.Japanese, ELvHardType.veryHard, 2999, "ハードレベル ", 470, 700)]
    public void A_title_is_the_word_and_the_number_and_shrinks_only_when_wider_than_470(
        ELanguageType language, ELvHardType hardness, int number, string word, float least, float most)
    {
        using var game = TestGame.InLobby(progress: 17, new GameSetup { Language = language });
        game.CloseLobbyPopups();

        var title = game.Find("GuanKa", game.Preview(Easy, number, hardness).Node);

        Assert.Equal([word, $"{number}"], TextsOf(title));
        Assert.InRange(title.Size.X, least, most);
        // The width on screen is the natural width times the scale. A narrow title must keep scale
        // 1, while one twice as wide as WidestTitle must get 0.5.
        Assert.Equal(Math.Min(title.Size.X, LevelStall.WidestTitle), title.Size.X * title.Scale.X, 0.01f);
    }

    /// <summary>
    /// With progress 5 a click does nothing. With 7 the owned rocket gets its tick, and the colour
    /// ball, of which there are none, opens the purchase window instead.
    /// </summary>
    [Theory]
    [InlineData(5, "rocket", false, false)]
    [InlineData(7, "rocket", true, false)]
    [InlineData(7, "colorBall", false, true)]
    public void A_slot_is_locked_picks_its_booster_or_offers_it(int progress, string slot, bool picks, bool offers)
    {
        using var game = Previewing(progress);

        game.Click<LevelPreviewWindow>(slot);

        Assert.Equal((picks, offers), (game.Shows<LevelPreviewWindow>("tick"), game.IsOpen<BuyPropWindow>()));
    }

    [Fact]
    public void The_level_that_unlocks_the_boosters_gives_one_of_each_missing_kind()
    {
        using var game = Previewing(Utils.RandomPosPropCanUse);

        // Only the colour ball was at zero, so only it rises. The rocket and the bombs keep their
        // counts of 1 and 2.
        Assert.Equal((1, 2, 1), (game.Player.randomPosRocket, game.Player.randomPosBomb, game.Player.randomPosBall));
        Assert.True(game.IsOpen<GuideWindow_PropUnlock>());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Without_a_life_only_unlimited_lives_start_the_level(int unlimitedHours, bool starts)
    {
        using var game = Previewing(17);
        PlayerDataManager.Instance.AddLiveInfiniteTime(unlimitedHours);
        game.Wait(0.1);
        for (int i = 0; i < PlayerDataManager.MaxLive; i++)
        {
            PlayerDataManager.Instance.LiveReduce();
        }

        // Sets the count by hand so that both rows reach the click without a life, even if the
        // calls above took none while lives were unlimited.
        game.Player.live = 0;
        game.Click<LevelPreviewWindow>("Play");

        Assert.Equal((starts, !starts), (game.IsOpen<GameWindow>(), game.IsOpen<BuyLiveWindow>()));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 255, 255, 255, 127 })]
    public void A_missing_or_refused_level_shows_no_targets_and_does_not_start(byte[]? file)
    {
        using var game = Previewing(17);
        game.World.Content.Override("LevelData/level_0018", file);
        // The preview is already open on a good level, so the data is set again to make it read
        // the overridden content. Index 17 is level 18, because the list starts with level 1.
        game.Window<LevelPreviewWindow>().SetData(ProgressManager.Instance.GetLevelInfo()[17]);
        Assert.Empty(TextsOf(game.Find("targets", game.Window<LevelPreviewWindow>().Node)));

        game.Click<LevelPreviewWindow>("Play");
        game.Wait(1);

        Assert.Contains(LanguageManager.Text("LevelRefused"), game.ShownTexts);
        Assert.False(game.IsOpen<GameWindow>() || game.IsOpen<LoadingWindow>());
    }

    /// <summary>
    /// Three gifts are waiting, and each needs a free cube to replace. Two cubes beside a box take
    /// two gifts, and caged cubes take none.
    /// </summary>
    [Theory]
    [InlineData("? ? ?\n? ? ?\n? ? ?", 3)]
    [InlineData("r r box", 2)]
    [InlineData("box r+cage r+cage", 0)]
    public void The_reward_box_places_as_many_free_boosters_as_there_are_cubes(string level, int placed)
    {
        using var game = TestGame.InLevel(level);
        game.Player.randomPosRocket = 1;
        EPropType[] gifts = [EPropType.prop_RandomPosRocket, EPropType.prop_RandomPosBomb, EPropType.prop_RandomPosBall];
        game.Status.prePlacePropList.AddRange(gifts.Select(kind => new PrePlacePropInfo(kind, isFree: true, isPushLvBox: true)));
        List<int> piecesAtEnd = [];

        PanelHelper.Instance.ShowPanel(UIRefManager.StartPropWindow, window => window.SetData(() => piecesAtEnd.Add(game.Pieces().Length)));
        game.WaitForPlay();

        // Comparing the whole list shows two things: the callback ran exactly once, and it ran
        // after the pieces were placed.
        Assert.Equal([placed], piecesAtEnd);
        // Free gifts leave the stock alone, although the player owns a rocket of the same kind.
        Assert.Equal(1, game.Player.randomPosRocket);
    }

    /// <summary>
    /// Without a click the countdown itself answers with the video. A double click on either button
    /// must still give a single answer.
    /// </summary>
    [Theory]
    [InlineData(null, "video")]
    [InlineData("Video", "video")]
    [InlineData("Close", "none")]
    public void The_free_booster_offer_gives_one_answer_and_keeps_its_prize(string? button, string answer)
    {
        using var game = TestGame.Loaded();
        List<string> answers = [];
        PanelHelper.Instance.ShowPanel(
            UIRefManager.FreeBoosterBeforeWindow, window => window.SetData(() => answers.Add("video"), () => answers.Add("none")));
        var offer = game.WaitFor<FreeBoosterBeforeWindow>();
        Assert.Contains("Video starts in <color=#399010ff>5</color>", game.ShownTexts);

        if (button is not null)
        {
            game.DoubleClick<FreeBoosterBeforeWindow>(button);
        }

        game.WaitUntil(() => !offer.IsShown, seconds: 4.6);
        int prize = offer.CurIndex;
        // Waits longer than the five seconds of the countdown, so that a timer still running in
        // the closed window would add a second answer or change the prize.
        game.Wait(5.2);
        Assert.Equal([answer], answers);
        Assert.Equal(prize, offer.CurIndex);
    }

    [Theory]
    [InlineData("AdvertisementDesc", "80%")]
    [InlineData("VideoStartingIn55", "55")]
    public void The_offer_has_its_marks_in_every_language(string key, string mark)
    {
        using var game = TestGame.Bare();

        // Checks the text of each language in the row, so one translation that drops or alters the
        // mark is enough to fail.
        Assert.All(LanguageManager.Instance.Rows[key].Texts, text => Assert.Contains(mark, text));
    }

    [Fact]
    public void Start_boosters_keep_apart_so_that_they_do_not_fire_as_one()
    {
        const int Starts = 20;
        using var game = TestGame.InLevel(Easy);
        int touching = 0;
        for (int start = 0; start < Starts; start++)
        {
            // Loads a fresh board for each start, as pieces left from the one before would spoil
            // both the count of four and the distances.
            game.LoadLevel(LevelText.Parse(Easy).ToBytes());
            game.Status.prePlacePropList.AddRange(PushLevelManager.Boosters.Select(kind => new PrePlacePropInfo(kind)));
            game.Status.prePlacePropList.Add(new PrePlacePropInfo(EPropType.prop_RandomPosRocket, isFree: true, isPushLvBox: true));
            PanelHelper.Instance.ShowPanel(UIRefManager.StartPropWindow);
            game.WaitForPlay();

            var pieces = game.Board.mItemData.OfType<ItemInfo>().Where(item => item.itemType != EItemType.cube).ToList();
            Assert.Equal(4, pieces.Count);
            // A distance of 1 means a shared side: (1, 1) and (1, 2) touch, but (1, 1) and (2, 2),
            // at distance 2, do not. A start counts once, however many of its pairs touch.
            touching += pieces.Any(a => pieces.Any(b => Math.Abs(a.x - b.x) + Math.Abs(a.y - b.y) == 1)) ? 1 : 0;
        }

        // Picked blindly, two of four would touch in more than half of the starts.
        Assert.InRange(touching, 0, Starts / 5);
    }

    /// <summary>
    /// The rocket chosen in the preview is placed and paid for in both rows, though Play was never
    /// clicked. A completed video adds its prize as a second piece without charge, so the bombs
    /// stay at 2 whatever the prize is.
    /// </summary>
    [Theory]
    [InlineData(HostMessage.PlayRewardedInsterstitialComplete, 2)]
    [InlineData(HostMessage.PlayRewardedInsterstitialFail, 1)]
    public void The_result_of_the_offer_starts_the_level_at_once_with_its_prize_if_won(string result, int boosters)
    {
        using var game = Previewing(17);
        game.Click<LevelPreviewWindow>("rocket");
        PanelHelper.Instance.ClosePanel(nameof(LevelPreviewWindow));
        PanelHelper.Instance.ShowPanel(UIRefManager.FreeBoosterBeforeWindow);
        game.WaitFor<FreeBoosterBeforeWindow>();
        game.Click<FreeBoosterBeforeWindow>("Video");

        GameInterfaceManager.Instance.TablePlaqueType = ETablePlaqueType.levelPreview;
        game.Send(result);
        Assert.False(game.IsOpen<LoadingWindow>());
        game.WaitForPlay();

        Assert.Equal((boosters, 0, 2), (game.Pieces().Length, game.Player.randomPosRocket, game.Player.randomPosBomb));
    }
}
