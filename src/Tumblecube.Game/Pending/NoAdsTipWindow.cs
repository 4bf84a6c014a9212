namespace Tumblecube.Game;

public sealed partial class NoAdsTipWindow : UIBaseClass
{
    public static NoAdsTipWindow? Instance => World.Current.Find<NoAdsTipWindow>();
}

public static partial class UIRefManager
{
    public static WindowTemplate<NoAdsTipWindow> NoAdsTipWindow { get; } = new(WindowLayer.Tip, _ => new());
}
