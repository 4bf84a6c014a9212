namespace Tumblecube.Game;

/// <summary>The plain flight: it dips below the lowest of its group and then rises to the slot.</summary>
/// <param name="peakScale">The scale that it reaches on the way.</param>
/// <param name="sound">What is heard as it leaves.</param>
internal sealed class ItemCollect_Common(string sprite, float peakScale, float endScale, string? sound = null) : CollectFlight
{
    protected override Tween Fly(CollectRoute route)
    {
        Node.AddImage(sprite);
        if (sound is not null)
        {
            AudioManager.Instance.PlaySound(sound);
        }

        float duration = 1 + (0.1f * route.Place);
        float swell = Math.Abs(peakScale - 1);
        float swellSeconds = duration * swell / Math.Max(0.01f, swell + Math.Abs(peakScale - endScale));
        Node.Sequence()
            .Append(Node.TweenScale(ItemScale * peakScale, swellSeconds).SetEase(Ease.Linear))
            .Append(Node.TweenScale(endScale, duration - swellSeconds).SetEase(Ease.InCubic));
        return Node.TweenCurve(Dip(route.Slot, route.LowestY - 200), route.Slot, duration);
    }
}
