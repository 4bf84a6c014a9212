namespace Tumblecube.Game;

public sealed partial class SevenDayPrizeWindow : UIBaseClass
{
    public static SevenDayPrizeWindow? Instance => World.Current.Find<SevenDayPrizeWindow>();

    public void WatchAds_CallBack()
    {
    }

    public void SetData(Action? ac)
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<SevenDayPrizeWindow> SevenDayPrizeWindow { get; } = new(WindowLayer.Popup, _ => new());
}
