namespace Tumblecube.Game;

/// <summary>A firework that climbs out of its box, chooses a cell and steers onto it.</summary>
public sealed class RocketBoxMissileObj(Node mWarhead, Particles trail) : Component
{
    private const float ClimbTime = 0.3f, StartSpeed = 500, TopSpeed = 1000, Acceleration = 2000;

    /// <summary>Nearer than this the missile points straight at its target; farther off it turns by that share of the distance.</summary>
    private const float SnapDistance = 50;

    private const float HitDistance = 10;

    /// <summary>A step at top speed is as long as the target is wide, so arrival is tested this often along it.</summary>
    private const int SubSteps = 20;

    private PetTargetInfo? target;
    private Vector2 mTargetUIPos, mCurDir;
    private float mMoveSpeed = StartSpeed;

    internal static IReadOnlyList<Template> Templates { get; } = [.. Fireworks.SpriteNames.Select(sprite => new Template(sprite, root =>
    {
        var trail = root.AddParticles(Fireworks.Trail(), 0, -Fireworks.TailLength);
        root.Add(new RocketBoxMissileObj(root.AddImage(sprite).Node, trail));
    }))];

    private static RocketBoxWindow Root => World.Current.Require<RocketBoxWindow>();

    /// <param name="stage_1_pos">The point of the overlay that the missile climbs towards.</param>
    public void SetData(Vector3 stage_1_pos)
    {
        Head(Vector2.Normalize((stage_1_pos - Node.Position).XY()));
        Node.SetScale(GamePlay.mGameStatus.itemScale);
        After(ClimbTime, TryToGetTarget);
    }

    protected override void OnFixedStep()
    {
        if (mWarhead.IsActive)
        {
            UpdateRocket();
        }
    }

    private void TryToGetTarget()
    {
        target = Root.GetOneDestPos();
        if (target is { } chosen)
        {
            mTargetUIPos = Root.PointOver(chosen.worldPos).XY();
        }
        else
        {
            Root.OneElementHasNoTarget();
            Node.Destroy();
        }
    }

    private void UpdateRocket()
    {
        mMoveSpeed = Math.Min(mMoveSpeed + (Acceleration * GameTime.FixedDelta), TopSpeed);
        float step = mMoveSpeed * GameTime.FixedDelta;
        if (target is not { } chosen)
        {
            Node.Position += (mCurDir * step).WithZ();
            return;
        }

        var toTarget = mTargetUIPos - Node.Position.XY();
        float turn = MathF.IEEERemainder(toTarget.Angle() - mCurDir.Angle(), 360);
        Head(mCurDir.Rotated(turn * Math.Min(SnapDistance / toTarget.Length(), 1)));
        for (int i = 0; i < SubSteps; i++)
        {
            Node.Position += (mCurDir * step / SubSteps).WithZ();
            if (Vector2.Distance(Node.Position.XY(), mTargetUIPos) < HitDistance)
            {
                ArrivalToDestPos(chosen);
                return;
            }
        }
    }

    private void Head(Vector2 direction)
    {
        mCurDir = direction;
        Node.Rotation = direction.RotationFromUp();
    }

    private void ArrivalToDestPos(PetTargetInfo reached)
    {
        Root.OneElementArrival(reached);
        mWarhead.SetActive(false);
        trail.Stop();
        Node.Destroy(Fireworks.Lifetime);
    }
}
