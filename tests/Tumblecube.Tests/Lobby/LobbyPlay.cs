namespace Tumblecube.Tests;

/// <summary>What a player does and sees in the lobby.</summary>
internal static class LobbyPlay
{
    /// <summary>The lobby, once its pop-up chain has run out.</summary>
    public static TestGame Open(int progress = 2, GameSetup? setup = null)
    {
        var game = TestGame.InLobby(progress, setup);
        game.WaitForChain();
        return game;
    }

    extension(TestGame game)
    {
        public SmallLevelSelectWindow Lobby => game.Window<SmallLevelSelectWindow>();

        public void WaitForChain() => game.WaitUntil(() => !game.Lobby.mBlock.IsActive);

        /// <summary>Leaves the lobby and comes back, as a level does.</summary>
        public void ReturnToLobby()
        {
            PanelHelper.Instance.ClosePanel(nameof(SmallLevelSelectWindow));
            PanelHelper.Instance.ShowPanel(UIRefManager.SmallLevelSelectWindow);
            game.Step();
        }

        /// <summary>Clicks, and waits for the slide or the window animation that follows.</summary>
        public void ClickAndWait(string name)
        {
            game.Click(name);
            game.Wait(0.6);
        }

        /// <summary>The texts that are showing in the topmost node of that name.</summary>
        public string[] TextsIn(string name) =>
            [.. game.Find(name).GetAllInTree<Label>().Where(label => label.IsShown).Select(label => label.Text).Where(text => text != "")];

        /// <summary>The names of the host's methods that were called.</summary>
        public IEnumerable<string> HostMethods => game.Host.Calls.Select(call => call.Split('(')[0]);
    }
}
