/*
 * Declares the key activity popup, which blocks the lobby's back key while open.
 */
namespace Tumblecube.Game;

public sealed partial class KeyActivityWindow : UIBaseClass
{
    public void SetData(Action? ac)
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<KeyActivityWindow> KeyActivityWindow { get; } = new(WindowLayer.Popup, _ => new());
}
