namespace Tumblecube.Game;

/// <summary>A reminder to book.</summary>
public sealed record MessageGroupInfo(string strTitle, string strDesc, DateTime time);
