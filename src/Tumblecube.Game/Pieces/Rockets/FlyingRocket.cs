namespace Tumblecube.Game;

/// <summary>An effect that flies straight across the board and hits every cell that it enters, until it leaves the border.</summary>
public abstract class FlyingRocket : PieceEffect
{
    private const float SmokeTimeOffBoard = 0.16f;

    /// <summary>The first step ends short of the cell's edge, so the cell that the rocket starts in is hit too.</summary>
    private const float MaxFirstStep = 0.4f * GamePlay.Scale_X;

    private EDir direction;
    private bool mFirstFrame = true;
    private bool mValid = true;

    /// <summary>In board units a second.</summary>
    protected float Speed { get; set; }

    /// <summary>The cell that is not hit again while the rocket stays in it.</summary>
    protected CoordinateInfo? LastCell { get; set; }

    protected virtual int Strength => 1;

    /// <summary>The longest way of one frame: less than a cell, so that none is skipped.</summary>
    protected virtual float MaxStep => 0.8f * GamePlay.Scale_X;

    /// <summary>How long the rocket flies on outside the border.</summary>
    protected virtual float TimeOffBoard => FadeTime;

    /// <summary>Sets the direction and turns the rocket's upright picture to it.</summary>
    protected void Aim(EDir dir)
    {
        // A level file may give none, and a rocket that stood still would hold the board for ever.
        direction = dir is >= EDir.up and <= EDir.left ? dir : EDir.up;
        Node.Rotation = dir.RotationFromUp();
    }

    protected override void OnFrame()
    {
        float step = Math.Min(Speed * GameTime.Delta, mFirstFrame ? MaxFirstStep : MaxStep);
        mFirstFrame = false;
        Node.Position += direction.Heading() * step;
        if (!mValid)
        {
            return;
        }

        var cell = new CoordinateInfo((int)(Node.X / GamePlay.Scale_X), (int)(Node.Y / GamePlay.Scale_Y));
        if (!Board.mBorder.Contains(cell.x, cell.y))
        {
            mValid = false;
            OnLeaveBoard();
            After(SmokeTimeOffBoard, StopRocketSmoke);
            Node.Destroy(TimeOffBoard);
        }
        else if (cell != LastCell)
        {
            LastCell = cell;
            Board.DestroyItemWithProp(cell.x, cell.y, Strength);
        }
    }

    /// <summary>Runs once, when the rocket has passed the border.</summary>
    protected abstract void OnLeaveBoard();

    private void StopRocketSmoke() => RocketLooks.BurnOut(Node);
}
