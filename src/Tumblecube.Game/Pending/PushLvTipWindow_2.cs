namespace Tumblecube.Game;

public sealed partial class PushLvTipWindow_2 : UIBaseClass
{
    public void SetData(Action action)
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<PushLvTipWindow_2> PushLvTipWindow_2 { get; } = new(WindowLayer.Buy, _ => new());
}
