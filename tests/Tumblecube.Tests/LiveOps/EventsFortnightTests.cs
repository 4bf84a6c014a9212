/*
 * Plays fourteen days of events and compares a diary, one line a day, with the expected one. Each
 * day the clock is set, the lobby's chain of windows is walked, ten wins are entered, and then
 * prizes, chests, wheel and gift boxes are used up. The helpers note each event in the day's list,
 * so anything paid twice shows as an extra entry. Those that need videos switch them on and off
 * again themselves.
 */
namespace Tumblecube.Tests;

/// <summary>Two weeks from a Monday, of a player who starts at the first level and wins ten new ones a day.</summary>
public sealed class EventsFortnightTests
{
    private const int WinsADay = 10;

    [Fact]
    public void Each_event_unlocks_at_its_level_keeps_its_limits_and_pays_once()
    {
        using var game = TestGame.InLobby(1, new GameSetup { Now = EventsPlay.Monday });
        Assert.False(game.Shows<SmallLevelSelectWindow>("TurnTable"));
        List<string> diary = [];
        for (int day = 0; day < 14; day++)
        {
            var morning = EventsPlay.Monday.AddDays(day);
            List<string> seen = [];

            // Every other night the game is left running through midnight.
            StartAt(game, morning, seen, restarts: day % 2 == 0);
            for (int win = 0; win < WinsADay; win++)
            {
                // Ten wins with 5 each gather 50 a day, as much as Monday's challenge asks for in
                // full.
                EventsPlay.WinNewLevel(gathered: 5);
            }

            game.ReturnToLobby();
            PlayChain(game, seen);
            ClaimChests(game);
            seen.Add($"spins {UseVideoSpins(game)}");
            seen.Add($"gifts {UseGiftBoxes(game)}");

            // Neither a second start nor a clock set back to yesterday brings anything again.
            foreach (var time in new[] { morning.AddHours(6), morning.AddDays(-1) })
            {
                // The wheel's five half hours and the boxes' seventy minutes have moved the clock
                // from ten to about 13:40, so 16:00 is still ahead of it. The same list is passed
                // on, which puts a repeated event into the diary.
                StartAt(game, time, seen, restarts: true);
                Assert.Equal((0, 0), (UseVideoSpins(game), UseGiftBoxes(game)));
            }

            diary.Add($"{morning.DayOfWeek}: {string.Join(", ", seen)}");
        }

        // Ten wins on Monday fall short of the level twenty that gift boxes need, so these begin
        // on Tuesday. The challenge first pays on Thursday, after thirty wins, and the hunt pays
        // on Saturdays only.
        string[] expected =
        [
            "Monday: follow, spins 3, gifts 0",
            "Tuesday: present, spins 3, gifts 5",
            "Wednesday: spins 3, gifts 5",
            "Thursday: present, challenge 170, spins 3, gifts 5",
            "Friday: challenge 170, spins 3, gifts 5",
            "Saturday: present, challenge 170, hunt 150, spins 3, gifts 5",
            "Sunday: challenge 170, spins 3, gifts 5",
            "Monday: present, challenge 170, spins 3, gifts 5",
            "Tuesday: challenge 170, spins 3, gifts 5",
            "Wednesday: present, challenge 170, spins 3, gifts 5",
            "Thursday: challenge 170, spins 3, gifts 5",
            "Friday: present, challenge 170, spins 3, gifts 5",
            "Saturday: challenge 170, hunt 150, spins 3, gifts 5",
            "Sunday: present, challenge 170, spins 3, gifts 5",
        ];
        Assert.Equal(expected, diary);
        // Only wins past the lock level count here, which makes the count equal to the progress
        // beyond it.
        Assert.Equal(ProgressManager.Instance.GetCurProgress() - GameConfig.PushLv_LockLv, PushLevelManager.Instance.GetWinCount());
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The clock is set before the lobby opens, so that its chain is built for the new time.
    /// </summary>
    private static void StartAt(TestGame game, DateTime time, List<string> seen, bool restarts)
    {
        game.Now = time;
        if (restarts)
        {
            game.RestartInGameScene();
        }
        else
        {
            game.ReturnToLobby();
        }

        PlayChain(game, seen);
    }

    /// <summary>Claims what the lobby's chain offers, closes the rest, and notes the events among it.</summary>
    private static void PlayChain(TestGame game, List<string> seen)
    {
        // Each round lasts one second of game time and handles at most one window. The limit of
        // 100 turns a chain that never ends into a failure instead of a hang.
        for (int second = 0; game.Lobby.mBlock.IsActive; second++)
        {
            Assert.True(second < 100, "The chain is stuck.");
            game.Wait(1);
            if (game.IsOpen<EveryDayActivityWindow>())
            {
                seen.Add($"challenge {Claim<EveryDayActivityWindow>(game)}");
            }
            else if (game.IsOpen<KeyActivityWindow>())
            {
                // Both stocks are read before the claim, so the three boosters of each sort can
                // only come from the hunt.
                var (start, bar) = (game.StartBoosterStock, game.BarBoosterStock);
                seen.Add($"hunt {Claim<KeyActivityWindow>(game)}");
                Assert.Equal((start + 3, bar + 3), (game.StartBoosterStock, game.BarBoosterStock));
            }
            else if (game.IsOpen<FaceBookPrizeWindow>())
            {
                seen.Add("follow");
                game.WaitFor<FaceBookPrizeWindow>();
                game.ClickAndWait("Close");
            }
            else if (game.IsOpen<GiftPackageWindow>())
            {
                // A bundle is closed without a note, which is why no diary line mentions one.
                game.WaitFor<GiftPackageWindow>();
                game.ClickAndWait("Close");
            }
            else if (game.IsOpen<PresentItemWindow>())
            {
                seen.Add("present");
                game.UnwrapPresent();
            }
        }
    }

    /// <summary>Ten wins of two stars fill each chest exactly once.</summary>
    private static void ClaimChests(TestGame game)
    {
        foreach (string chest in new[] { "ProgressPrize", "StarPrize" })
        {
            var (gold, boosters) = (game.Player.gold, game.StartBoosterStock);
            // The second card holds the coins as text, which is compared below with the gain in
            // gold.
            string coins = game.OpenChest(chest)[1];
            game.ClaimChest();
            game.Wait(3);
            // An emptied chest must not open again on the same day.
            game.Click(chest);
            Assert.False(game.IsOpen<TreasureChestWindow>());
            Assert.Equal((coins, boosters + 1), ($"{game.Player.gold - gold}", game.StartBoosterStock));
        }
    }

    /// <summary>Asks for the gift box as seven levels would, ten minutes apart, and watches the video of each that appears.</summary>
    private static int UseGiftBoxes(TestGame game)
    {
        var (boxes, opened) = (GiftBoxInGameManager.Instance, 0);
        game.Host.VideosReady = true;
        for (int level = 0; level < 7; level++)
        {
            // Ten minutes are longer than the rest between two boxes, so of seven tries only the
            // limit of five a day stops the last two.
            game.Now = game.Now.AddMinutes(10);
            boxes.TryToResetCount();
            if (boxes.CanPop())
            {
                boxes.PopOneGiftBox();
                boxes.WatchAdsToGetProp();
                opened++;
            }
        }

        // The daily bonus needs a ready video, and the walk through the chain has no branch for
        // its window. The flag therefore has to be off before the chain runs again.
        game.Host.VideosReady = false;
        return opened;
    }

    /// <summary>Returns the coins gained.</summary>
    private static int Claim<TWindow>(TestGame game)
        where TWindow : Component
    {
        // The gold is credited by the time the prize is tapped away, so the difference is right
        // even while coins still fly.
        int gold = game.Player.gold;
        game.WaitFor<TWindow>();
        game.Click<TWindow>("Claim");
        game.TapThrough<MultiItemGetWindow>();
        return game.Player.gold - gold;
    }

    /// <summary>Comes back to the wheel every half hour, five times, and takes each video spin that it offers.</summary>
    private static int UseVideoSpins(TestGame game)
    {
        int spins = 0;
        game.Host.VideosReady = true;
        game.Click("TurnTable");
        for (int visit = 0; visit < 5; visit++)
        {
            // Five visits, each a full interval apart, yield three spins, so the day's limit ends
            // them and not the clock.
            game.Now = game.Now.AddMinutes(GameConfig.TurnTableInterval);
            game.Wait(1.1);
            if (game.Shows<TurnTableWindow>("AdsTurn"))
            {
                game.WatchVideo("AdsTurn", TurnTableManager.Placement);
                game.TakeWheelPrize();
                spins++;
            }
        }

        game.ClickAndWait("Close");
        game.Host.VideosReady = false;
        return spins;
    }
}
