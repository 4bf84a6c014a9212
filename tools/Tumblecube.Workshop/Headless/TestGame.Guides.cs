namespace Tumblecube.Workshop;

public sealed partial class TestGame
{
    /// <summary>The guide that is open, if any.</summary>
    public GuideWindow? Guide =>
        PanelHelper.Instance.Node.Children.Where(window => window.IsShown).Select(window => window.Get<GuideWindow>()).OfType<GuideWindow>()
            .FirstOrDefault();

    /// <summary>What the open guide asks to be clicked: its button, its hand or its arrow. Null while it asks for nothing.</summary>
    public Node? GuideCue =>
        Guide?.Node.SelfAndDescendants().Where(node => node is { IsShown: true, Name: "Next" or "Continue" or "hand" or "arrow" })
            .MinBy(node => node.Name == "arrow");

    /// <summary>The game in the preview of a packaged level. Unless the setup gives a progress, the level is the player's newest.</summary>
    public static TestGame InPreview(int levelNumber, GameSetup? setup = null)
    {
        var game = InLobby(setup is { Progress: > 0 } ? setup.Progress : levelNumber - 1, setup);
        game.CloseLobbyPopups();
        var level = ProgressManager.Instance.GetLevelInfo()[levelNumber - 1];
        PanelHelper.Instance.ShowPanel(UIRefManager.LevelPreviewWindow, preview => preview.SetData(level));
        return game.After(1);
    }

    /// <summary>The game in a packaged level, started from its preview, with its guide, if it has one, at the first step.</summary>
    public static TestGame InGuide(int levelNumber, GameSetup? setup = null)
    {
        var game = InPreview(levelNumber, setup);
        game.FinishGuide();
        game.Click<LevelPreviewWindow>("Play");
        game.WaitUntil(game.IsOpen<StartPropWindow>);
        game.WaitUntil(() => !game.IsOpen<StartPropWindow>());
        return game.After(0.5);
    }

    /// <summary>The point that an arrow's tip touches, whichever way it is turned.</summary>
    public static Vector2 ArrowTip(Node arrow)
    {
        const float ArrowReach = 130;
        return arrow.LocalToScreen(new Vector2(0, -ArrowReach));
    }

    /// <summary>Clicks where the guide points, and waits until it asks for the next thing or has closed.</summary>
    public void FollowGuide()
    {
        var cue = GuideCue ?? throw new InvalidOperationException("No guide asks for anything.");
        ClickAt(cue.Name == "arrow" ? ArrowTip(cue) : cue.ScreenPosition);
        WaitUntil(() => Guide is null || GuideCue is not null);
        Wait(0.5);
    }

    /// <exception cref="TimeoutException">The guide is still open after more clicks than any guide asks for.</exception>
    public void FinishGuide()
    {
        const int MostClicks = 2;
        for (int clicks = 0; clicks < MostClicks && GuideCue is not null; clicks++)
        {
            FollowGuide();
        }

        WaitUntil(() => Guide is null, seconds: 1);
    }
}
