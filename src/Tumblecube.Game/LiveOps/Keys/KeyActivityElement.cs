namespace Tumblecube.Game;

/// <summary>A prize of the treasure hunt on a card.</summary>
public sealed class KeyActivityElement(Node parent, float x, float y) : ActivityPrizeCell(parent, x, y, width: 140);
