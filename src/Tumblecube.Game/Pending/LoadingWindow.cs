/*
 * Declares the loading cover; with WaitTime at 0 it asks for no delay.
 */
namespace Tumblecube.Game;

public sealed partial class LoadingWindow : UIBaseClass
{
    public static float WaitTime => 0;
}

public static partial class UIRefManager
{
    public static WindowTemplate<LoadingWindow> LoadingWindow { get; } = new(WindowLayer.LoadingCover, _ => new());
}
