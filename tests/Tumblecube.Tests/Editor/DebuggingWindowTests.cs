/*
 * Opens the debugging window over the lobby at a chosen progress, acts on it as a player would,
 * then reads the stored progress and which window is open.
 */
namespace Tumblecube.Tests;

public sealed class DebuggingWindowTests
{
    /// <summary>
    /// Progress is only ever raised here, to one less than the level: "3" from 1 gives 2, while "1"
    /// from 4 stays at 4. A refused text keeps both progress and window.
    /// </summary>
    [Theory]
    [InlineData("3", 1, 2, true)]
    [InlineData("1", 4, 4, true)]
    [InlineData("3026", 1, 1, false)]
    [InlineData("0", 1, 1, false)]
    [InlineData("two", 1, 1, false)]
    public void Play_opens_the_way_to_a_level_that_exists(string typed, int before, int after, bool opensPreview)
    {
        using var game = Open(before);

        game.Enter("LevelNumber", typed);
        game.Click<DebuggingWindow>("Play");

        Assert.Equal(after, ProgressManager.Instance.GetCurProgress());
        Assert.Equal((opensPreview, !opensPreview), (game.IsOpen<LevelPreviewWindow>(), game.IsOpen<DebuggingWindow>()));
    }

    [Fact]
    public void Deleting_the_data_makes_the_next_start_a_first_one()
    {
        using var game = Open(progress: 3);

        game.Click("DeleteData");
        game.RestartInGameScene();

        Assert.Equal(0, ProgressManager.Instance.GetCurProgress());
    }

    private static TestGame Open(int progress)
    {
        var game = TestGame.InLobby(progress);
        game.Wait(2);
        PanelHelper.Instance.ShowPanel(UIRefManager.DebuggingWindow);
        game.WaitFor<DebuggingWindow>();
        return game;
    }
}
