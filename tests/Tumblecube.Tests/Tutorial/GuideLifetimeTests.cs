/*
 * Wins levels 1 to 9 from the lobby with a seeded bot and counts the interface's nodes after each,
 * so that guides left behind show as growth.
 */
namespace Tumblecube.Tests;

public class GuideLifetimeTests
{
    [Fact]
    public void Levels_played_from_the_lobby_with_their_guides_leave_the_interface_no_larger()
    {
        // Levels 1 to 9 show seven guides of their own in the level and one in the lobby.
        const int Levels = 9, Slack = 20;
        using var game = TestGame.InLobby(progress: 0, new GameSetup { StoresPreferences = false });
        var bot = new Bot(seed: 1);
        List<int> nodes = [];
        for (int level = 1; level <= Levels; level++)
        {
            game.WinNextLevel(bot);
            nodes.Add(game.World.Interface.SelfAndDescendants().Count());
        }

        Assert.Equal(Levels, ProgressManager.Instance.GetCurProgress());
        // The count after the first win is the baseline, and later counts may differ from it by 20
        // either way.
        Assert.All(nodes, count => Assert.InRange(count, nodes[0] - Slack, nodes[0] + Slack));
        Assert.DoesNotContain(PanelHelper.Instance.Node.Children, window => window.Get<GuideWindow>() is not null);
        Assert.Empty(game.Errors);
    }
}
