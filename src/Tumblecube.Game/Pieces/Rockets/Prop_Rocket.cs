namespace Tumblecube.Game;

/// <summary>A rocket that is at full speed from its first frame.</summary>
public sealed class Prop_Rocket : FlyingRocket
{
    private const float CruiseSpeed = 20;

    private Action? mAc;

    /// <summary>Sends a rocket from the centre of a cell; it calls <paramref name="ac"/> once when it has left the board.</summary>
    public static void Launch(GamePlay board, int x, int y, EDir dir, Action ac) =>
        board.StartEffect<Prop_Rocket>(GammingTemplates.mProp_Rocket, x, y).SetData(dir, ac);

    protected override void OnLeaveBoard() => mAc?.Invoke();

    private void SetData(EDir dir, Action ac)
    {
        Aim(dir);
        Speed = CruiseSpeed;
        mAc = ac;
    }
}
