namespace Tumblecube.Game;

/// <summary>Spins a node four times a second.</summary>
public sealed class WindmillSelfRotate(Node mT) : Component
{
    private const float DegreesPerSecond = 1440;

    protected override void OnFrame() => mT.Rotation = (mT.Rotation + (DegreesPerSecond * GameTime.Delta)) % 360;
}
