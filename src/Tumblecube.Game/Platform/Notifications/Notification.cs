namespace Tumblecube.Game;

/// <summary>A notification as the service keeps it. <paramref name="Data"/> comes back with it when it is opened.</summary>
public sealed record Notification(int Id, string Channel, string Title, string Text, DateTime FireTime, string Data);
