namespace Tumblecube.Game;

/// <summary>One of the four rockets of the cross-rocket booster: it stands still for a moment and then gathers speed.</summary>
public sealed class Prop_Rocket_Cross : FlyingRocket
{
    public const float StillTime = 0.25f;

    private const float StartSpeed = 5;
    private const float MaxSpeed = 40;
    private const float Acceleration = 100;

    private Action? mAc;
    private float mRate;

    /// <summary>Aims the rocket; it calls <paramref name="ac"/> once when it has left the board.</summary>
    public void SetData(EDir dir, Action ac)
    {
        Aim(dir);
        mAc = ac;
        After(StillTime, SetSpeed);
    }

    protected override void OnFrame()
    {
        Speed = Math.Min(Speed + (mRate * GameTime.Delta), MaxSpeed);
        base.OnFrame();
    }

    protected override void OnLeaveBoard() => mAc?.Invoke();

    private void SetSpeed()
    {
        Speed = StartSpeed;
        mRate = Acceleration;
        RocketLooks.CrossRocket(Node);
    }
}
