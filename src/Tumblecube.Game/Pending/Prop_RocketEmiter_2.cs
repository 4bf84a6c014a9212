namespace Tumblecube.Game;

public sealed class Prop_RocketEmiter_2 : Component
{
    public void SetData(int x, int y, float delay, bool isGroup)
    {
    }
}
