namespace Tumblecube.Engine;

/// <summary>Settings that chain after making a tween, and keep its type.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Sets the ease. Only the Back eases read the overshoot.</summary>
        public T SetEase(Ease ease, float overshoot = Easing.DefaultOvershoot)
        {
            tween.Ease = ease;
            tween.Overshoot = overshoot;
            return tween;
        }

        public T SetDelay(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Plays this many times, each from the start, or <see cref="Tween.Forever"/>.</summary>
        public T SetLoops(int loops)
        {
            tween.Loops = loops < 0 ? Tween.Forever : Math.Max(loops, 1);
            return tween;
        }

        public T OnUpdate(Action callback)
        {
            tween.Updated = callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }
    }
}
