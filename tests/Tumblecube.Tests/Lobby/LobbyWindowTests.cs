/*
 * Plays the lobby as a user would: swipes and tabs that turn its pages, scrolling in the shop, the
 * lives counter, the Escape key and the lucky wheel. Each test opens its own game through
 * LobbyPlay or TestGame, acts on it with clicks, drags and keys, and lets game time pass with
 * Wait. The outcome is then read from the nodes, the texts and the calls made to the host.
 */
namespace Tumblecube.Tests;

public class LobbyWindowTests
{
    [Theory]
    [InlineData("selected", -200, 0, ELvListUIType.ranking)]
    [InlineData("selected", 60, 0, ELvListUIType.shop)]
    [InlineData("selected", 45, 0, ELvListUIType.home)]
    [InlineData("selected", 90, 300, ELvListUIType.shop)]
    [InlineData("ShopTab", 300, 0, ELvListUIType.shop)]
    [InlineData("ShopTab", -900, 10, ELvListUIType.home)]
    [InlineData("RankTab", -300, 0, ELvListUIType.ranking)]
    [InlineData("RankTab", 90, 300, ELvListUIType.home)]
    public void A_swipe_ends_on_one_page_and_only_that_page_is_active(string tab, float dx, float dy, ELvListUIType expected)
    {
        using var game = LobbyPlay.Open();
        game.ClickAndWait(tab);

        // From home, 45 units leave the page where it is and 60 turn it. One swipe moves one page
        // at most, so -900 from the shop ends at home, and 300 from the shop, the first page, goes
        // nowhere.
        game.Drag(Vector2.Zero, new Vector2(dx, dy));
        game.Wait(0.5);

        var page = Assert.Single(game.Find("pages").Children, slot => slot.IsActive);
        Assert.Equal(expected, game.Lobby.mType);
        // Subtracting the shop's enum value gives the child index, so the pages must stand in enum
        // order.
        Assert.Same(game.Find("pages").Children[expected - ELvListUIType.shop], page);
        Assert.Equal(Vector2.Zero, page.ScreenPosition);
    }

    [Fact]
    public void A_drag_that_passes_both_thresholds_at_once_scrolls_and_never_turns_the_page()
    {
        using var game = LobbyPlay.Open();
        game.ClickAndWait("ShopTab");

        // Few steps make each move large, about 60 across and 25 along, so one move can pass both
        // thresholds together.
        game.Drag(Vector2.Zero, new Vector2(-240, 100), steps: 4);

        Assert.Equal(ELvListUIType.shop, game.Lobby.mType);
        Assert.True(ShopSubUI.Instance?.mScrollRect.Offset >= 100);
    }

    [Fact]
    public void A_swipe_that_begins_on_a_button_turns_the_page_and_does_not_click()
    {
        using var game = LobbyPlay.Open();
        game.ClickAndWait("ShopTab");
        var buy = game.Find("Buy", game.Find("Item7")).ScreenPosition;

        game.Drag(buy, buy - new Vector2(80, 0));

        Assert.Equal(ELvListUIType.home, game.Lobby.mType);
        Assert.DoesNotContain(HostMethod.Buy, game.HostMethods);
    }

    [Fact]
    public void Every_page_exists_before_its_first_visit_and_the_tabs_make_room_for_the_selected_one()
    {
        using var game = LobbyPlay.Open();
        // Assert.False also fails on null, so this proves that the page exists as well as that it
        // is hidden.
        Assert.False(ShopSubUI.Instance?.IsShown);
        Assert.False(RankingSubUI.Instance?.IsShown);
        Assert.Equal([-255, 0, 255], TabCentres());

        game.ClickAndWait("Coins");

        Assert.Equal(ELvListUIType.shop, game.Lobby.mType);
        // The centres fit a bar 720 wide with 210 for a plain tab and 300 for the selected one:
        // -360 + 150 = -210, and -360 + 300 + 105 = 45.
        Assert.Equal([-210, 45, 255], TabCentres());

        float[] TabCentres() => [.. new[] { "Shop", "Home", "Rank" }.Select(tab => game.Find(tab, game.Find("bottom")).X)];
    }

    [Theory]
    [InlineData(0, new[] { "5" })]
    [InlineData(1, new[] { "~", "59:59" })]
    [InlineData(36, new[] { "~", "1d11h59m59s" })]
    [InlineData(ShopItemInfo.EndlessHours, new[] { "~" })]
    public void The_lives_counter_counts_unlimited_lives_down(float hours, string[] expected)
    {
        using var game = LobbyPlay.Open();
        PlayerDataManager.Instance.AddLiveInfiniteTime(hours);
        // A little time has to pass, so that one hour reads 59:59 and 36 hours read 1d11h59m59s.
        game.Wait(0.5);

        game.ReturnToLobby();

        Assert.Equal(expected, game.TextsIn("Lives"));
    }

    [Fact]
    public void Escape_asks_before_leaving_but_not_over_another_window()
    {
        using var game = LobbyPlay.Open();
        game.ClickAndWait("Config");
        game.Press(Key.Escape);
        Assert.False(game.IsOpen<ExitConfirmWindow>());
        game.ClickAndWait("Close");

        game.Press(Key.Escape);
        game.WaitFor<ExitConfirmWindow>();
        game.ClickAndWait("Cancel");
        Assert.False(game.IsOpen<ExitConfirmWindow>());
        Assert.DoesNotContain(HostMethod.Exit, game.HostMethods);

        game.Press(Key.Escape);
        game.WaitFor<ExitConfirmWindow>();
        game.Click("Exit");
        Assert.Contains(HostMethod.Exit, game.HostMethods);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_lucky_wheel_appears_at_its_level(int progress, bool shown)
    {
        using var game = TestGame.InLobby(progress);

        // A missing TurnTable gives null, which equals neither value, so below the level the node
        // must exist and be hidden.
        Assert.Equal(shown, game.Find("wheel").Find("TurnTable")?.IsShown);
    }
}
