/*
 * Declares the daily activity window, a popup that takes optional play and close callbacks and
 * blocks the lobby's back key.
 */
namespace Tumblecube.Game;

public sealed partial class EveryDayActivityWindow : UIBaseClass
{
    public void SetData(Action? play, Action? close)
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<EveryDayActivityWindow> EveryDayActivityWindow { get; } = new(WindowLayer.Popup, _ => new());
}
