/*
 * Moves an item's view down its drop path, through gates, and bounces it on landing. ToDrop sets
 * the falling status, and UpdateDrop then calls Fall until the item reaches destPosInPath. The
 * next update calls Bounce, which starts a tween and sets endFall, so later updates do nothing
 * until ToDrop runs again. The fall moves Node, the bounce only mGroup.
 */
namespace Tumblecube.Game;

public partial class ItemBaseClass
{
    // In board units and seconds.
    private const float StartSpeed = 5.4f, mMaxSpeed = 24, mGravitySpeed = 32;
    private const float LowestBounce = 0.039f, HighestBounce = 0.312f, SpeedForNoBounce = 12, SpeedForHighestBounce = 30;

    /// <summary>How far beyond a gate an item is out of sight.</summary>
    private static readonly Vector3 GateReach = new(0, 0.9f * GamePlay.Scale_Y, 0);

    private float mCurSpeed = StartSpeed;
    /// <summary>
    /// Path index of the last gate exit passed. The same index stays the target for several
    /// updates, and without this the item would jump back above the exit in each.
    /// </summary>
    private int mLastTpPos = GamePlay.NullNum;
    private Tween? mFallAnimation;

    public EItemDropStatus Status { get; private set; }

    private List<CoordinateInfo> DropPath => GamePlay.mGameStatus.dropPathList[mData.pathIndex];

    /// <summary>Starts the fall to the item's cell, or carries a running fall on at its speed.</summary>
    public void ToDrop()
    {
        mFallAnimation?.Kill();
        Status = EItemDropStatus.falling;
        mData.groupSize = 0;
        SetSpriteGroupZ();
    }

    private void UpdateDrop()
    {
        if (Status == EItemDropStatus.falling)
        {
            Fall();
        }
        else if (Status == EItemDropStatus.toDestPos)
        {
            Bounce();
        }
    }

    private void Fall()
    {
        var item = mData;
        float speed = mCurSpeed + (mGravitySpeed * GameTime.Delta);
        mCurSpeed = Math.Min(speed, mMaxSpeed);

        // Stops at the path's last index, so an item already at the end keeps that cell as its
        // target.
        int next = Math.Min(item.curPosInPath + 1, DropPath.Count - 1);
        var target = GetTargetPos(next);
        if (next != mLastTpPos && GetTargetType(next) == ETpType.tpOut)
        {
            mLastTpPos = next;
            PassGate(GetTargetPos(next - 1), target);
        }

        Node.Y -= speed * GameTime.Delta;
        if (Node.Y >= target.Y)
        {
            return;
        }

        // At most one path cell is gained per update; an overshoot is kept until the destination,
        // where Y snaps to the cell.
        item.curPosInPath = next;
        if (next >= item.destPosInPath)
        {
            Node.Y = target.Y;
            item.isDropping = false;
            Status = EItemDropStatus.toDestPos;
        }
    }

    private Vector3 GetTargetPos(int posIndex) => GamePlay.CellOrigin(DropPath[posIndex].x, DropPath[posIndex].y);

    private ETpType GetTargetType(int posIndex) => GamePlay.Instance.GetCellTpType(DropPath[posIndex]);

    /// <summary>Leaves a likeness to sink into the entrance, and goes on from above the exit.</summary>
    private void PassGate(Vector3 entrance, Vector3 exit)
    {
        var likeness = Node.CopyLook();
        SetLayering(likeness, UnderOrder, masked: true);
        likeness.Add(new ItemMove(mCurSpeed, entrance - GateReach));
        likeness.SetParent(Node.Parent);
        Node.Position = exit + GateReach;
    }

    private void Bounce()
    {
        // A landing speed of 21 gives force 0.5, height 0.156 and about 0.11 seconds each way; 12
        // or less gives the lowest bounce.
        float force = Math.Clamp((mCurSpeed - SpeedForNoBounce) / (SpeedForHighestBounce - SpeedForNoBounce), 0, 1);
        float height = Math.Max(force * HighestBounce, LowestBounce);
        float seconds = MathF.Sqrt(2 * height / mMaxSpeed);
        var fall = default(CoordinateInfo).Toward(GamePlay.mGameStatus.dropDir);

        Status = EItemDropStatus.endFall;
        // Only a landing resets the speed, so ToDrop during a fall keeps it.
        mCurSpeed = StartSpeed;
        mFallAnimation = mGroup.Sequence()
            .Append(mGroup.TweenMove(new Vector3(fall.x, fall.y, 0) * -height, seconds))
            .Append(mGroup.TweenMove(Vector3.Zero, seconds).SetEase(Ease.InQuad));
    }
}
