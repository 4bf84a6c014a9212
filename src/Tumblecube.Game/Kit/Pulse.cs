namespace Tumblecube.Game;

/// <summary>Swells and shrinks its node gently, as a button does that asks to be pressed.</summary>
public sealed class Pulse(float amount = 0.04f, float period = 1.4f) : Component
{
    protected override void OnAnimate() => Node.SetScale(1 + (amount * (float)Math.Sin(GameTime.Seconds * Math.Tau / period)));
}
