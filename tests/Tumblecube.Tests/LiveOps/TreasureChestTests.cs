/*
 * Opens the lobby's two chests, one filled by level progress and one by collected stars, and
 * checks what a claim pays and what it marks as taken. Opening and claiming are separate steps,
 * because the cards are shown before anything is granted. The tests set the player's counters
 * first and return to the lobby, so that the chest is shown with the new values.
 */
namespace Tumblecube.Tests;

public sealed class TreasureChestTests
{
    [Fact]
    public void Each_tenth_level_grants_its_cards_once_and_only_at_Claim()
    {
        // A chest is ready one level before its milestone, so progress 19 makes both the tenth and
        // the twentieth due, and they are claimed one after the other.
        using var game = LobbyPlay.Open(19, EventsPlay.Invited);
        foreach (int milestone in new[] { 10, 20 })
        {
            var (gold, boosters) = (game.Player.gold, game.StartBoosterStock);
            string[] cards = game.OpenChest("ProgressPrize");
            // Opening only shows the cards; neither coins nor boosters have moved.
            Assert.Equal((gold, boosters), (game.Player.gold, game.StartBoosterStock));

            game.ClaimChest();

            Assert.Equal(["Coins", $"{game.Player.gold - gold}"], cards[..2]);
            Assert.Equal((boosters + 1, milestone), (game.StartBoosterStock, game.Player.hasGetProgressPrize));
            Assert.Equal(10, RewardsPlay.CoinsInFlight);
            // Lets the coins land, so that the next round again counts just its own ten.
            game.Wait(3);
        }

        game.Click("ProgressPrize");
        Assert.False(game.IsOpen<TreasureChestWindow>());
    }

    /// <summary>
    /// With 3010 taken, a plain claim records 3020. If a merge has already stored a higher mark
    /// while the chest is open, the claim must not pull it back to 3020.
    /// </summary>
    [Theory]
    [InlineData(false, 3020)]
    [InlineData(true, ProgressManager.LevelCount + 1)]
    public void Past_the_last_milestone_within_the_levels_the_chest_names_no_level_and_stays_shut(bool cloudMergesWhileOpen, int taken)
    {
        using var game = LobbyPlay.Open(ProgressManager.LevelCount, EventsPlay.Invited);
        game.Player.hasGetProgressPrize = 3010;
        game.ReturnToLobby();
        game.WaitForChain();

        game.OpenChest("ProgressPrize");
        if (cloudMergesWhileOpen)
        {
            // As the merge of a cloud copy at the last level leaves it.
            game.Player.hasGetProgressPrize = ProgressManager.LevelCount + 1;
        }

        game.ClaimChest();
        game.Wait(3);
        game.Click("ProgressPrize");

        Assert.Equal(taken, game.Player.hasGetProgressPrize);
        Assert.Equal([LanguageManager.Text("ComingSoon")], game.TextsIn("ProgressPrize"));
        Assert.False(game.IsOpen<TreasureChestWindow>());
    }

    /// <summary>
    /// With three lives the chest gives unlimited lives and no booster; with four it gives one
    /// booster and no unlimited lives. Either way 20 of the 23 stars are spent and 3 remain.
    /// </summary>
    [Theory]
    [InlineData(3, true, 0)]
    [InlineData(4, false, 1)]
    public void The_star_chest_takes_twenty_stars_and_gives_lives_to_a_player_short_of_them(int lives, bool unlimited, int boostersWon)
    {
        using var game = LobbyPlay.Open();
        (game.Player.collectStarNum, game.Player.live) = (23, lives);
        game.ReturnToLobby();
        game.WaitForChain();
        int boosters = game.StartBoosterStock;

        game.OpenChest("StarPrize");
        game.ClaimChest();
        game.RestartInGameScene();

        Assert.Equal(
            (3, unlimited, boosters + boostersWon),
            (game.Player.collectStarNum, PlayerDataManager.Instance.HasUnlimitedLives, game.StartBoosterStock));
    }
}
