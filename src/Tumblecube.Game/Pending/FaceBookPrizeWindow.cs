/*
 * Declares the social prize popup, which blocks the lobby's back key while open.
 */
namespace Tumblecube.Game;

public sealed partial class FaceBookPrizeWindow : UIBaseClass
{
    /// <summary>
    /// Null when the current world finds no such window.
    /// </summary>
    public static FaceBookPrizeWindow? Instance => World.Current.Find<FaceBookPrizeWindow>();

    public void FaceBookPrize_CallBack()
    {
    }

    public void SetData(Action? ac)
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<FaceBookPrizeWindow> FaceBookPrizeWindow { get; } = new(WindowLayer.Popup, _ => new());
}
