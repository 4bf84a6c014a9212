namespace Tumblecube.Game;

public sealed partial class VersionUpdateWindow : UIBaseClass
{
    public static VersionUpdateWindow? Instance => World.Current.Find<VersionUpdateWindow>();
}

public static partial class UIRefManager
{
    public static WindowTemplate<VersionUpdateWindow> VersionUpdateWindow { get; } = new(WindowLayer.Popup, _ => new());
}
