namespace Tumblecube.Game;

/// <summary>Whirls the gust behind a turning windmill four times a second.</summary>
public sealed class WindmillSelfRotate() : Spin(degreesPerSecond: 1440);
