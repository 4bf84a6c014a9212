/*
 * Lists, for each material or instrument, the overtones as multiples of the played pitch with
 * their strengths, which the recipes hand to Tone. Round at 500 Hz, for instance, has parts at
 * 500, 1000 and 1500 Hz with strengths 1, 0.25 and 0.08. The arrays are shared and only their
 * references are read-only, so writing to an element would change the sounds rendered after it.
 */
namespace Tumblecube.Game;

/// <summary>The overtones of the materials, voices and instruments that the game's sounds are made of.</summary>
internal static class Timbres
{
    public static readonly Overtone[] Pure = [new(1, 1)];
    public static readonly Overtone[] Round = [new(1, 1), new(2, 0.25f), new(3, 0.08f)];

    /// <summary>
    /// The multiples are not whole numbers, so the parts form no harmonic series: 440 Hz also gives
    /// about 695, 1131 and 1848 Hz.
    /// </summary>
    public static readonly Overtone[] Wood = [new(1, 1), new(1.58f, 0.5f, 25), new(2.57f, 0.55f, 45), new(4.2f, 0.3f, 80)];
    public static readonly Overtone[] Glass = [new(1, 1), new(2.32f, 0.45f, 10), new(4.25f, 0.2f, 22)];
    public static readonly Overtone[] Metal =
        [new(1, 0.8f), new(1.47f, 0.6f, 3), new(2.09f, 0.5f, 6), new(2.56f, 0.4f, 9), new(3.93f, 0.25f, 16), new(5.4f, 0.15f, 25)];

    public static readonly Overtone[] Throat = [new(1, 0.7f), new(2, 0.6f), new(3, 0.4f), new(4, 0.12f), new(5, 0.06f)];
    /// <summary>
    /// The fourth overtone is the strongest, not the first, so a 200 Hz note is loudest at 800 Hz.
    /// </summary>
    public static readonly Overtone[] Snout =
        [new(1, 0.35f), new(2, 0.3f), new(3, 0.5f), new(4, 0.6f), new(5, 0.4f), new(6, 0.2f), new(8, 0.18f), new(9, 0.1f)];

    public static readonly Overtone[] Chime = [new(1, 1), new(2, 0.3f, 4), new(3, 0.12f, 8), new(5.4f, 0.1f, 25)];
    public static readonly Overtone[] Rosewood = [new(1, 1), new(2, 0.08f, 6), new(4, 0.35f, 18), new(9.2f, 0.08f, 60)];
    public static readonly Overtone[] Pipe = [new(1, 1), new(2, 0.3f), new(3, 0.24f), new(4, 0.07f), new(5, 0.05f), new(6, 0.1f, 35)];
    public static readonly Overtone[] Brass =
        [new(1, 0.8f), new(2, 0.6f), new(3, 0.42f, 0.5f), new(4, 0.28f, 1), new(5, 0.17f, 2), new(6, 0.1f, 3), new(7, 0.06f, 4)];

    public static readonly Overtone[] Nylon = [new(1, 1), new(2, 0.55f, 4), new(3, 0.3f, 8), new(4, 0.16f, 14), new(5, 0.1f, 22)];
}
