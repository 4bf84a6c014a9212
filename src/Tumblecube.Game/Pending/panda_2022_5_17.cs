namespace Tumblecube.Game;

public sealed class panda_2022_5_17(Node root) : ItemBaseClass(root)
{
    public void PlayClickAnimation()
    {
    }

    public void SetStatus(EPanda_2022_5_17_Status status)
    {
    }
}
