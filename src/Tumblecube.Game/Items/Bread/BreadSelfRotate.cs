namespace Tumblecube.Game;

/// <summary>Tumbles a flying loaf four times a second.</summary>
public sealed class BreadSelfRotate() : Spin(degreesPerSecond: 1440);
