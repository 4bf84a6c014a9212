namespace Tumblecube.Game;

public sealed partial class ReplayWindow : UIBaseClass
{
    public static ReplayWindow? Instance => World.Current.Find<ReplayWindow>();

    public void AdsPlay_CallBack()
    {
    }

    public void TablePlaque_CallBack(bool success)
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<ReplayWindow> ReplayWindow { get; } = new(WindowLayer.Popup, _ => new());
}
