namespace Tumblecube.Game;

public static class CurveTweens
{
    /// <summary>Flies from where the node stands along a quadratic curve, at an even pace unless another ease is set.</summary>
    public static ValueTween TweenCurve(this Node node, Vector3 control, Vector3 end, float duration)
    {
        var start = node.Position;
        return node.TweenProgress(duration, t => node.Position = BezierUtils.GetPosition(t, start, control, end)).SetEase(Ease.Linear);
    }
}
