namespace Tumblecube.Engine;

/// <summary>Makes tweens. Positions are local unless the name says otherwise, and the default ease is OutQuad.</summary>
public static class Tweens
{
    extension(Node node)
    {
        /// <summary>An empty sequence that dies with this node.</summary>
        public Sequence Sequence() => new(node);

        /// <summary>Kills the tweens and sequences made on this node, but none that a sequence of another node drives.</summary>
        public void KillTweens(bool complete = false) => World.Current.Tweens.Kill(node, complete);

        /// <summary>Tweens any number, read when the tween begins.</summary>
        public ValueTween TweenValue(Func<float> read, Action<float> write, float to, float duration) => new(node, duration, () =>
        {
            float from = read();
            return t => write(float.Lerp(from, to, t));
        });

        /// <summary>Tweens any vector, read when the tween begins.</summary>
        public ValueTween TweenValue(Func<Vector3> read, Action<Vector3> write, Vector3 to, float duration) => new(node, duration, () =>
        {
            var from = read();
            return t => write(Vector3.Lerp(from, to, t));
        });

        /// <summary>Hands the eased progress, 0 to 1, to an action.</summary>
        public ValueTween TweenProgress(float duration, Action<float> apply) => new(node, duration, () => apply);

        public ValueTween TweenMove(Vector3 to, float duration) =>
            node.TweenValue(() => node.Position, value => node.Position = value, to, duration);

        public ValueTween TweenWorldMove(Vector3 to, float duration) =>
            node.TweenValue(() => node.WorldPosition, value => node.WorldPosition = value, to, duration);

        public ValueTween TweenX(float to, float duration) => node.TweenValue(() => node.X, value => node.X = value, to, duration);

        public ValueTween TweenY(float to, float duration) => node.TweenValue(() => node.Y, value => node.Y = value, to, duration);

        public ValueTween TweenScale(float to, float duration) => node.TweenScale(new Vector2(to), duration);

        public ValueTween TweenScale(Vector2 to, float duration) =>
            node.TweenValue(() => node.Scale.WithZ(), value => node.Scale = value.XY(), to.WithZ(), duration);

        public ValueTween TweenScaleY(float to, float duration) =>
            node.TweenValue(() => node.Scale.Y, value => node.Scale = node.Scale with { Y = value }, to, duration);

        /// <summary>Fades the whole tree.</summary>
        public ValueTween TweenAlpha(float to, float duration) =>
            node.TweenValue(() => node.Alpha, value => node.Alpha = value, to, duration);

        /// <summary>Turns to an angle the short way.</summary>
        public ValueTween TweenRotation(float to, float duration) => new(node, duration, () =>
        {
            float turn = MathF.IEEERemainder(to - node.Rotation, 360);
            return t => node.Rotation = to - (turn * (1 - t));
        });

        /// <summary>Turns by an angle, however large.</summary>
        public ValueTween TweenRotationBy(float degrees, float duration) => new(node, duration, () =>
        {
            float from = node.Rotation;
            return t => node.Rotation = from + (degrees * t);
        });

        /// <summary>Turns to the given angles as they stand; turning about x or y flips the picture like a card.</summary>
        public ValueTween TweenEuler(Vector3 to, float duration) =>
            node.TweenValue(() => node.Euler, value => node.Euler = value, to, duration);

        /// <summary>Moves at an even pace while hopping in arcs of the given height.</summary>
        public ValueTween TweenJump(Vector3 to, float height, int jumps, float duration) => new ValueTween(node, duration, () =>
        {
            var from = node.Position;
            return t =>
            {
                float hop = t * jumps % 1;
                node.Position = Vector3.Lerp(from, to, t) + new Vector3(0, 4 * height * hop * (1 - hop), 0);
            };
        }).SetEase(Ease.Linear);

        /// <summary>Moves from where the node stands through the points at an even pace, straight or in a smooth curve.</summary>
        public ValueTween TweenPath(IReadOnlyList<Vector3> points, float duration, bool curved = false) => new(node, duration, () =>
        {
            var route = new Route([node.Position, .. points], curved);
            return t => node.Position = route.At(t);
        });

        /// <summary>Trembles about its place, fading out; <paramref name="vibrato"/> is the swings a second.</summary>
        public ValueTween ShakePosition(float duration, Vector2 strength, int vibrato = 10) =>
            Shake(node, () => node.Position, value => node.Position = value, duration, strength.WithZ(), vibrato);

        /// <inheritdoc cref="ShakePosition"/>
        public ValueTween ShakeRotation(float duration, float degrees, int vibrato = 10) =>
            Shake(node, () => node.Euler, value => node.Euler = value, duration, new Vector3(0, 0, degrees), vibrato);

        /// <inheritdoc cref="ShakePosition"/>
        public ValueTween ShakeScale(float duration, Vector2 strength, int vibrato = 10) =>
            Shake(node, () => node.Scale.WithZ(), value => node.Scale = value.XY(), duration, strength.WithZ(), vibrato);
    }

    /// <summary>Fades this one visual by the alpha of its tint.</summary>
    public static ValueTween TweenFade(this Visual visual, float to, float duration) =>
        visual.Node.TweenValue(() => visual.Color.A, value => visual.Color = visual.Color with { A = value }, to, duration);

    public static ValueTween TweenFill(this Visual visual, float to, float duration) =>
        visual.Node.TweenValue(() => visual.Fill, value => visual.Fill = value, to, duration);

    private static ValueTween Shake(Node node, Func<Vector3> read, Action<Vector3> write, float duration, Vector3 strength, int vibrato) =>
        new ValueTween(node, duration, () =>
        {
            var rest = read();
            int swings = Math.Max(2, (int)(vibrato * duration));
            var offsets = new Vector3[swings + 1];
            float angle = Dice.Looks.Range(0f, 360f);
            for (int i = 1; i < swings; i++)
            {
                angle += 180 + Dice.Looks.Range(-60f, 60f);
                offsets[i] = Vector2.UnitX.Rotated(angle).WithZ(i % 2 == 0 ? 1 : -1) * strength * (1 - ((i - 1f) / swings));
            }

            return t =>
            {
                int swing = Math.Clamp((int)(t * swings), 0, swings - 1);
                write(rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.InOutSine.Apply((t * swings) - swing)));
            };
        }).SetEase(Ease.Linear);
}
