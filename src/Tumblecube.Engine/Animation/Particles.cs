using System.Runtime.CompilerServices;

namespace Tumblecube.Engine;

/// <summary>
/// The one emitter. A particle's whole flight follows from its recipe, its number and its age, so nothing is simulated
/// or stored, and effects that nobody draws cost nothing. It plays from the start each time it is shown.
/// </summary>
public sealed class Particles(IReadOnlyList<ParticleRecipe> recipes) : Visual
{
    private double startSeconds;
    private double stopAge = double.PositiveInfinity;
    private int seed;
    private Trail? trail;

    public IReadOnlyList<ParticleRecipe> Recipes { get; } = recipes;

    /// <summary>The time until the last particle of the recipes that do not loop has died.</summary>
    public float Duration => Recipes.Max(recipe => recipe.Delay + recipe.EmitTime + recipe.Life.Max);

    public void Play()
    {
        startSeconds = GameTime.Seconds;
        stopAge = double.PositiveInfinity;
        seed = Dice.Looks.Range(0, int.MaxValue);
        trail?.Forget();
    }

    /// <summary>Bears no more particles; those in the air live out their lives.</summary>
    public void Stop() => stopAge = Math.Min(stopAge, GameTime.Seconds - startSeconds);

    /// <remarks>
    /// This and what it calls for each particle are compiled in full at once: the first big effect comes while the runtime
    /// is still busy with the start's code, and would otherwise be drawn by its quick first compilation.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Draw(Painter painter)
    {
        for (int r = 0; r < Recipes.Count; r++)
        {
            var recipe = Recipes[r];
            double age = GameTime.Seconds - startSeconds - recipe.Delay;
            double emitted = Math.Min(age, stopAge - recipe.Delay);
            double interval = (double)recipe.EmitTime / recipe.Count;
            if (emitted < 0 || (!recipe.Loops && age > recipe.EmitTime + recipe.Life.Max))
            {
                continue;
            }

            long first = interval > 0 ? Math.Max(0, (long)((age - recipe.Life.Max) / interval)) : 0;
            long end = interval > 0 ? Math.Min((long)(emitted / interval) + 1, recipe.Loops ? long.MaxValue : recipe.Count) : recipe.Count;
            for (long i = first; i < end; i++)
            {
                DrawParticle(painter, recipe, ((long)seed << 32) + ((long)r << 26) + (i << 4), (float)(age - (i * interval)));
            }
        }
    }

    protected internal override Visual Copy()
    {
        var copy = (Particles)base.Copy();
        copy.trail = null;
        return copy;
    }

    protected override void OnCreate() => trail = Recipes.Any(recipe => recipe.IsTrail) ? Node.Add(new Trail()) : null;

    protected override void OnShow() => Play();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawParticle(Painter painter, ParticleRecipe recipe, long id, float age)
    {
        float progress = age / recipe.Life.At(Roll());
        if (progress >= 1)
        {
            return;
        }

        float direction = recipe.Direction.At(Roll());
        float flown = recipe.Drag > 0 ? (1 - MathF.Exp(-recipe.Drag * age)) / recipe.Drag : age;
        float fallen = recipe.Drag > 0 ? (age - flown) / recipe.Drag : age * age / 2;
        var position = recipe.Offset + (recipe.Area * new Vector2(Roll() - 0.5f, Roll() - 0.5f))
            + (Vector2.UnitX.Rotated(direction) * (recipe.Radius.At(Roll()) + (recipe.Speed.At(Roll()) * flown)))
            - new Vector2(0, recipe.Gravity * fallen);

        var sprite = recipe.Sprites[(int)(Roll() * recipe.Sprites.Length)];
        float scale = recipe.Size.At(Roll()) * float.Lerp(1, recipe.Growth, recipe.GrowthEase.Apply(progress)) / sprite.Size.X;
        float angle = recipe.Rotation.At(Roll()) + (recipe.Spin.At(Roll()) * age) + (recipe.FacesDirection ? direction : 0);
        float flutter = recipe.Flutter.At(Roll());

        // Most particles do not flutter, and the cosine of a nought is one.
        float squash = flutter == 0 && float.IsFinite(age) ? 1 : MathF.Cos(flutter * age * MathF.Tau);
        var placement = Matrix3x2.CreateScale(scale, scale * squash)
            * Turn(float.DegreesToRadians(angle)) * Matrix3x2.CreateTranslation(position);
        if (recipe.IsTrail && trail is not null)
        {
            placement *= trail.ThenToNow(age);
        }

        var color = recipe.Colors[(int)(Roll() * recipe.Colors.Length)];
        float opacity = Math.Min(Ramp(progress, recipe.FadeIn), Ramp(1 - progress, recipe.FadeOut));
        painter.DrawSprite(sprite, placement, color.WithAlpha(color.A * opacity), recipe.IsAdditive);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        float Roll() => Dice.Hash(id++);
    }

    /// <summary>
    /// The turn that <see cref="Matrix3x2.CreateRotation(float)"/> makes, bit for bit. That first takes the remainder of the
    /// angle over a whole turn, which costs more than the rest; within a little less than half a turn either way, where
    /// most particles' angles lie, that remainder is the angle itself.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Matrix3x2 Turn(float radians)
    {
        if (!(MathF.Abs(radians) < 3))
        {
            return Matrix3x2.CreateRotation(radians);
        }

        // Within a thousandth of a degree of a whole number of quarter turns, the turn is exact.
        const float epsilon = 0.001f * MathF.PI / 180f;
        const float quarter = MathF.PI / 2;
        var (sin, cos) = radians > -epsilon && radians < epsilon ? (0f, 1f)
            : radians > quarter - epsilon && radians < quarter + epsilon ? (1f, 0f)
            : radians > -quarter - epsilon && radians < -quarter + epsilon ? (-1f, 0f)
            : MathF.SinCos(radians);
        return new Matrix3x2(cos, sin, -sin, cos, 0, 0);
    }

    private static float Ramp(float progress, float length) => progress >= length ? 1 : progress / length;

    /// <summary>Remembers where the emitter was in the last steps.</summary>
    private sealed class Trail : Component
    {
        private const int Steps = 96;

        private readonly Matrix3x2[] history = new Matrix3x2[Steps];
        private int recorded;

        public void Forget() => recorded = 0;

        /// <summary>Maps the emitter's pixels of some seconds ago to its pixels now.</summary>
        public Matrix3x2 ThenToNow(float secondsAgo)
        {
            if (recorded == 0 || !Matrix3x2.Invert(Back(0), out var toNow))
            {
                return Matrix3x2.Identity;
            }

            float steps = secondsAgo / World.StepSeconds;
            return Matrix3x2.Lerp(Back((int)steps), Back((int)steps + 1), steps % 1) * toNow;
        }

        protected override void OnLateFrame() => history[recorded++ % Steps] = Matrix3x2.CreateScale(Node.UnitsPerPixel) * Node.WorldMatrix;

        private Matrix3x2 Back(int steps) => history[(recorded - 1 - Math.Min(steps, Math.Min(recorded, Steps) - 1)) % Steps];
    }
}
