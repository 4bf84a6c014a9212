namespace Tumblecube.Engine;

/// <summary>A tween of one value. <see cref="Tweens"/> makes the common kinds.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;

    /// <param name="target">The node whose destruction ends the tween.</param>
    /// <param name="duration">The length in seconds.</param>
    /// <param name="begin">Reads the start value when the tween begins, and returns what applies an eased progress.</param>
    public ValueTween(Node target, float duration, Func<Action<float>> begin)
        : base(target, Ease.OutQuad)
    {
        Duration = Math.Max(duration, 0);
        this.begin = begin;
    }

    public override float Duration { get; }

    private protected override void Begin() => apply = begin();

    private protected override void Apply(float progress) => apply?.Invoke(progress);

    private protected override void ResetToStart() => Apply(0);
}
