/*
 * Checks the lobby's home page: how it counts up stars and coins, when it blocks input, and which
 * button opens what. Most tests change the player or the shared game status and then call
 * ReturnToLobby, since the page picks up such changes when it is shown. The block on the lobby
 * marks a running chain, and tests wait for it to lift before they expect a click to work.
 */
namespace Tumblecube.Tests;

public class HomePageTests
{
    /// <summary>
    /// Static state shared with the game: a test must write it before ReturnToLobby, which shows
    /// the page anew.
    /// </summary>
    private static GameStatusInfo Status => GamePlay.mGameStatus;

    [Fact]
    public void After_a_win_the_stars_fly_in_and_only_then_the_level_and_the_chests_move_on()
    {
        using var game = LobbyPlay.Open(progress: 8);
        // Sets up what a win at level 9 leaves behind. The 21 stars already include the three new
        // ones, so the page has to start its count at 18.
        ProgressManager.Instance.ModifyData(8, star: 3);
        (game.Player.collectStarNum, Status.star_get, Status.new_level_num) = (21, 3, 9);
        game.ReturnToLobby();

        List<string> seen = [];
        game.WaitUntil(() =>
        {
            // Records the level, the star chest and the next milestone at each step; Distinct
            // later folds repeats into one entry per change.
            seen.Add(string.Join(' ', game.TextsIn("LevelName")[0], game.TextsIn("StarPrize")[0], game.TextsIn("ProgressPrize")[^1]));
            return !game.Lobby.mBlock.IsActive;
        });

        // The stars arrive singly from 18 to 21 while the level stays at 9. Only in the last entry
        // do the level and both chests change, and they do so together.
        Assert.Equal(["9 18/20 10", "9 19/20 10", "9 20/20 10", "9 21/20 10", "10 Open Open"], seen.Distinct());
        Assert.Equal(0, Status.star_get);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_lobby_is_blocked_until_the_chain_ends_with_the_preview_that_was_asked_for_once()
    {
        using var game = LobbyPlay.Open();
        Status.auto_next_level = true;
        game.ReturnToLobby();

        // Clicked while the chain is running, so it must have no effect, not even after the chain
        // has ended.
        game.Click("Config");
        game.WaitForChain();
        Assert.False(game.IsOpen<SettingWindow>());
        Assert.True(game.IsOpen<LevelPreviewWindow>());

        PanelHelper.Instance.ClosePanel(nameof(LevelPreviewWindow));
        // The request was used up by the first preview, so a second return brings none.
        game.ReturnToLobby();
        game.WaitForChain();
        Assert.False(game.IsOpen<LevelPreviewWindow>());

        game.Click("PlayCurrentLv");
        Assert.True(game.IsOpen<LevelPreviewWindow>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refused_level_keeps_the_player_in_the_lobby_with_the_message_and_opens_no_preview(bool isNextAfterAWin)
    {
        using var game = LobbyPlay.Open();
        // Keeps only the first 200 elements of the level's data, so the next level cannot be read.
        game.World.Content.Override("LevelData/level_0003", LevelCheck.ReadPackaged("level_0003")[..200]);

        // The same refusal is reached in two ways: by the chain after a win and by the play
        // button.
        if (isNextAfterAWin)
        {
            Status.auto_next_level = true;
            game.ReturnToLobby();
            game.WaitForChain();
        }
        else
        {
            game.Click("PlayCurrentLv");
        }

        game.Wait(1);
        Assert.Contains(LanguageManager.Text("LevelRefused"), game.ShownTexts);
        Assert.True(game.IsOpen<SmallLevelSelectWindow>());
        Assert.False(game.IsOpen<LevelPreviewWindow>() || game.IsOpen<GameWindow>());
    }

    /// <summary>
    /// The star chest needs 20 stars. The progress chest opens at 9, one level before the milestone
    /// of 10.
    /// </summary>
    [Theory]
    [InlineData("StarPrize", 2, 19, false)]
    [InlineData("StarPrize", 2, 20, true)]
    [InlineData("ProgressPrize", 8, 0, false)]
    [InlineData("ProgressPrize", 9, 0, true)]
    public void Only_a_ready_chest_opens(string chest, int progress, int stars, bool opens)
    {
        using var game = LobbyPlay.Open(progress);
        game.Player.collectStarNum = stars;
        game.ReturnToLobby();
        game.WaitForChain();

        game.Click(chest);

        Assert.Equal(opens, game.IsOpen<TreasureChestWindow>());
    }

    [Theory]
    [InlineData(0, new string[0])]
    [InlineData(2, new[] { "crown_2" })]
    [InlineData(7, new[] { "crown_3" })]
    public void The_play_button_wears_the_crown_of_the_streak(int wins, string[] crowns)
    {
        using var game = LobbyPlay.Open(GameConfig.PushLv_LockLv, EventsPlay.Invited);
        // A first showing with a streak of one means the second must also clear away whatever that
        // one displayed.
        Status.winning_streak = 1;
        game.ReturnToLobby();

        Status.winning_streak = wins;
        game.ReturnToLobby();

        Assert.Equal(crowns, game.Find("crown").Children.Where(crown => crown.IsShown).Select(crown => crown.Name));
    }

    [Fact]
    public void With_every_level_played_the_button_promises_more_and_opens_nothing_not_even_the_streak_tip()
    {
        using var game = LobbyPlay.Open(ProgressManager.LevelCount, EventsPlay.Invited);
        string[] open = [.. game.OpenWindows];
        // The streak is running, so its tip would otherwise be due at the click; afterwards it
        // must still count as not shown.
        Assert.True(PushLevelManager.Instance.IsRunning);

        game.ClickAndWait("PlayCurrentLv");

        Assert.Equal(["Coming soon"], game.TextsIn("PlayCurrentLv"));
        Assert.Equal(open, game.OpenWindows);
        Assert.False(PushLevelManager.Instance.HasPopTip());
        Assert.False(HomeSubUI.TryPreviewCurrentLevel());
    }

    /// <summary>
    /// The number of coins in flight is kept between 10 and 30, whatever number is asked for.
    /// </summary>
    [Theory]
    [InlineData(2, 10)]
    [InlineData(100, 30)]
    public void Coins_count_up_one_by_one_while_input_is_blocked(int asked, int flown)
    {
        using var game = LobbyPlay.Open();
        int before = game.Player.gold, continued = 0;
        // The player already owns the 600 coins before any fly; only the label catches up as they
        // land.
        game.Player.gold += 600;
        PropCollectWindow.Instance?.AddCoin(Vector2.Zero, asked, () => continued++);

        game.Click("Config");
        List<string> seen = [];
        game.WaitUntil(() =>
        {
            seen.Add(game.TextsIn("Coins")[0]);
            return continued > 0;
        });

        // Each landing adds an equal share: 60 with ten coins, 20 with thirty. From 100 coins, ten
        // landings read 100, 160 and so on up to 700, start included.
        Assert.Equal(Enumerable.Range(0, flown + 1).Select(landed => $"{before + (landed * 600 / flown)}"), seen.Distinct());
        Assert.False(game.IsOpen<SettingWindow>());
        game.Click("Config");
        Assert.True(game.IsOpen<SettingWindow>());
        Assert.Equal(1, continued);
    }
}
