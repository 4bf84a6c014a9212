namespace Tumblecube.Game;

/// <summary>
/// How the board of a world takes levels, given with the world (<see cref="WorldOptions.Extras"/>) and never changed.
/// The game builds its world without it; only the tests and the workshop can build one, which is why it is internal.
/// </summary>
/// <param name="TakesAnyBoard">Whether a level that the editor could not have written is played, as long as the board can hold it.</param>
internal sealed record BoardOptions(bool TakesAnyBoard);
