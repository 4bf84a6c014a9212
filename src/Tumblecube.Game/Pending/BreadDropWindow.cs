/*
 * Declares the bread drop window and its board overlay template.
 */
namespace Tumblecube.Game;

public sealed partial class BreadDropWindow : UIBaseClass
{
    public static BreadDropWindow? Instance => World.Current.Find<BreadDropWindow>();

    public bool ElementIsMoving => false;

    /// <summary>
    /// False for every index, negative or too large ones included; the index is not looked up.
    /// </summary>
    public bool HasData(int index) => false;

    public void ResetCount()
    {
    }

    public void ClearTempTarget()
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<BreadDropWindow> BreadDropWindow { get; } = new(WindowLayer.BoardOverlay, _ => new());
}
