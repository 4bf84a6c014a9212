namespace Tumblecube.Game;

/// <summary>A prize of a daily challenge on a card.</summary>
public sealed class EveryDayActivityElement(Node parent, float x, float y) : ActivityPrizeCell(parent, x, y, width: 150);
