namespace Tumblecube.Game;

/// <summary>A full big rocket: it holds the board, rumbles, and flies off to take ten hit points from all in its way.</summary>
public sealed class Prop_BigRocket : FlyingRocket
{
    public const float StillTime = 0.66f;

    private const float CruiseSpeed = 25;

    protected override int Strength => 10;

    public void SetData(EColorType color, EDir dir, Vector3 worldPos)
    {
        Node.WorldPosition = worldPos;
        Aim(dir);
        TakeDropBlock();
        BigRocketLooks.WarmUp(Node, color);
        After(StillTime, () => SetSpeed(color));
    }

    protected override void OnLeaveBoard() => CancelSelfDropBlock();

    private void SetSpeed(EColorType color)
    {
        Speed = CruiseSpeed;
        BigRocketLooks.LiftOff(Node, color);
        AudioManager.Instance.PlaySound(SoundName.CrossRocketSoundEffect);
    }
}
