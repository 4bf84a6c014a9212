/*
 * Resizes a running game to a tall window and checks that the layout follows. Each test notes
 * where the bars stand, calls FitTo, lets the game run on, and expects the bars to have moved
 * outward by half of the height gained. Backdrops must cover the new screen, both those already
 * built and those of windows opened afterwards, while the level's camera keeps a band 1280 high
 * around the centre.
 */
namespace Tumblecube.Tests;

/// <summary>The game in a window taller than 9:16, as a player resizes it while it runs.</summary>
public class TallWindowTests
{
    private static readonly Vector2 Tall = new(520, 1390);

    [Fact]
    public void The_lobby_spreads_to_the_edges_and_takes_clicks_where_it_draws()
    {
        using var game = LobbyPlay.Open();
        var counters = game.Find("top").ScreenPosition.Y;
        var tabs = game.Find("bottom").ScreenPosition.Y;

        game.World.FitTo(Tall);
        game.Step();
        // The screen's origin is its centre and y grows upward, so half of the height beyond 1280
        // is added to the top bar's position and taken from the bottom bar's.
        float rise = (game.World.ScreenSize.Y - 1280) / 2;
        Assert.Equal(counters + rise, game.Find("top").ScreenPosition.Y, 0.01);
        Assert.Equal(tabs - rise, game.Find("bottom").ScreenPosition.Y, 0.01);
        AssertCovers(game, game.Lobby.mBlock.SetActive(true));
        game.Lobby.mBlock.SetActive(false);
        var background = game.Lobby.Node.Find("lobby_bg/lobby_bg")!;
        Assert.True(background.Require<Image>().Bounds!.Value.Transformed(background.WorldMatrix).Height >= game.World.ScreenSize.Y);

        // Pages, lists and the backdrops of the windows opened now reach both edges too.
        game.ClickAndWait("ShopTab");
        Assert.Equal(ELvListUIType.shop, game.Lobby.mType);
        var list = ShopSubUI.Instance!.mScrollRect.Node.ScreenBounds;
        // The bottom edge of the screen is at minus half its height, and the list must end exactly
        // one tab bar above it.
        Assert.Equal(-game.World.ScreenSize.Y / 2, list.Y - SmallLevelSelectWindow.TabBarHeight, 0.01);
        game.ClickAndWait("Config");
        AssertCovers(game, game.Window<SettingWindow>().Node.Find("BG")!);
    }

    [Fact]
    public void A_level_keeps_its_bars_at_the_edges_and_its_board_in_a_centred_band()
    {
        using var game = TestGame.InLevel("b b r r\ng g b b");
        var hud = game.Window<GameWindow>().Node;
        var (top, bottom) = (hud.Find("top")!.ScreenPosition.Y, hud.Find("bottom")!.ScreenPosition.Y);

        game.World.FitTo(Tall);
        game.Wait(1.1);
        float rise = (game.World.ScreenSize.Y - 1280) / 2;
        Assert.Equal(top + rise, hud.Find("top")!.ScreenPosition.Y, 0.01);
        Assert.Equal(bottom - rise, hud.Find("bottom")!.ScreenPosition.Y, 0.01);
        Assert.Equal(1280, game.Board.mGameCamera.ScreenBounds.Height, 0.01);
        Assert.Equal(0, game.Board.mGameCamera.ScreenBounds.Centre.Y, 0.01);

        // The tap hits the right one of the two reds in the top row. A pair scores 20, so the
        // score shows that a tap still reaches the cell drawn under it after the resize.
        game.Tap(column: 3, row: 0);
        Assert.Equal(20, game.Status.curScore);

        // A window first built for the tall picture lines up with the one that grew into it.
        game.Click(game.Window<GameWindow>().mButtonConfig.Node);
        var pause = game.Window<GamePauseWindow>().Node;
        Assert.Equal(hud.Find("bottom")!.ScreenPosition.Y, pause.Find("bottom")!.ScreenPosition.Y, 0.01);
        AssertCovers(game, pause.Find("BG")!);
    }

    /// <summary>
    /// Compares width and height with the screen's, not the position. The message gives the node's
    /// path and box, as several backdrops are checked through here.
    /// </summary>
    private static void AssertCovers(TestGame game, Node backdrop)
    {
        var box = backdrop.ScreenBounds;
        Assert.True(box.Height >= game.World.ScreenSize.Y && box.Width >= game.World.ScreenSize.X, $"{backdrop.Path} is {box}");
    }
}
