namespace Tumblecube.Game;

public sealed partial class StartPropWindow : UIBaseClass
{
    public static StartPropWindow? Instance => World.Current.Find<StartPropWindow>();

    public void SetData(Action action)
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<StartPropWindow> StartPropWindow { get; } = new(WindowLayer.LevelNotice, _ => new());
}
