namespace Tumblecube.Game;

public sealed partial class RefreshUserDataWindow : UIBaseClass
{
    public static RefreshUserDataWindow? Instance => World.Current.Find<RefreshUserDataWindow>();
}

public static partial class UIRefManager
{
    public static WindowTemplate<RefreshUserDataWindow> RefreshUserDataWindow { get; } = new(WindowLayer.Tip, _ => new());
}
