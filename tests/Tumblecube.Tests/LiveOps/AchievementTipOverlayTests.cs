/*
 * Shows one tip of each kind at a fixed place and compares the positions of the overlay's children
 * with that place, repeated as often as tips are expected, so that zero demands an empty overlay.
 */
namespace Tumblecube.Tests;

public class AchievementTipOverlayTests
{
    [Theory]
    [InlineData(EAchievementTipType.rocket, 1)]
    [InlineData(EAchievementTipType.colorBall_Bomb, 1)]
    [InlineData(EAchievementTipType.winAtFirst, 0)]
    public void Only_events_on_the_board_raise_a_tip_where_they_happened(EAchievementTipType kind, int tips)
    {
        using var game = TestGame.InLevel("r r g");
        var overlay = game.Window<AchievementTipWindow>();
        var place = new Vector2(120, -40);
        overlay.ShowTip(new AchievementTipInfo(kind, 1, place));

        Assert.Equal(Enumerable.Repeat(place, tips), overlay.Node.Children.Select(tip => tip.ScreenPosition));
    }
}
