/*
 * Declares the popup for when the moves are used up.
 */
namespace Tumblecube.Game;

public sealed partial class MovesUseOutWindow : UIBaseClass
{


    /// <summary>
    /// Null when no such window is found.
    /// </summary>
    public static MovesUseOutWindow? Instance => World.Current.Find<MovesUseOutWindow>();

    public void FreeGetCallBack()
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<MovesUseOutWindow> MovesUseOutWindow { get; } = new(WindowLayer.Popup, _ => new());
}
