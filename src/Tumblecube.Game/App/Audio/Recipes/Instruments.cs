using static Tumblecube.Engine.Signal;
using static Tumblecube.Game.Timbres;

namespace Tumblecube.Game;

/// <summary>Plays one note that is held for the given time.</summary>
internal delegate Signal Instrument(float hertz, float seconds);

/// <summary>The fairground band. Its struck and plucked instruments ring on after a note has ended.</summary>
internal static class Instruments
{
    public static Signal Bell(float hertz, float seconds) => Tone(Chime, seconds + 0.5f, hertz).Strike();

    public static Signal Marimba(float hertz, float seconds) => Tone(Rosewood, seconds + 0.3f, hertz).Strike(0.003f);

    public static Signal Ukulele(float hertz, float seconds) => Tone(Nylon, seconds + 0.25f, hertz).Strike(0.005f);

    /// <summary>Two ranks of pipes, slightly out of tune with each other, as a street organ's are.</summary>
    public static Signal Organ(float hertz, float seconds) =>
        Tone(Pipe, seconds, (5.8f, 0.004f), hertz).With(Tone(Round, seconds, hertz * 1.004f), 0.3f).Fade(0.02f, 0.06f);

    public static Signal Whistle(float hertz, float seconds) =>
        Tone(Round, seconds, (5.2f, 0.006f), hertz).With(Noise(6, seconds, hertz * 2), 0.05f).Fade(0.04f, 0.1f);

    public static Signal Horn(float hertz, float seconds) => Tone(Brass, seconds, (5.5f, 0.003f), hertz).Fade(0.025f, seconds * 0.45f);
}
