/*
 * Plays from the first launch until 20 levels are won, using clicks, taps and the passing of time,
 * and records each guide on the way. Every turn does the first thing that applies: finish a guide,
 * wait for lives, click a button that leads on, or tap the board. The guides met must match a
 * fixed list in order.
 */
namespace Tumblecube.Tests;

public class NewPlayerTests
{
    private const int Levels = 20;

    /// <summary>The buttons that lead on from a window, the most wanted first.</summary>
    private static readonly string[] WaysOn =
        ["Next", "TryAgain", "Continue", "Open", "NoThanks", "Claim", "Close", "Play", "PlayCurrentLv"];

    [Fact]
    public void Clicks_alone_lead_through_every_guide_of_the_first_levels()
    {
        using var game = TestGame.Launch();
        game.WaitUntil(game.IsOpen<GameWindow>);
        List<string> guides = [];
        for (int turn = 0; ProgressManager.Instance.GetCurProgress() < Levels; turn++)
        {
            // Caps the loop, so a screen with no way on fails with the level and open windows
            // named instead of hanging.
            Assert.True(turn < 3000, $"Stuck in level {GamePlay.mLevelInfo.id + 1} at {string.Join(", ", game.OpenWindows)}.");
            game.Wait(1);
            if (game.GuideCue is not null)
            {
                // Progress counts levels won, so one more is the level being played.
                guides.Add($"{ProgressManager.Instance.GetCurProgress() + 1} {game.Guide?.Node.Name}");
                game.FinishGuide();
            }
            else if (game.Player.live == 0 && game.IsOpen<BuyLiveWindow>())
            {
                // Moves the clock on three hours. This is tested before FindWayOn, so no button of
                // the purchase window is clicked instead.
                game.Now += TimeSpan.FromHours(3);
            }
            else if (FindWayOn(game) is { } button)
            {
                game.Click(button);
            }
            else if (game.Board.TakesTaps && game.IsBoardQuiet && Beginner.ChooseTap(game.Board) is { } cell)
            {
                game.Tap(cell);
            }
        }

        // Levels 14 and 18 to 20 are absent because no guide is expected there.
        string[] expected =
        [
            "1 Guide_1_Window", "2 Guide_2_Window", "3 Guide_3_Window", "4 Guide_4_Window", "5 Guide_5_Window", "6 GuideWindow_Bubble",
            "7 GuideWindow_PropUnlock", "8 GuideWindow_Simple", "9 GuideWindow_Balloon", "10 GuideWindow_Hammer", "11 GuideWindow_Simple",
            "12 GuideWindow_CrossRocket", "13 GuideWindow_Simple", "15 GuideWindow_Bear", "16 GuideWindow_FerrisWheel",
            "17 GuideWindow_Simple",
        ];
        // Distinct, since a level that is lost and tried again, or a guide met in several turns,
        // records the same entry more than once.
        Assert.Equal(expected, guides.Distinct());
        Assert.Empty(game.Errors);
    }

    /// <summary>The best button of the topmost window that has one.</summary>
    private static Node? FindWayOn(TestGame game) => (
        from window in PanelHelper.Instance.Node.Children.Reverse()
        where window.IsShown
        from name in window.Name == nameof(LevelPreviewWindow) ? ["Play"] : WaysOn
        from node in window.SelfAndDescendants()
        where node.IsShown && node.Name == name
        select node).FirstOrDefault();
}
