/*
 * Holds the melodies as text and combines them into two tunes. Nothing is parsed or played here:
 * Performance reads the bars when Tune.Render is called, so a mistake in a score shows up only
 * then, as an exception. Each bar needs as many entries as its tune's Rhythm has letters, six for
 * the waltz and eight for the stroll. The chord before the colon drives the bass and the chords,
 * and the entries after it the melody.
 */
using static Tumblecube.Game.Instruments;

namespace Tumblecube.Game;

/// <summary>The scores of the game's music.</summary>
internal static class Tunes
{
    /// <summary>
    /// Opens and closes the waltz, so an edit is heard in both places. Its 16 bars of 6 quavers
    /// last 18 seconds at a tempo of 160.
    /// </summary>
    private const string WaltzTheme = """
        C:  G4  -   C5  -   E5  -
        C:  G5  -   -   F#5 G5  -
        G7: A5  -   G5  -   F5  -
        G7: D5  -   -   -   .   .
        G7: G4  -   B4  -   D5  -
        G7: F5  -   -   E5  F5  -
        C:  A5  -   G5  -   D#5 -
        C:  E5  -   -   -   .   .
        C:  G4  -   C5  -   E5  -
        C7: G5  -   -   A5  Bb5 -
        F:  A5  -   C6  -   A5  -
        Fm: Ab5 -   -   G5  F5  -
        C:  E5  -   G5  -   C6  -
        G7: B5  A5  G5  -   D5  -
        C:  C5  -   E5  D5  C5  B4
        C:  C5  -   -   -   .   .
        """;

    /// <summary>
    /// The last bar runs down from F5 to A4 and so leads into the G4 that opens the returning
    /// theme.
    /// </summary>
    private const string WaltzTrio = """
        F:  A5  .   A5  G5  F5  .
        F:  C5  .   F5  .   A5  .
        C:  G5  .   G5  F5  E5  .
        C:  C5  .   E5  .   G5  .
        Dm: F5  E5  D5  E5  F5  A5
        G7: G5  .   D5  .   F5  .
        C:  E5  D5  C5  D5  E5  F5
        C7: G5  -   -   -   Bb5 .
        F:  A5  .   A5  Bb5 C6  .
        F:  A5  .   F5  .   A5  .
        C:  G5  .   G5  A5  G5  .
        Am: E5  .   C5  .   E5  .
        D7: D5  E5  F#5 G5  A5  .
        D7: C6  .   A5  .   F#5 .
        G:  G5  -   D5  .   B4  .
        G7: F5  E5  D5  C5  B4  A4
        """;

    /// <summary>
    /// Played three times in the tune with different leads, so it has to suit marimba and ukulele
    /// alike. Both ring on after a note ends, which softens the rests.
    /// </summary>
    private const string StrollTheme = """
        C:  E5  .   G5  E5  C5  .   D5  E5
        Am: A4  .   C5  E5  -   .   .   .
        Dm: F5  .   A5  F5  D5  .   E5  F5
        G7: G5  -   D5  B4  -   .   .   .
        C:  E5  .   G5  E5  C6  .   B5  G5
        Am: A5  .   E5  C5  -   .   D5  E5
        G7: F5  .   D5  .   B4  G4  A4  B4
        C:  C5  -   .   G4  C5  .   .   .
        """;

    /// <summary>
    /// The whistle does not ring on after its notes as struck instruments do, so the long notes are
    /// written out with "-".
    /// </summary>
    private const string StrollBridge = """
        F:  A5  -   -   -   F5  -   G5  A5
        G:  B5  -   G5  -   D5  -   -   .
        Em: G5  -   -   -   E5  -   F5  G5
        Am: A5  -   E5  -   C5  -   -   .
        Dm: D5  -   F5  -   A5  -   G5  F5
        C:  E5  -   G5  -   C5  -   D5  E5
        D7: F#5 -   A5  -   D5  -   E5  F#5
        G7: G5  -   -   -   F5  -   D5  .
        """;

    /// <summary>
    /// This strain comes last, so its closing climb from G4 to D5 leads to the E5 on which the loop
    /// starts again.
    /// </summary>
    private const string StrollInterlude = """
        Am: C5  .   .   A4  E5  -   -   .
        Em: B4  .   .   G4  E5  -   -   .
        F:  A4  .   C5  F5  A5  .   G5  F5
        C:  G5  -   -   E5  -   -   .   .
        F:  A5  .   .   F5  C5  -   -   .
        C:  G5  .   .   E5  C5  -   -   .
        Dm: D5  .   F5  .   A4  .   C5  D5
        G7: B4  -   .   G4  A4  B4  C5  D5
        """;

    /// <summary>The lobby's street-organ waltz.</summary>
    public static Tune CarouselWaltz { get; } = new(Tempo: 160, Swing: 0, Rhythm: "B.C.Cs", Bass: Horn, Chords: Organ,
    [
        new(WaltzTheme, Organ, 0.42f),
        new(WaltzTrio, Marimba, 0.95f, HasBells: true),
        new(WaltzTheme, Organ, 0.42f, HasBells: true),
    ]);

    /// <summary>The levels' tune: unhurried and mostly struck or plucked, so that it leaves room for the board's sounds.</summary>
    public static Tune BoardwalkStroll { get; } = new(Tempo: 112, Swing: 0.28f, Rhythm: "BsCsBsCs", Bass: Ukulele, Chords: Ukulele,
    [
        new(StrollTheme, Marimba, 0.75f),
        new(StrollTheme, Marimba, 0.7f, HasBells: true),
        new(StrollBridge, Whistle, 0.3f),
        new(StrollTheme, Ukulele, 0.65f, HasBells: true),
        new(StrollInterlude, Bell, 0.5f),
    ]);
}
