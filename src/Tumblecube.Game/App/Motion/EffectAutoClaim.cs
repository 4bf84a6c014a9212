namespace Tumblecube.Game;

/// <summary>Hands a spent effect back to its pool.</summary>
public sealed class EffectAutoClaim : Component
{
    public static EffectAutoClaim Get(Node effect) => effect.GetOrAdd<EffectAutoClaim>();

    public void SetData(float delay) => After(delay, () => Pool.Give(Node));
}
