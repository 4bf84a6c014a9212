/*
 * Gives GameWindow its calls for showing, hiding and opening the gift box.
 */
namespace Tumblecube.Game;

public sealed partial class GameWindow
{
    public void ShowGiftBox(int x, int y)
    {
    }

    public void HideGiftBox()
    {
    }

    public void GiftBox_CallBack()
    {
    }

    public void Gift_Click()
    {
    }
}
