namespace Tumblecube.Game;

/// <summary>
/// How the board of a world takes levels, given with the world (<see cref="WorldOptions.Extras"/>) and never changed.
/// The game builds its world without it.
/// </summary>
/// <param name="TakesAnyBoard">Whether a level that the editor could not have written is played, as long as the board can hold it.</param>
public sealed record BoardOptions(bool TakesAnyBoard);
