/*
 * Declares the bubble cannon window and its board overlay template.
 */
namespace Tumblecube.Game;

public sealed partial class BubbleCannonWindow : UIBaseClass
{
    public static BubbleCannonWindow? Instance => World.Current.Find<BubbleCannonWindow>();

    /// <summary>
    /// Constantly false, so a check for moving elements passes over this window.
    /// </summary>
    public bool ElementIsMoving => false;

    public void ResetCount()
    {
    }

    public void ClearTempTarget()
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<BubbleCannonWindow> BubbleCannonWindow { get; } = new(WindowLayer.BoardOverlay, _ => new());
}
