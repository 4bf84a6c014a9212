namespace Tumblecube.Tests;

/// <summary>Short cuts to the days and the wins that the timed events need.</summary>
internal static class EventsPlay
{
    public static readonly DateTime Monday = new(2026, 3, 2, 10, 0, 0);

    /// <summary>A Monday morning, for a player who has seen the invitation to follow the page.</summary>
    public static GameSetup Invited { get; } = new() { Now = Monday, Prepare = () => Prefs.SetInt("keyPopCount_FaceBookPrize", 1) };

    public static EveryDayActivityManager Challenge => EveryDayActivityManager.Instance;

    public static KeyActivityManager Hunt => KeyActivityManager.Instance;

    /// <summary>Enters the first win, with two stars, of the furthest level, in which so much was gathered for the challenge.</summary>
    public static void WinNewLevel(int gathered = 0)
    {
        var progress = ProgressManager.Instance;
        Challenge.ResetStatus();
        Challenge.CountAdd(Challenge.GetCurrentMo()?.targetType ?? default, gathered, 0, 0);
        PushLevelManager.Instance.WinCountAdd();
        WinLedger.Record(progress.GetLevelInfo()[progress.GetCurProgress()], stars: 2);
    }

    extension(TestGame game)
    {
        public int StartBoosterStock => game.Player.randomPosRocket + game.Player.randomPosBomb + game.Player.randomPosBall;

        public int BarBoosterStock => game.Player.hammerNum + game.Player.crossRocketNum + game.Player.ferrisWheelNum;

        /// <summary>Clicks a chest of the home page and opens it. Returns the texts of its cards.</summary>
        public string[] OpenChest(string chest)
        {
            game.Click(chest);
            game.Wait(1.5);
            game.Click<TreasureChestWindow>("Open");
            game.Wait(3);
            return game.TextsIn(nameof(TreasureChestWindow));
        }

        /// <summary>Claims with a double click, which must count as one.</summary>
        public void ClaimChest()
        {
            game.DoubleClick<TreasureChestWindow>("Claim");
            game.WaitUntil(() => !game.IsOpen<TreasureChestWindow>());
        }

        /// <summary>Taps the prize away, and waits until its coins have landed and the wheel's buttons are back.</summary>
        public void TakeWheelPrize()
        {
            game.TapThrough<ItemGetWindow>();
            game.WaitUntil(() => RewardsPlay.CoinsInFlight == 0);
            game.Wait(2);
        }
    }
}
