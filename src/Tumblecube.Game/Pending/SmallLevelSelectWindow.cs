namespace Tumblecube.Game;

public sealed partial class SmallLevelSelectWindow : UIBaseClass
{

}

public static partial class UIRefManager
{
    public static WindowTemplate<SmallLevelSelectWindow> SmallLevelSelectWindow { get; } = new(WindowLayer.Screen, _ => new());
}
