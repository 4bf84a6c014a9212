namespace Tumblecube.Game;

public sealed partial class GameWindow : UIBaseClass
{
    public static GameWindow? Instance => World.Current.Find<GameWindow>();

    public Node mGiftObj { get; } = new("gift");

    public void SetGirlStatus(EGirlStatus status)
    {
    }

    public void ShowMovesTip()
    {
    }

    public void UseProp(EUsingProp type, Vector3 worldPos, CoordinateInfo cell)
    {
    }

    public void UnSelectProp()
    {
    }

    public void ShowGiftBox(int x, int y)
    {
    }

    public void HideGiftBox()
    {
    }

    public void GiftBox_CallBack()
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<GameWindow> GameWindow { get; } = new(WindowLayer.Screen, _ => new());
}
