namespace Tumblecube.Game;

public sealed partial class PropCollectWindow : UIBaseClass
{
    public static PropCollectWindow? Instance => World.Current.Find<PropCollectWindow>();
}

public static partial class UIRefManager
{
    public static WindowTemplate<PropCollectWindow> PropCollectWindow { get; } = new(WindowLayer.RewardFlight, _ => new());
}
