namespace Tumblecube.Game;

/// <summary>A beam from a colour ball to one cube. Its node is the beam's tip, and it lasts until the cell is empty.</summary>
public sealed class ColorBall_Line(Prop_ColorBall root, CoordinateInfo target, EColorType color) : PieceEffect
{
    public const float FlightTime = 0.2f;

    private Node? beam;

    protected override void OnCreate()
    {
        beam = BallLooks.AddBeam(Node, root.IsFerrisWheel ? EColorType.none : color);
        Node.TweenMove(GamePlay.CellCenter(target.x, target.y) - root.Node.Position, FlightTime).OnComplete(ArrivalDestPos);
    }

    protected override void OnLateFrame()
    {
        if (!Board.CellHasItem(target.x, target.y))
        {
            Node.Destroy();
        }
        else if (beam is not null)
        {
            BallLooks.StretchBeam(beam, -Node.Position.XY());
        }
    }

    private void ArrivalDestPos()
    {
        // Tweens outlive hiding, and a ball that was cut short must not touch the board again.
        if (IsShown)
        {
            root.OneLineArrival(target.x, target.y);
            (root.IsFerrisWheel ? GammingTemplates.mEffect_daoju_end : GammingTemplates.mEffect_same_end).Create(Node);
        }
    }
}
