/*
 * Declares the window for collecting big rocket power and its board overlay template.
 */
namespace Tumblecube.Game;

public sealed partial class BigRocketPowerCollectWindow : UIBaseClass
{
    public static BigRocketPowerCollectWindow? Instance => World.Current.Find<BigRocketPowerCollectWindow>();

    /// <summary>
    /// Reports no movement at any time, so a wait on it ends at once.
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
    public static WindowTemplate<BigRocketPowerCollectWindow> BigRocketPowerCollectWindow { get; } = new(WindowLayer.BoardOverlay, _ => new());
}
