namespace Tumblecube.Game;

public sealed class Prop_ColorBall : Component
{
    public void SetData(EItemType type, EColorType color, float delay, bool isFerrisWheel)
    {
    }
}
