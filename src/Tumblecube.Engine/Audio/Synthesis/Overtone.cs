namespace Tumblecube.Engine;

/// <summary>One sine wave of a timbre.</summary>
/// <param name="Ratio">Its frequency over that of the note.</param>
/// <param name="Level">Its amplitude at the start.</param>
/// <param name="Damping">How fast it dies: it falls to a third, roughly, this many times a second.</param>
public readonly record struct Overtone(float Ratio, float Level, float Damping = 0);
