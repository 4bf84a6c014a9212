namespace Tumblecube.Game;

/// <summary>Shows a violet wash for as long as it is tinted along with its surroundings, which grey alone would turn to mud.</summary>
public sealed class Dusk(Visual wash, float opacity) : Component
{
    protected override void OnCreate() => OnAnimate();

    protected override void OnAnimate() => wash.Color = wash.Color with { A = wash.Color.R < 1 ? opacity : 0 };
}
