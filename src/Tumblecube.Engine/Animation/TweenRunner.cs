namespace Tumblecube.Engine;

/// <summary>Advances every tween that is not part of a sequence, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
        {
            tween.IsListed = true;
            tweens.Add(tween);
        }
    }

    public void Advance(float delta)
    {
        // A tween made by another's callback waits for the next step.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsMember: false } tween)
            {
                tween.Elapsed += delta;
                tween.AdvanceTo(tween.Elapsed);
            }
        }

        foreach (var tween in tweens)
        {
            tween.IsListed = tween.IsRunning && !tween.IsMember;
        }

        tweens.RemoveAll(static tween => !tween.IsListed);
    }

    public void Kill(Node target, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsMember: false } tween && tween.Target == target)
            {
                tween.Kill(complete);
            }
        }
    }
}
