/*
 * Declares the end rocket window, whose mAc callback is optional and may be null.
 */
namespace Tumblecube.Game;

public sealed partial class EndRocketWindow : UIBaseClass
{
    public Action? mAc { get; set; }
}

public static partial class UIRefManager
{
    public static WindowTemplate<EndRocketWindow> EndRocketWindow { get; } = new(WindowLayer.LevelNotice, _ => new());
}
