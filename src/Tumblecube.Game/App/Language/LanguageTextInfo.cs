namespace Tumblecube.Game;

/// <summary>How a title is laid out in one language.</summary>
public sealed record LanguageTextInfo(int fontSize = 50, Vector3 vOffset = default);
