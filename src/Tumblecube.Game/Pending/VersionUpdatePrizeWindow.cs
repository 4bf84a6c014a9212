namespace Tumblecube.Game;

public sealed partial class VersionUpdatePrizeWindow : UIBaseClass
{
    public void SetData(Action? ac)
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<VersionUpdatePrizeWindow> VersionUpdatePrizeWindow { get; } = new(WindowLayer.Popup, _ => new());
}
