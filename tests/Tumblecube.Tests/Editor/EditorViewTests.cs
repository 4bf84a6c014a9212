namespace Tumblecube.Tests;

public sealed class EditorViewTests
{
    [Fact]
    public void Every_editable_column_can_be_painted_at_the_default_zoom()
    {
        using var game = TestGame.InEditor();
        game.Enter("DropGroups", "1");
        game.Click<CardSelectWindow>("0");

        var columns = Enumerable.Range(SceneEditor.mBorder.xMin, SceneEditor.mBorder.Width).ToList();
        columns.ForEach(x => game.ClickAt(game.EditorPoint(x, 56)));

        Assert.Equal(columns, game.Editor.BoardCells.Where(cell => cell.y == 56).Select(cell => cell.x));
    }

    [Fact]
    public void The_zoom_follows_its_handle_and_its_steps_and_stops_at_the_farthest()
    {
        using var game = TestGame.InEditor();
        var camera = game.Editor.mGameCamera;
        float nearest = camera.Size;
        var track = game.Find("CameraSize").ScreenBounds;

        // The handle at rest is half past the track's left end; its outer half takes the press as well.
        game.Drag(new Vector2(track.X - 8, track.Centre.Y), track.Centre);
        Assert.Equal((7.5f + 5.5f) / 7.5f, camera.Size / nearest, 0.02f);

        game.Click("ZoomIn");
        Assert.Equal((7.5f + 4.4f) / 7.5f, camera.Size / nearest, 0.02f);
        for (int i = 0; i < 7; i++)
        {
            game.Click("ZoomOut");
        }

        Assert.Equal(18.5f / 7.5f, camera.Size / nearest, 0.001f);
    }
}
