namespace Tumblecube.Game;

/// <summary>Spins a picture without end.</summary>
public sealed class BreadSelfRotate(Node mT) : Component
{
    /// <summary>Degrees a second.</summary>
    public float Speed { get; init; } = 1440;

    protected override void OnFrame() => mT.Rotation += Speed * GameTime.Delta;
}
