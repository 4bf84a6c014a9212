namespace Tumblecube.Game;

/// <summary>A booked reminder, under the id that the notification service gave it.</summary>
public sealed record PushMessage(int message_id, EPushMessageType type, string channel_index, DateTime fireTime);
