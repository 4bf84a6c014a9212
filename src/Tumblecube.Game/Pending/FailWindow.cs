namespace Tumblecube.Game;

public sealed partial class FailWindow : UIBaseClass
{

}

public static partial class UIRefManager
{
    public static WindowTemplate<FailWindow> FailWindow { get; } = new(WindowLayer.Popup, _ => new());
}
