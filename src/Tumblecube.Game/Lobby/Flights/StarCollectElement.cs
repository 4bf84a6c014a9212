/*
 * Builds a hidden star with its glow and trail once, and lets Fly send it along one timed sequence
 * whenever needed. Fly sets the place and scale anew, and the end of the sequence hides the star
 * and reports the arrival to the caller.
 */
namespace Tumblecube.Game;

/// <summary>One star of the <see cref="StarCollectWindow"/>: it hops up, sinks a little and whirls into the chest.</summary>
internal sealed class StarCollectElement
{
    private const float Sink = 100;

    private readonly Node star;

    public StarCollectElement(Node window)
    {
        star = window.AddChild("flyingStar").SetActive(false);
        star.AddImage("fx_glow", side: 260).BaseColor = Palette.Gold.WithAlpha(0.7f);
        star.AddParticles([Ornaments.Twinkles(110, 110, count: 26) with { IsTrail = true, Life = (0.3f, 0.5f) }]);
        star.AddImage("star", side: 150);
    }

    public void Fly(Vector2 source, Vector2 mMidPos, Vector2 mDestPos, Action onArrival)
    {
        AudioManager.Instance.PlaySound(SoundName.StarMove);
        // Appended tweens follow one another and joined ones run beside them: 0.4 + 0.2 + 0.4 +
        // 0.6 = 1.6 seconds. The turns add up to -90 + 90 + 360 = 360 degrees, so a finished
        // flight leaves the star upright for the next, though Fly does not reset its rotation.
        star.MoveTo(source.X, source.Y).SetScale(0.2f).SetActive(true).Sequence()
            .Append(star.TweenMove(mMidPos.WithZ(), 0.4f).SetEase(Ease.InOutSine))
            .Join(star.TweenScale(1, 0.4f).SetEase(Ease.OutBack))
            .Join(Turn(-90, 0.4f))
            .AppendInterval(0.2f)
            .Append(star.TweenY(mMidPos.Y - Sink, 0.4f).SetEase(Ease.OutSine))
            .Join(Turn(90, 0.4f))
            .Append(star.TweenMove(mDestPos.WithZ(), 0.6f).SetEase(Ease.OutSine))
            .Join(star.TweenScale(0.25f, 0.6f).SetEase(Ease.OutSine))
            .Join(Turn(360, 0.6f))
            .OnComplete(() =>
            {
                star.SetActive(false);
                onArrival();
                AudioManager.Instance.PlaySound(SoundName.StarArrival);
            });
    }

    private ValueTween Turn(float degrees, float seconds) => star.TweenRotationBy(degrees, seconds).SetEase(Ease.Linear);
}
