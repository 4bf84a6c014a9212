/*
 * Plays two weeks of lobby visits with videos ready and checks how the daily bonus, the video
 * coins and the bundle offer share them. The test sets the clock, Reenter brings the lobby back by
 * a restart or a plain return, and Visit then works through the pop-ups and reports the offers in
 * the order they came. The totals at the end hold only if Visit accepts every bonus and video and
 * declines every bundle. The unlock test reads the same list at different levels.
 */
namespace Tumblecube.Tests;

public class RewardsFortnightTests
{
    private static readonly DateTime FirstDay = new(2026, 3, 4);

    [Fact]
    public void A_fortnight_of_visits_keeps_every_limit_and_grants_every_prize_once()
    {
        using var game = TestGame.InLobby(progress: 10, RewardsPlay.WithVideos with { Now = FirstDay.AddHours(8) });
        var (gold, rockets, bombs, balls) = Stock(game);
        Assert.Equal(["coins"], Visit(game));

        for (int day = 1; day <= 14; day++)
        {
            game.Now = FirstDay.AddDays(day).AddHours(9);
            game.RestartInGameScene();
            // The prize cycle has seven days. The first round is taken single and the second
            // doubled, which makes three rounds' worth in all.
            Assert.Equal(["bonus", "coins"], Visit(game, doubles: day > 7));

            // The day's second start opens the bundles. Unbought, the first one rests through every other day's visits.
            List<string> seen = [];
            for (int visit = 0; visit < 6; visit++)
            {
                // The first of the six visits comes 200 minutes after the morning one, the others
                // 16 minutes apart. Visits 0 and 3 restart the game, the rest only return to the
                // lobby.
                game.Now = game.Now.AddMinutes(visit == 0 ? 200 : 16);
                Reenter(game, restarts: visit % 3 == 0);
                seen.AddRange(Visit(game));
            }

            // With the morning's offer this makes five video gifts a day, although there are seven
            // visits.
            Assert.Equal(4, seen.Count(offer => offer == "coins"));
            Assert.Equal(day % 2 == 1 ? 3 : 0, seen.Count(offer => offer == "bundle"));
            Assert.DoesNotContain("bonus", seen);

            if (day == 5)
            {
                // Setting the clock back two days must not bring out any offer again. The next
                // round computes Now from FirstDay, so the jump does not carry over.
                game.Now = game.Now.AddDays(-2);
                Reenter(game, restarts: true);
                Assert.Empty(Visit(game));
            }
        }

        // The totals are compared after one more restart, so they have to survive it.
        game.RestartInGameScene();
        // One round of bonuses holds 180 coins, so three rounds give 540. Videos pay 10 each: one
        // on the first day and five on each of 14 days, 71 in all, or 710 coins.
        const int BonusGold = 3 * (10 + 20 + 50 + 100), VideoGold = 10 * (1 + (14 * 5));
        Assert.Equal((gold + BonusGold + VideoGold, rockets + 3, bombs + 3, balls + 3), Stock(game));
        Assert.Single(game.Host.Events, "evt049");
        Assert.Single(game.Host.Events, "evt136");
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The cases stand on both sides of each threshold: the bonus starts at 1, the coins at 5 and
    /// the bundle at 10. The string also fixes the order in which the offers appear.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "bonus")]
    [InlineData(4, "bonus")]
    [InlineData(5, "bonus coins")]
    [InlineData(9, "bonus coins")]
    [InlineData(10, "bonus coins bundle")]
    public void Each_offer_unlocks_at_its_level(int progress, string offers)
    {
        using var game = TestGame.InLobby(progress, RewardsPlay.WithVideos with
        {
            Prepare = () =>
            {
                SevenDayManager.Instance.InitData();
                GiftPackageManager.Instance.InitData();
            },
        });

        Assert.Equal(offers, string.Join(' ', Visit(game)));
    }

    private static (int Gold, int Rockets, int Bombs, int Balls) Stock(TestGame game) =>
        (game.Player.gold, game.Player.randomPosRocket, game.Player.randomPosBomb, game.Player.randomPosBall);

    private static void Reenter(TestGame game, bool restarts)
    {
        if (restarts)
        {
            game.RestartInGameScene();
        }
        else
        {
            game.ReturnToLobby();
        }
    }

    /// <summary>Takes whatever is free in the lobby's pop-ups, declines the rest, and lists the offers.</summary>
    private static List<string> Visit(TestGame game, bool doubles = false)
    {
        List<string> offers = [];
        // An active block with no pop-up open means the chain is still busy, so the loop waits
        // instead of ending. The pauses give windows time to open and close.
        for (game.Wait(1.2); game.Lobby.mBlock.IsActive || game.OpenWindows.Any(IsPopup); game.Wait(0.6))
        {
            // Handles the pop-up opened last. When none is open the result is null, no case
            // matches and the loop waits another turn.
            switch (game.OpenWindows.LastOrDefault(IsPopup))
            {
                case nameof(SevenDayPrizeWindow):
                    offers.Add("bonus");
                    TakeBonus(game, doubles);
                    break;
                case nameof(GiftBox_Lv_Window):
                    offers.Add("coins");
                    game.WatchVideo("Claim", GiftBoxInLvManager.Placement);
                    game.TapThrough<ItemGetWindow>();
                    break;
                case nameof(GiftPackageWindow):
                    offers.Add("bundle");
                    game.Click("Close");
                    break;
                case not null:
                    game.Click("Close");
                    break;
            }

            // An offer that kept coming back would keep the loop running; a fourth one in a visit
            // fails the test instead.
            Assert.InRange(offers.Count, 0, 3);
        }

        return offers;
    }

    /// <summary>
    /// A window without a panel gives null, which equals no layer and so counts as no pop-up.
    /// </summary>
    private static bool IsPopup(string window) => PanelHelper.Instance.GetPanel(window)?.Layer == (int)WindowLayer.Popup;

    private static void TakeBonus(TestGame game, bool doubles)
    {
        game.Click("Claim");
        game.Wait(2.2);
        if (doubles)
        {
            game.WatchVideo("Double", "logindouble");
            game.TapThrough<SevenDayPrizeWindow>();
        }
        else
        {
            game.Click("NoThanks");
        }
    }
}
