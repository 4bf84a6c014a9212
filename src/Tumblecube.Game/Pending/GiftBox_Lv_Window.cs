/*
 * Declares the level list's gift box popup, which blocks the lobby's back key while open.
 */
namespace Tumblecube.Game;

public sealed partial class GiftBox_Lv_Window : UIBaseClass
{
    /// <summary>
    /// Null when no such window is found.
    /// </summary>
    public static GiftBox_Lv_Window? Instance => World.Current.Find<GiftBox_Lv_Window>();

    public void Ads_CallBack()
    {
    }

    public void SetData(Action? ac)
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<GiftBox_Lv_Window> GiftBox_Lv_Window { get; } = new(WindowLayer.Popup, _ => new());
}
