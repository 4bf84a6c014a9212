/*
 * Turns a written score into the samples of one loop. Render reads the strains bar by bar, and for
 * each bar PlayMelody and then Accompany lay notes on the shared track, at times that TimeOf
 * counts from barStart. Both draw their notes from the cache in Note. The track, barStart and the
 * bass's state build up and are not reset, so an instance is good for one Render; Tune.Render
 * makes a new one for each call.
 */
namespace Tumblecube.Game;

/// <summary>Plays a <see cref="Tune"/> through once, onto a track.</summary>
internal sealed class Performance(Tune tune)
{
    private const float Loudness = 0.24f;
    private const float Reverb = 0.45f;
    private const float BassLevel = 0.6f;
    private const float ChordLevel = 0.17f;
    private const float BellLevel = 0.2f;
    private const float ShakerLevel = 0.06f;
    private const float StrumSeconds = 0.008f;

    // Each part keeps to the octave above its lowest note, so the chords move by small steps and stay under the melody.
    private static readonly float LowestBass = Pitch.Of("E2");
    private static readonly float LowestChordNote = Pitch.Of("G3");

    private readonly Track track = new();
    private readonly Dictionary<(Instrument, float Hertz, int Quavers), Signal> notes = [];
    private readonly Signal shaker = Signal.Noise(1.5f, 0.09f, 6500).Strike(0.01f);
    /// <summary>
    /// A crotchet lasts 60 / Tempo seconds and a quaver half of that: 0.1875 s at a tempo of 160.
    /// </summary>
    private readonly float quaverSeconds = 30 / tune.Tempo;
    /// <summary>
    /// Counts the quavers in all bars before the current one.
    /// </summary>
    private int barStart;
    private string previousChord = "";
    private bool bassTakesFifth;

    public Half[] Render()
    {
        foreach (var strain in tune.Strains)
        {
            foreach (string bar in strain.Bars.Split('\n', StringSplitOptions.TrimEntries))
            {
                // "C:  G4  -" splits into the chord "C" and the entries "G4" and "-". The entry
                // count must match the rhythm, as both parts share barStart; a blank line fails
                // here too.
                if (bar.Split([':', ' '], StringSplitOptions.RemoveEmptyEntries) is not [var chord, .. var melody]
                    || melody.Length != tune.Rhythm.Length)
                {
                    throw new FormatException($"\"{bar}\" is not a bar of {tune.Rhythm.Length} quavers.");
                }

                PlayMelody(strain, melody);
                Accompany(chord);
                barStart += melody.Length;
            }
        }

        return track.ToLoop(barStart * quaverSeconds, Loudness, Reverb);
    }

    /// <summary>The root, third and fifth of a chord, and its seventh if it has one.</summary>
    private static float[] Spell(string chord)
    {
        // "Am" and "G7" leave the roots A and G. The fifth has index 2 in both forms, which
        // Accompany relies on.
        float root = Pitch.Of($"{chord.TrimEnd('m', '7')}4");
        int third = chord.Contains('m') ? 3 : 4;
        int[] intervals = chord.EndsWith('7') ? [0, third, 7, 10] : [0, third, 7];
        return [.. intervals.Select(interval => Pitch.Transpose(root, interval))];
    }

    /// <summary>
    /// Moves a pitch by whole octaves into the octave from the lowest note: C4 is about 1.67
    /// octaves above E2, so it drops by one to C3. The slack keeps an exact octave, whose logarithm
    /// may round to just below a whole number, from ending up one octave too high.
    /// </summary>
    private static float InOctaveFrom(float lowest, float hertz)
    {
        const float roundingSlack = 0.01f;
        return hertz / MathF.Pow(2, MathF.Floor(MathF.Log2(hertz / lowest) + roundingSlack));
    }

    private void PlayMelody(Strain strain, string[] melody)
    {
        for (int quaver = 0; quaver < melody.Length; quaver++)
        {
            if (melody[quaver] is "-" or ".")
            {
                continue;
            }

            float hertz = Pitch.Of(melody[quaver]);
            // A note followed by two "-" lasts three quavers. The count stops at the bar's end, so
            // a "-" that opens a bar holds nothing and is silent.
            int length = 1 + melody.Skip(quaver + 1).TakeWhile(entry => entry == "-").Count();
            float accent = quaver % 2 == 0 ? 1 : 0.8f;
            track.Add(TimeOf(quaver), Note(strain.Lead, hertz, length), strain.Level * accent, pan: -0.15f);
            if (strain.HasBells)
            {
                track.Add(TimeOf(quaver), Note(Instruments.Bell, hertz * 2, length), BellLevel * accent, pan: 0.5f);
            }
        }
    }

    private void Accompany(string chord)
    {
        float[] tones = Spell(chord);
        // A new chord starts on its root, while a repeated one goes on alternating root and fifth,
        // even across bars. "C" and "C7" count as different chords.
        bassTakesFifth &= chord == previousChord;
        previousChord = chord;
        for (int quaver = 0; quaver < tune.Rhythm.Length; quaver++)
        {
            switch (tune.Rhythm[quaver])
            {
                case 'B':
                    track.Add(TimeOf(quaver), Note(tune.Bass, InOctaveFrom(LowestBass, tones[bassTakesFifth ? 2 : 0]), 2), BassLevel);
                    bassTakesFifth = !bassTakesFifth;
                    break;
                case 'C':
                    Strum(TimeOf(quaver), tones);
                    break;
                case 's':
                    track.Add(TimeOf(quaver), shaker, ShakerLevel, pan: -0.5f);
                    break;
            }
        }
    }

    /// <summary>
    /// Rolls the chord from its lowest note up, 8 ms apart. For C, the G falls to G3, so the order
    /// is G3, C4, E4.
    /// </summary>
    private void Strum(float at, float[] tones)
    {
        foreach (var (index, hertz) in tones.Select(tone => InOctaveFrom(LowestChordNote, tone)).Order().Index())
        {
            track.Add(at + (index * StrumSeconds), Note(tune.Chords, hertz, 1), ChordLevel, pan: 0.35f);
        }
    }

    /// <summary>
    /// Only odd quavers are delayed: with a swing of 0.28, quaver 3 comes at 3.28 quavers.
    /// </summary>
    private float TimeOf(int quaver) => (barStart + quaver + (quaver % 2 * tune.Swing)) * quaverSeconds;

    /// <summary>A tune has thousands of notes but few different ones, so each is made once.</summary>
    private Signal Note(Instrument instrument, float hertz, int quavers)
    {
        var key = (instrument, hertz, quavers);
        if (!notes.TryGetValue(key, out var note))
        {
            notes[key] = note = instrument(hertz, quavers * quaverSeconds);
        }

        return note;
    }
}
