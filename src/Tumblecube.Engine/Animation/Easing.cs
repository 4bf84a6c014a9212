/*
 * Turns linear progress into eased progress from formulas for the In shapes alone. Apply settles
 * the ends and Linear itself, then splits any other ease into a curve and a variant. Out is In
 * turned half round, and InOut joins a half-size In to a half-size Out.
 */
namespace Tumblecube.Engine;

public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>Maps progress to eased progress; exactly 0 up to 0 and exactly 1 from 1 on.</summary>
    public static float Apply(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        // The ends are settled here because some formulas miss them: InExpo gives 2^-10 at 0.
        if (t <= 0 || t >= 1 || ease == Ease.Linear)
        {
            return Math.Clamp(t, 0, 1);
        }

        // Relies on the enum's order: OutQuad is 5, so variant is (5 - 1) % 3 = 1 and curve is 4,
        // InQuad.
        int variant = (ease - Ease.InSine) % 3;
        var curve = ease - variant;
        if (ease == Ease.InOutBack)
        {
            // Each half is squeezed to half the height, so it needs a stronger pull to overshoot as far.
            overshoot *= 1.525f;
        }

        return variant switch
        {
            0 => In(curve, t, overshoot),
            1 => 1 - In(curve, 1 - t, overshoot),
            _ => t < 0.5f ? In(curve, 2 * t, overshoot) / 2 : 1 - (In(curve, 2 - (2 * t), overshoot) / 2),
        };
    }

    private static float In(Ease curve, float t, float overshoot) => curve switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * (((overshoot + 1) * t) - overshoot),
        _ => 1 - Bounce(1 - t),
    };

    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        // Neighbouring parabolas meet at height 1: at x = 2, 0.75 + 0.25 and 0.9375 + 0.0625.
        var (centre, floor) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return floor + ((x - centre) * (x - centre));
    }
}
