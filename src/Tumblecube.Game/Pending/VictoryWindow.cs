namespace Tumblecube.Game;

public sealed partial class VictoryWindow : UIBaseClass
{

}

public static partial class UIRefManager
{
    public static WindowTemplate<VictoryWindow> VictoryWindow { get; } = new(WindowLayer.Popup, _ => new());
}
