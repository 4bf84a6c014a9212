using System.Globalization;

namespace Tumblecube.Engine;

/// <summary>Note names and intervals in equal temperament, as frequencies in hertz.</summary>
public static class Pitch
{
    private const float ConcertA = 440;
    private const string OctaveLetters = "C.D.EF.G.A.B";

    /// <summary>The frequency of a note such as "C5", "F#4" or "Bb3".</summary>
    /// <exception cref="FormatException">The text is no note.</exception>
    public static float Of(string note)
    {
        if (note is not [>= 'A' and <= 'G', _, ..])
        {
            throw new FormatException($"\"{note}\" is not a note.");
        }

        int accidental = note[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        int octave = int.Parse(note.AsSpan(accidental == 0 ? 1 : 2), CultureInfo.InvariantCulture);
        int fromA = OctaveLetters.IndexOf(note[0]) - OctaveLetters.IndexOf('A');
        return Transpose(ConcertA, fromA + accidental + (12 * (octave - 4)));
    }

    public static float Transpose(float hertz, float semitones) => hertz * MathF.Pow(2, semitones / 12);
}
