namespace Tumblecube.Game;

/// <summary>Carries the likeness of an item into a gate, and destroys it there.</summary>
public sealed class ItemMove(float mSpeed, Vector3 mDestPos) : Component
{
    private const float Acceleration = 40, MaxSpeed = 30, ArrivalDistance = 0.01f;

    protected override void OnFrame()
    {
        mSpeed = Math.Min(mSpeed + (Acceleration * GameTime.Delta), MaxSpeed);
        Node.Position = Node.Position.MovedTowards(mDestPos, mSpeed * GameTime.Delta);
        if (Vector3.Distance(Node.Position, mDestPos) < ArrivalDistance)
        {
            Node.Destroy();
        }
    }
}
