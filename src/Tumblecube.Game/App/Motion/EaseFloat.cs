/*
 * Derives the Quad, Cube, Back and Expo families from one ease-in shape each: Out mirrors it in
 * time and value, and InOut joins a half-size copy of both. Sine has its own formulas, and Elastic
 * starts from its out curve.
 */
namespace Tumblecube.Game;

/// <summary>Easing curves for hand-driven motion. Unlike a tween's <see cref="Ease"/>, they neither clamp nor pin their ends.</summary>
public static class EaseFloat
{
    public static float Linear(float t) => t;

    public static float QuadIn(float t) => t * t;

    public static float QuadOut(float t) => Out(QuadIn, t);

    public static float QuadInOut(float t) => InOut(QuadIn, t);

    public static float CubeIn(float t) => t * t * t;

    public static float CubeOut(float t) => Out(CubeIn, t);

    public static float CubeInOut(float t) => InOut(CubeIn, t);

    /// <summary>
    /// Dips below 0 before it rises: 0.5 gives about -0.088.
    /// </summary>
    public static float BackIn(float t) => t * t * ((2.70158f * t) - 1.70158f);

    public static float BackOut(float t) => Out(BackIn, t);

    public static float BackInOut(float t) => InOut(BackIn, t);

    public static float ExpoIn(float t) => MathF.Pow(2, 10 * (t - 1));

    public static float ExpoOut(float t) => Out(ExpoIn, t);

    public static float ExpoInOut(float t) => InOut(ExpoIn, t);

    public static float SineIn(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    public static float SineOut(float t) => MathF.Sin(t * MathF.PI / 2);

    public static float SineInOut(float t) => 0.5f - (MathF.Cos(t * MathF.PI) * 0.5f);

    public static float ElasticIn(float t) => 1 - ElasticOut(1 - t);

    /// <summary>
    /// The shift is a quarter of the 0.3 period, so 0 gives exactly -1 + 1 = 0, while 1 gives about
    /// 1.0005.
    /// </summary>
    public static float ElasticOut(float t) => (MathF.Pow(2, -10 * t) * MathF.Sin((t - 0.075f) * MathF.Tau / 0.3f)) + 1;

    public static float ElasticInOut(float t) => InOut(ElasticIn, t);

    private static float Out(Func<float, float> easeIn, float t) => 1 - easeIn(1 - t);

    /// <summary>
    /// For QuadIn, 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    private static float InOut(Func<float, float> easeIn, float t) => t > 0.5f ? 1 - (easeIn(2 - (2 * t)) * 0.5f) : easeIn(2 * t) * 0.5f;
}
