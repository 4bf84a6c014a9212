namespace Tumblecube.Game;

/// <summary>A charge in flight: it swoops below both its ends, shrinking, and is handed back to the overlay where it lands.</summary>
public sealed class RocketPowerCollectElement(BigRocketPowerCollectWindow root) : CurveMover
{
    private const float Dip = 300;
    private const float Speed = 1500;
    private const float TimePerPlace = 0.1f;

    /// <summary>Starts at once. A later <paramref name="index"/> in the frame's batch flies more slowly.</summary>
    public void SetData(RocketPowerInfo data, Vector3 target_pos, int index)
    {
        var control = new Vector3((Node.X + target_pos.X) / 2, Math.Min(Node.Y, target_pos.Y) - Dip, Node.Z);
        float duration = (index * TimePerPlace) + TimeOverLegs(control, target_pos, Speed);
        float scale = GamePlay.mGameStatus.itemScale;
        Node.SetScale(scale).TweenScale(scale / 2, duration);
        Follow(control, target_pos, duration, () => root.ItemArrival(data));
    }
}
