namespace Tumblecube.Tests;

public sealed class EditorViewTests
{
    /// <summary>
    /// At the nearest zoom the default board and a column on either side lie between the panels, and the outer columns
    /// under them, where a click paints nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 54.72f, 45, 55, new[] { 40, 44, 57, 60 })]
    [InlineData(10, 22.18f, 40, 60, new int[0])]
    public void Between_the_panels_lie_the_default_board_at_the_nearest_zoom_and_every_column_at_the_farthest(
        int stepsOut, float cellPixels, int first, int last, int[] covered)
    {
        using var game = TestGame.InEditor();
        for (int i = 0; i < stepsOut; i++)
        {
            game.Click("ZoomOut");
        }

        game.Enter("DropGroups", "1");
        game.Click<CardSelectWindow>("0");
        Assert.Equal(cellPixels, game.EditorPoint(51, 45).X - game.EditorPoint(50, 45).X, 0.01f);

        var board = (Lowest: game.Editor.mGameCamera.WorldToScreen(GamePlay.CellOrigin(first, 45)),
            Highest: game.Editor.mGameCamera.WorldToScreen(GamePlay.CellOrigin(last + 1, 57)));
        Assert.All([board.Lowest, board.Highest, new(board.Lowest.X, board.Highest.Y), new(board.Highest.X, board.Lowest.Y)], corner =>
            Assert.Null(HitTest.At(corner)));
        var columns = Enumerable.Range(LevelContents.Window.xMin, LevelContents.Window.Width).ToList();
        columns.ForEach(x => game.ClickAt(game.EditorPoint(x, 56)));

        var painted = game.Editor.BoardCells.Where(cell => cell.y == 56).Select(cell => cell.x).ToHashSet();
        Assert.Superset(Enumerable.Range(first, last - first + 1).ToHashSet(), painted);
        Assert.Empty(painted.Intersect(covered));
    }

    [Fact]
    public void The_zoom_follows_its_handle_and_its_steps_and_stops_at_the_farthest()
    {
        using var game = TestGame.InEditor();
        var camera = game.Editor.mGameCamera;
        Assert.Equal(7.5f, camera.Size);
        var track = game.Find("CameraSize").ScreenBounds;

        // The handle at rest is half past the track's left end; its outer half takes the press as well.
        game.Drag(new Vector2(track.X - 8, track.Centre.Y), track.Centre);
        Assert.Equal(7.5f + 5.5f, camera.Size, 0.15f);

        game.Click("ZoomIn");
        Assert.Equal(7.5f + 4.4f, camera.Size, 0.15f);
        for (int i = 0; i < 7; i++)
        {
            game.Click("ZoomOut");
        }

        Assert.Equal(18.5f, camera.Size, 0.001f);
    }
}
