namespace Tumblecube.Tests;

/// <summary>What a player does with videos and reward windows.</summary>
internal static class RewardsPlay
{
    public static GameSetup WithVideos { get; } = new() { Script = host => host.VideosReady = true };

    public static int CoinsInFlight => PropCollectWindow.Instance?.GetCoinNum() ?? 0;

    extension(TestGame game)
    {
        /// <summary>Clicks a button that must start the placement's video, and watches it to its end.</summary>
        public void WatchVideo(string button, string placement)
        {
            game.Host.Calls.Clear();
            game.Click(button);
            Assert.Contains($"{HostMethod.PlayVideo}({placement})", game.Host.Calls);
            game.Send(HostMessage.PlayVideoComplete);
        }

        public void TapThrough<TWindow>()
            where TWindow : Component
        {
            game.WaitFor<TWindow>();
            game.ClickAt(Vector2.Zero);
            Assert.False(game.IsOpen<TWindow>());
        }

        /// <summary>Opens the present that is showing and claims it. Returns the texts of its cards.</summary>
        public string[] UnwrapPresent()
        {
            game.Wait(1.5);
            game.Click<PresentItemWindow>("Open");
            game.Wait(4);
            string[] cards = game.TextsIn(nameof(PresentItemWindow))[..^1];
            game.Click<PresentItemWindow>("Claim");
            game.WaitUntil(() => !game.IsOpen<PresentItemWindow>());
            return cards;
        }
    }
}
