namespace Tumblecube.Game;

/// <summary>A cube colour: its three tones, and its emblem as an SVG path centred on the origin.</summary>
public sealed record CubePaint(string Name, Color Light, Color Body, Color Shade, string Emblem);
