namespace Tumblecube.Tests;

/// <summary>A guide's hands and arrows, as the player reshapes the window under them.</summary>
public class ResizedGuideTests
{
    private static readonly Vector2 Usual = new(720, 1280), Tall = new(400, 1600);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_goal_arrow_points_at_the_goal_bar_in_any_window(bool startsTall)
    {
        using var game = TestGame.InGuide(1);
        var (first, second) = startsTall ? (Tall, Usual) : (Usual, Tall);
        game.World.FitTo(first);
        game.FollowGuide();
        var goal = game.Window<GameWindow>().TargetsPanel;
        var arrow = ShownArrows(game).Single();
        var card = game.Guide!.Node.SelfAndDescendants().Single(node => node is { IsShown: true, Name: "card" });
        float cardDrop = goal.ScreenPosition.Y - card.ScreenPosition.Y;
        AssertPointsAt(game, arrow, goal);

        game.World.FitTo(second);
        game.Step();
        AssertPointsAt(game, arrow, goal);
        Assert.Equal(cardDrop, goal.ScreenPosition.Y - card.ScreenPosition.Y, 0.01);
        game.FollowGuide();
        game.AssertFree();
    }

    /// <summary>Each row is a level and the number of steps followed; every hand and arrow then shown is checked.</summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(2, 1)]
    [InlineData(5, 0)]
    [InlineData(6, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 0)]
    [InlineData(10, 1)]
    [InlineData(12, 1)]
    [InlineData(16, 1)]
    public void Hands_and_arrows_stay_on_what_they_point_at_while_the_window_changes(int levelNumber, int stepsFollowed)
    {
        using var game = TestGame.InGuide(levelNumber);
        for (int step = 0; step < stepsFollowed; step++)
        {
            game.FollowGuide();
        }

        foreach (var size in (Vector2[])[Tall, Usual])
        {
            game.World.FitTo(size);

            // Before the board's camera has caught up with the new shape, and after.
            game.Step();
            AssertAims(game);
            game.Wait(1.1);
            AssertAims(game);
        }

        game.FinishGuide();
        game.AssertFree();
    }

    /// <summary>The window is reshaped in the step in which the guide first points, before the bar has followed.</summary>
    [Fact]
    public void A_booster_guide_that_begins_as_the_window_changes_points_at_its_slot()
    {
        using var game = TestGame.InPreview(10);
        game.Click<LevelPreviewWindow>("Play");
        game.WaitUntil(() => game.Guide is not null);

        game.World.FitTo(Tall);
        game.Step();
        game.Wait(1.1);

        AssertAims(game);
    }

    [Fact]
    public void The_unlock_guide_keeps_its_arrows_on_the_preview_slots()
    {
        using var game = TestGame.InPreview(Utils.RandomPosPropCanUse + 1);
        var slots = game.Window<LevelPreviewWindow>().mPropList.Select(slot => slot.Node).ToList();
        game.World.FitTo(Tall);
        game.Step();
        var arrows = ShownArrows(game);
        Assert.Equal(slots.Count, arrows.Count);
        Assert.All(arrows.Zip(slots), pair => AssertPointsAt(game, pair.First, pair.Second));
    }

    private static List<Node> ShownArrows(TestGame game) =>
        game.Guide?.Node.SelfAndDescendants().Where(node => node is { IsShown: true, Name: "arrow" }).ToList() ?? [];

    /// <summary>Every shown hand is on the middle of a cell it opened; every arrow, on a booster slot that the guide lit.</summary>
    private static void AssertAims(TestGame game)
    {
        var parts = game.Guide!.Node.SelfAndDescendants().Where(node => node.IsShown).ToList();
        var hands = parts.FindAll(node => node.Name == "hand");
        var arrows = parts.FindAll(node => node.Name == "arrow");
        Assert.NotEmpty(hands.Concat(arrows));

        var cells = game.OpenCells().Select(game.ScreenPointOf).ToList();
        Assert.All(hands, hand => Assert.Contains(cells, cell => Vector2.Distance(cell, hand.ScreenPosition) < 0.5f));
        var lit = game.Window<GameWindow>().mPropElementList.Select(slot => slot.Node).Where(GuideChecks.IsLit).ToList();
        Assert.All(arrows, arrow => AssertPointsAt(game, arrow, Assert.Single(lit)));
    }

    private static void AssertPointsAt(TestGame game, Node arrow, Node target)
    {
        var picture = Rect.Around(Vector2.Zero, game.World.ScreenSize);
        Assert.True(picture.Contains(arrow.ScreenPosition), $"The arrow at {arrow.ScreenPosition} is outside {picture}.");
        var tip = TestGame.ArrowTip(arrow);
        Assert.True(target.ScreenBounds.Contains(tip), $"The arrow points at {tip}, outside {target.Path} at {target.ScreenBounds}.");
    }
}
