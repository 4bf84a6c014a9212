namespace Tumblecube.Game;

/// <summary>One section of a <see cref="Tune"/>.</summary>
/// <param name="Bars">
/// One bar a line: a chord ("C", "Am", "G7"), a colon, then an entry for each quaver, which is a note, "-" to hold it or "." to rest.
/// </param>
/// <param name="Lead">Plays the melody.</param>
/// <param name="Level">The melody's level; sustained instruments need less than struck ones.</param>
/// <param name="HasBells">Whether bells double the melody an octave higher.</param>
internal sealed record Strain(string Bars, Instrument Lead, float Level, bool HasBells = false);
