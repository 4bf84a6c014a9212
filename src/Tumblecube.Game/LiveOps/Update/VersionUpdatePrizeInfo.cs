namespace Tumblecube.Game;

/// <summary>The one item by which a window shows an update's prize; both texts are empty when there is none.</summary>
public sealed record VersionUpdatePrizeInfo(string strIcon = "", string strDesc = "");
