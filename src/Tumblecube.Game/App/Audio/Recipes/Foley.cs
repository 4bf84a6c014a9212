/*
 * Shapes tones and noise into short signals, and lays series of them on a track. Where a method
 * passes several pitches, they are points that the sound slides through, mostly given as multiples
 * of one pitch so that a recipe can tune the whole noise with one number. Run and Scatter add to
 * the track they are given and return it, so that recipes can chain them.
 */
using static Tumblecube.Engine.Signal;
using static Tumblecube.Game.Timbres;

namespace Tumblecube.Game;

/// <summary>The small noises that the recipes are put together from, and ways to lay many of them.</summary>
internal static class Foley
{
    /// <summary>
    /// Slides upwards: a pop of 400 Hz starts at 220 and ends at 448.
    /// </summary>
    public static Signal Pop(float hertz) => Tone(Round, 0.11f, hertz * 0.55f, hertz, hertz * 1.1f, hertz * 1.12f).Strike();

    public static Signal Drip(float hertz) => Tone(Pure, 0.09f, hertz, hertz * 1.25f, hertz * 2.4f).Strike(0.004f);

    public static Signal Knock(float hertz) => Tone(Wood, 0.13f, hertz).Strike(0.001f).With(Crack(hertz * 3), 0.25f);

    public static Signal Crack(float hertz) => Noise(1.4f, 0.04f, hertz, hertz * 0.7f).Strike(0.001f);

    public static Signal Tink(float hertz) => Tone(Glass, 0.22f, hertz).Strike(0.001f);

    public static Signal Clink(float hertz) => Clang(hertz, 0.14f);

    public static Signal Clang(float hertz, float seconds) => Tone(Metal, seconds, hertz).Strike(0.001f);

    public static Signal Thud(float hertz) => Tone(Round, 0.2f, hertz * 1.7f, hertz, hertz * 0.8f, hertz * 0.7f).Strike(0.003f);

    public static Signal Chirp(float hertz) => Tone(Round, 0.075f, hertz * 0.75f, hertz * 1.2f, hertz).Fade(0.01f, 0.035f);

    public static Signal Burst(float seconds, params ReadOnlySpan<float> hertz) => Noise(0.8f, seconds, hertz).Strike(0.003f);

    /// <summary>
    /// The two fades add up to the whole length, so the noise swells and dies away with no steady
    /// stretch.
    /// </summary>
    public static Signal Whoosh(float seconds, params ReadOnlySpan<float> hertz) =>
        Noise(1.8f, seconds, hertz).Fade(seconds * 0.35f, seconds * 0.65f);

    /// <summary>
    /// Saturate comes last so that it works on the tone and the noise burst together.
    /// </summary>
    public static Signal Boom(float hertz, float seconds) =>
        Tone(Round, seconds, hertz * 2, hertz, hertz * 0.7f, hertz * 0.6f).Strike(0.003f)
            .With(Burst(seconds, hertz * 16, hertz * 4, hertz * 2), 0.8f).Saturate(1.6f);

    /// <summary>An animal's cry that slides through the pitches.</summary>
    public static Signal Call(Overtone[] voice, float seconds, params ReadOnlySpan<float> hertz) =>
        Tone(voice, seconds, (24, 0.015f), hertz).Fade(0.015f, seconds * 0.5f);

    /// <summary>Plays named notes one after another, moving from left to right; with a step of 0 they are a chord.</summary>
    public static Track Run(this Track track, float at, float step, string notes, Func<float, Signal> sound, float level = 1)
    {
        // Names must be parted by exactly one space, as a second one would pass an empty name to
        // Pitch.Of.
        string[] names = notes.Split(' ');
        for (int i = 0; i < names.Length; i++)
        {
            // Three notes are panned to about -0.23, 0 and 0.23; a single note sits in the middle.
            track.Add(at + (i * step), sound(Pitch.Of(names[i])), level, pan: float.Lerp(-0.35f, 0.35f, (i + 0.5f) / names.Length));
        }

        return track;
    }

    /// <summary>
    /// A hold of 0 suits only instruments that add a ring of their own, such as Marimba with 0.3 s;
    /// Horn or Organ would get no length at all.
    /// </summary>
    public static Track Run(this Track track, float at, float step, string notes, Instrument instrument, float hold, float level = 1) =>
        track.Run(at, step, notes, hertz => instrument(hertz, hold), level);

    /// <summary>Strews debris over a time: pieces within half an octave of a pitch, ever fainter.</summary>
    public static Track Scatter(this Track track, float at, float seconds, int count, Func<float, Signal> piece, float hertz, float level)
    {
        // The seed depends on the arguments alone, not on the time. All draws share one sequence,
        // so reordering them changes the sound.
        var dice = new Dice((int)hertz + count);
        for (int i = 0; i < count; i++)
        {
            // Each piece keeps to the first 70% of its own slot, so pieces stay in order: 9 pieces
            // over 0.36 s have slots of 0.04 s and start within the first 0.028 s of them.
            float progress = (i + dice.Range(0f, 0.7f)) / count;
            var signal = piece(Pitch.Transpose(hertz, dice.Range(-6f, 6f)));
            track.Add(at + (progress * seconds), signal, level * (1 - (0.8f * progress)), pan: dice.Range(-0.6f, 0.6f));
        }

        return track;
    }
}
