namespace Tumblecube.Game;

public sealed partial class PushLvTipWindow_Prize : UIBaseClass
{
    public void SetData(Action? ac)
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<PushLvTipWindow_Prize> PushLvTipWindow_Prize { get; } = new(WindowLayer.Popup, _ => new());
}
