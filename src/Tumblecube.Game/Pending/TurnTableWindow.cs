namespace Tumblecube.Game;

public sealed partial class TurnTableWindow : UIBaseClass
{
    public static TurnTableWindow? Instance => World.Current.Find<TurnTableWindow>();

    public void TurnTableAds_CallBack()
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<TurnTableWindow> TurnTableWindow { get; } = new(WindowLayer.Popup, _ => new());
}
