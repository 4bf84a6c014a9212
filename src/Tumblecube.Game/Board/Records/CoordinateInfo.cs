namespace Tumblecube.Game;

/// <summary>A place on the grid: x grows to the right and y upward.</summary>
public readonly record struct CoordinateInfo(int x, int y);
