namespace Tumblecube.Game;

/// <summary>A rocket placed by hand, which spares the cell that it starts in. Its starter takes one drop block for it.</summary>
public sealed class Prop_ManualRocket : FlyingRocket
{
    private const float CruiseSpeed = 12;

    protected override float MaxStep => GamePlay.Scale_X / 2;

    protected override float TimeOffBoard => 0.5f;

    public void SetData(int x, int y, EDir dir)
    {
        Aim(dir);
        LastCell = new CoordinateInfo(x, y);
        Speed = CruiseSpeed;
        Owe(BoardHolds.DropBlock);
    }

    protected override void OnCreate()
    {
        GammingTemplates.mEffect_trailing.Create(Node);
        RocketLooks.AddHull(Node);
    }

    protected override void OnLeaveBoard() => CancelSelfDropBlock();
}
