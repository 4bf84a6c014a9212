namespace Tumblecube.Game;

/// <summary>A booster to place on the board before the first move.</summary>
/// <param name="isFree">It was won, not taken from the player's stock.</param>
/// <param name="isPushLvBox">The win streak granted it.</param>
public sealed record PrePlacePropInfo(EPropType type, bool isFree = false, bool isPushLvBox = false);
