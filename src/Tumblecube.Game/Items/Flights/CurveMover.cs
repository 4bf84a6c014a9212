namespace Tumblecube.Game;

/// <summary>Carries its node along a quadratic curve and destroys it at the end.</summary>
public abstract class CurveMover : Component
{
    /// <summary>The time that the two legs to and from the control point take at a speed.</summary>
    protected float TimeOverLegs(Vector3 control, Vector3 end, float speed) =>
        (Vector3.Distance(Node.Position, control) + Vector3.Distance(control, end)) / speed;

    /// <summary>Starts from where the node stands; the first move is made at once.</summary>
    protected void Follow(Vector3 control, Vector3 end, float duration, Action? arrived = null) =>
        StartRoutine(CurveAction(Node.Position, control, end, duration, arrived));

    protected virtual void MoveTo(Vector3 point) => Node.Position = point;

    private IEnumerator<Wait> CurveAction(Vector3 start, Vector3 control, Vector3 end, float duration, Action? arrived)
    {
        for (float time = 0; time < duration;)
        {
            time = Math.Min(time + GameTime.Delta, duration);
            MoveTo(BezierUtils.GetPosition(time / duration, start, control, end));
            yield return Wait.NextFrame;
        }

        Node.Position = end;
        arrived?.Invoke();
        Node.Destroy();
    }
}
