namespace Tumblecube.Game;

/// <summary>A spare move on its way from the moves counter to the cube that it turns into a rocket.</summary>
internal sealed class EndRocketElement(ItemInfo mData, Vector3 mDestPos) : Component
{
    private const float FlightSeconds = 0.5f;

    protected override void OnCreate()
    {
        Node.AddParticles(LevelSparks.Trail);
        Node.AddImage("piece_rocket").Node.Rotation = (mDestPos - Node.Position).XY().RotationFromUp();
        Node.TweenMove(mDestPos, FlightSeconds).OnComplete(ArrivalToDestPos);
    }

    private void ArrivalToDestPos()
    {
        // One that a skip has paid for already lives on until the end of the step.
        if (!Node.IsDoomed)
        {
            GamePlay.Instance.ReplaceCubeToProp(mData.x, mData.y, EItemType.rocket, EColorType.none, canGroup: false, countTargets: true);
            AudioManager.Instance.PlaySound(SoundName.CubeClear);
            Node.Destroy();
        }
    }
}
