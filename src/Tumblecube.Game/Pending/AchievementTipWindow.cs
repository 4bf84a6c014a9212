/*
 * Declares the achievement tip window, looked up through Instance, and its template on the board
 * overlay layer.
 */
namespace Tumblecube.Game;

public sealed partial class AchievementTipWindow : UIBaseClass
{
    public static AchievementTipWindow? Instance => World.Current.Find<AchievementTipWindow>();
}

public static partial class UIRefManager
{
    public static WindowTemplate<AchievementTipWindow> AchievementTipWindow { get; } = new(WindowLayer.BoardOverlay, _ => new());
}
