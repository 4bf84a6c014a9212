namespace Tumblecube.Engine;

/// <summary>
/// A game's own unseen rehearsal, which <see cref="CodePreloader"/> finds in the game and plays on its thread after all
/// else: the code that the game runs for the first time in play, generic code over the game's own types among it, is thus
/// compiled and set up before a player meets it. A rehearsal makes a world of its own, and leaves nothing in any other.
/// </summary>
public interface IRehearsal
{
    void Play();
}
