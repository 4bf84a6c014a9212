/*
 * Declares the window for several prizes at once, on the same layer as the single-prize window.
 */
namespace Tumblecube.Game;

public sealed partial class MultiItemGetWindow : UIBaseClass
{
    /// <summary>
    /// Null when no such window is found.
    /// </summary>
    public static MultiItemGetWindow? Instance => World.Current.Find<MultiItemGetWindow>();

    public void SetData(List<SevenDayPrizeVo> prizes, Action? onClose)
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<MultiItemGetWindow> MultiItemGetWindow { get; } = new(WindowLayer.Reward, _ => new());
}
