namespace Tumblecube.Tests;

/// <summary>The size that the window takes as the scenes change between the game's portrait and the editor's landscape.</summary>
public sealed class WindowSizesTests
{
    private static readonly Vector2 Game = new(720, 1280), Editor = new(1920, 1080);
    private static readonly Vector2 Desktop = new(2560, 1440), Laptop = new(1366, 768);

    [Fact]
    public void Each_shape_comes_back_at_the_size_it_was_left_at_and_a_new_one_at_its_fitted_size()
    {
        var sizes = new WindowSizes();
        Assert.Equal(Editor, sizes.For(Editor, Desktop, 1));
        Assert.Equal(new Vector2(396, 704), sizes.For(Game, Laptop, 1));
        Assert.Equal(new Vector2(1440, 2560), sizes.For(Game, Desktop * 2, 2));

        sizes.Leave(Game, new(400, 640), fillsScreen: false);
        sizes.Leave(Editor, new(900, 700), fillsScreen: false);
        sizes.Leave(Editor, new(1152, 648), fillsScreen: false);
        Assert.Equal(new Vector2(400, 640), sizes.For(Game, Desktop, 1));
        Assert.Equal(new Vector2(1152, 648), sizes.For(Editor, Desktop, 1));
    }

    /// <summary>
    /// A maximised editor that the author restores before test play would otherwise bring the game back as a plain
    /// window as large as the desktop, its title bar off the screen.
    /// </summary>
    [Fact]
    public void A_maximised_window_leaves_the_size_that_the_player_chose()
    {
        var sizes = new WindowSizes();
        sizes.Leave(Game, new(400, 640), fillsScreen: false);
        sizes.Leave(Game, new(2560, 1421), fillsScreen: true);
        sizes.Leave(Editor, new(2560, 1421), fillsScreen: true);

        Assert.Equal(new Vector2(400, 640), sizes.For(Game, Desktop, 1));
        Assert.Equal(Editor, sizes.For(Editor, Desktop, 1));
    }

    /// <summary>A size left on a larger display, or before the display's resolution was lowered.</summary>
    [Theory]
    [InlineData(2500, 1400, 2560, 1440, 2500, 1400)]
    [InlineData(1920, 1080, 1366, 768, 1248, 702)]
    [InlineData(1000, 800, 1366, 768, 875, 700)]
    [InlineData(2000, 600, 1366, 768, 1250, 375)]
    public void A_remembered_size_that_the_display_has_no_room_for_shrinks_in_its_proportion(
        float width, float height, float roomWidth, float roomHeight, float shrunkWidth, float shrunkHeight)
    {
        var sizes = new WindowSizes();
        sizes.Leave(Editor, new(width, height), fillsScreen: false);

        Assert.Equal(new Vector2(shrunkWidth, shrunkHeight), sizes.For(Editor, new(roomWidth, roomHeight), 1));
    }
}
