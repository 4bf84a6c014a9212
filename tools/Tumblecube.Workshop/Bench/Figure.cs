namespace Tumblecube.Workshop;

/// <summary>A measured value, and in words the raw numbers behind it.</summary>
internal readonly record struct Figure(double Value, string Basis);
