namespace Tumblecube.Workshop;

public sealed partial class TestGame
{
    /// <summary>The attached host, across restarts. Until it is told otherwise it has no video, no login and no banner.</summary>
    public ScriptedHost Host { get; } = new();

    /// <summary>The addresses that the desktop host has opened.</summary>
    public List<string> OpenedLinks { get; } = [];

    public PlayerDataVo Player => PlayerDataManager.Instance.PlayerData;

    /// <summary>An empty scene with a window manager, in which all stored data is loaded.</summary>
    public static TestGame Loaded(GameSetup? setup = null)
    {
        var game = new TestGame(setup);
        PanelHelper.AddToScene();
        InitDataManager.ToInit();
        return game;
    }

    /// <summary>The game scene at its first step with the lobby showing, reached without the start-up screen.</summary>
    public static TestGame InLobby(int progress = 1, GameSetup? setup = null)
    {
        var game = new TestGame((setup ?? new GameSetup()) with { Progress = progress });
        GameMain.EnterFirstLvWhileZero = false;
        game.EnterGameScene();
        return game;
    }

    /// <summary>Closes the program and opens the game scene over the same data folder, without the start-up screen.</summary>
    public void RestartInGameScene()
    {
        ReplaceWorld();
        EnterGameScene();
    }

    /// <summary>Sends a <see cref="HostMessage"/> and runs the step in which it arrives.</summary>
    public void Send(string message, string text = "")
    {
        Game.Host.Send(message, text);
        Step();
    }

    private void EnterGameScene()
    {
        InitDataManager.ToInit();
        VersionUpdateManager.Instance.InitData();
        World.Scenes.Load(GameScenes.Game);
        Step();
    }

    private void SetUpPlayer()
    {
        Setup.Script?.Invoke(Host);
        AttachHost();
        if (Setup.Progress > 0)
        {
            Prefs.SetString(ProgressManager.KeyGameProgress, string.Concat(Enumerable.Repeat("3,", Setup.Progress)));
        }
    }

    private void AttachHost() => Game.Host.Attach(Setup.UsesDesktopHost ? new DesktopHost(OpenLink) : Host);

    private bool OpenLink(string address)
    {
        OpenedLinks.Add(address);
        return true;
    }
}
