namespace Tumblecube.Game;

public sealed partial class SmallLevelSelectWindow : UIBaseClass
{


    public static SmallLevelSelectWindow? Instance => World.Current.Find<SmallLevelSelectWindow>();
}

public static partial class UIRefManager
{
    public static WindowTemplate<SmallLevelSelectWindow> SmallLevelSelectWindow { get; } = new(WindowLayer.Screen, _ => new());
}
