namespace Tumblecube.Engine;

/// <summary>Tweens and callbacks on one time line. Its own ease bends that line and leaves the members' eases alone.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> members = [];
    private float duration;
    private float lastStart;

    internal Sequence(Node target)
        : base(target, Ease.Linear)
    {
    }

    public override float Duration => duration;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastStart = duration;
        return Join(tween);
    }

    /// <summary>Adds a tween that starts together with the one last appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastStart = duration;
        duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Target.TweenProgress(0, static _ => { }).OnComplete(callback));

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsMember = true;
        members.Insert(members.FindLastIndex(member => member.Start <= time) + 1, (time, tween));
        duration = Math.Max(duration, time + tween.TotalDuration);
        return this;
    }

    private protected override void Apply(float progress)
    {
        double time = (double)progress * duration;
        double elapsed = Elapsed;

        // A member's callback may kill the sequence or restart it, which resets the elapsed time.
        for (int i = 0; i < members.Count && IsRunning && Elapsed == elapsed; i++)
        {
            members[i].Tween.AdvanceTo(time - members[i].Start);
        }
    }

    private protected override void ResetToStart()
    {
        for (int i = members.Count - 1; i >= 0; i--)
        {
            members[i].Tween.Rewind();
        }
    }
}
