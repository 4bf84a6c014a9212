/*
 * Describes obstacle sounds as data: each recipe pairs a SoundName with a function that lays
 * strikes, noises and short tunes on a Track. Building the list renders nothing, since
 * SoundLibrary wraps each recipe through ToClip and the function runs only when the clip calls its
 * render delegate. Each run gets a new Track, so one recipe can be changed without touching the
 * others. Bare names such as Glass, Round or Throat are overtone tables that the static using of
 * Timbres brings in. Levels inside a recipe only balance its layers, because the finished sound is
 * brought to the recipe's Loudness.
 */
using static Tumblecube.Engine.Signal;
using static Tumblecube.Game.Foley;
using static Tumblecube.Game.Instruments;
using static Tumblecube.Game.Timbres;

namespace Tumblecube.Game;

/// <summary>Obstacles being hit and broken, each in its own material.</summary>
internal static class ObstacleSounds
{
    /// <summary>
    /// SoundLibrary copies these in order, after the level music and before the creature sounds, so
    /// an entry's place here is its place among the clips. Start times within a recipe are tuned to
    /// each other: ClockDestroy steps eight notes 0.045 s apart, the last starts at 7 × 0.045 =
    /// 0.315 s, and the closing tone at 0.34 s lands just after it, so adding notes means moving
    /// that tone. Its hertz / 2 sounds them an octave lower, A6 at 880 Hz instead of 1760. Reverb
    /// must be named where Loudness is left at Normal, as in Sound_Flower_Destroy.
    /// </summary>
    public static IReadOnlyList<Recipe> Recipes { get; } =
    [
        // Wood and card
        new(SoundName.BoxDestroy, t => t
            .Add(0, Knock(220)).Add(0, Burst(0.14f, 1700, 700), 0.6f)
            .Scatter(0.04f, 0.24f, 5, Knock, 440, 0.6f)),
        new(SoundName.Sound_BirdHouse_Destroy, t => t
            .Add(0, Thud(130)).Add(0, Burst(0.25f, 1400, 500), 0.6f)
            .Scatter(0, 0.42f, 9, Knock, 330, 0.8f)
            .Run(0.25f, 0.1f, "E7 G7", Chirp, 0.2f)),
        new(SoundName.Sound_PropBox_Destroy, t => t
            .Add(0, Burst(0.16f, 1200, 3200).Tremolo(60, 0.6f), 0.7f).Add(0, Pop(330))
            .Run(0.09f, 0.06f, "G5 C6 E6 A6", Bell, hold: 0, level: 0.4f)),

        // Shells, fruit and plants
        new(SoundName.EggDestroy, t => t.Add(0, Knock(880), 0.7f).Scatter(0, 0.1f, 4, Crack, 3000, 0.8f).Add(0.06f, Pop(587), 0.7f)),
        new(SoundName.Sound_EggShell_Destroy, t => t.Scatter(0, 0.22f, 9, Crack, 3900, 1).Run(0, 0.06f, "D6 A6 E6", Knock, 0.6f)),
        new(SoundName.Watermelon03_02, t => t
            .Add(0, Thud(160)).Add(0.01f, Noise(2.5f, 0.25f, 1900, 500).Tremolo(42, 0.7f).Strike(), 0.9f)
            .Scatter(0.07f, 0.2f, 4, Drip, 600, 0.35f)),
        new(SoundName.Sound_Grass_Destroy, t => t
            .Add(0, Whoosh(0.12f, 2200, 4800), pan: -0.3f).Add(0.09f, Whoosh(0.2f, 4200, 1800), 0.8f, pan: 0.3f)
            .Scatter(0.02f, 0.2f, 7, Crack, 4600, 0.6f), Recipe.Quiet),
        new(SoundName.Sound_Flower_Destroy, t => t
            .Add(0, Whoosh(0.22f, 2500, 4500), 0.2f)
            .Run(0, 0.05f, "E5 A5 C6 E6", Ukulele, hold: 0.15f), Reverb: Recipe.Hall),

        // Air, snow and slime
        new(SoundName.BalloonDestroy, t => t
            .Add(0, Burst(0.09f, 2000, 900).Saturate(2)).Add(0, Thud(300), 0.7f)
            .Add(0.03f, Call(Round, 0.1f, 900, 1500), 0.2f)),
        new(SoundName.Snowman_01, t => t
            .Add(0, Thud(120), 0.6f).Add(0, Noise(1, 0.35f, 1500, 600).Tremolo(55, 0.7f).Strike(0.015f))
            .Run(0.1f, 0.07f, "E7 C7 A6", Tink, 0.15f)),
        new(SoundName.VirusCreate, t => t
            .Add(0, Tone(Throat, 0.35f, (17, 0.14f), 130, 170, 290).Fade(0.04f, 0.15f), 0.6f)
            .Scatter(0.05f, 0.3f, 5, Drip, 340, 0.8f)),

        // Glass
        new(SoundName.PotionDestroy, t => t
            .Add(0, Crack(4000), 0.5f).Run(0, 0.03f, "G6 D7 A6", Tink, 0.6f)
            .Add(0.04f, Burst(0.3f, 2200, 900), 0.25f).Scatter(0.08f, 0.3f, 6, Drip, 750, 0.7f)),
        new(SoundName.Sound_Light_Broken, t => t
            .Add(0, Pop(988), 0.7f).Add(0, Burst(0.12f, 6000, 4500), 0.4f)
            .Scatter(0.01f, 0.28f, 9, Tink, 3300, 0.45f)),

        // Metal
        new(SoundName.QianDaiBingKuai, t => t
            .Add(0, Thud(190)).Add(0, Burst(0.12f, 900, 500), 0.5f)
            .Scatter(0.02f, 0.18f, 5, Clink, 2100, 0.3f)),
        new(SoundName.Sound_Gold_Collect, t => t
            .Scatter(0, 0.45f, 12, Clink, 2800, 0.5f)
            .Run(0, 0.08f, "C6 E6 G6 C7", Bell, hold: 0, level: 0.45f)),
        new(SoundName.CompassDestroy, t => t
            .Add(0, Knock(392), 0.7f)
            .Add(0.03f, Clang(Pitch.Of("G5"), 0.6f).Tremolo(14, 0.7f), 0.6f)
            .Run(0.12f, 0, "D6", Bell, hold: 0.1f, level: 0.5f)),
        new(SoundName.ClockDestroy, t => t
            .Run(0, 0.045f, "A6 C7 A6 C7 A6 C7 A6 C7", hertz => Clang(hertz / 2, 0.3f), 0.6f)
            .Add(0.34f, Tone(Round, 0.35f, (19, 0.12f), 260, 440).Strike(), 0.8f)),
        new(SoundName.Sound_Cage_Destroy, t => t
            .Add(0, Clang(330, 0.5f)).Add(0, Crack(2400), 0.6f)
            .Run(0.09f, 0.08f, "D5 A4 E5", hertz => Clang(hertz, 0.25f), 0.4f)),
        new(SoundName.Sound_Chain_Destroy, t => t
            .Add(0, Crack(3000), 0.8f).Add(0, Clang(784, 0.3f), 0.8f)
            .Scatter(0.04f, 0.34f, 10, Clink, 1700, 0.6f)),
        new(SoundName.Sound_Chain_Net, t => t
            .Scatter(0, 0.1f, 4, Clink, 1250, 1).Scatter(0.14f, 0.12f, 4, Clink, 1400, 0.7f), Recipe.Quiet),
        new(SoundName.Sound_Oven_Destroy, t => t
            .Add(0, Boom(110, 0.35f)).Add(0, Clang(220, 0.45f), 0.6f)
            .Scatter(0.1f, 0.35f, 6, Clink, 700, 0.4f)
            .Add(0.06f, Whoosh(0.5f, 5000, 3000), 0.15f)),

        // Stone
        new(SoundName.Sound_Cement_hit, t => t
            .Add(0, Thud(140), 0.8f).Add(0, Burst(0.1f, 1300, 700)).Add(0, Tone(Glass, 0.07f, 1180).Strike(0.001f), 0.5f)
            .Scatter(0.05f, 0.14f, 4, Crack, 2100, 0.35f)),
        new(SoundName.Sound_Cement_Destroy, t => t
            .Add(0, Boom(70, 0.55f), 0.8f).Add(0.03f, Burst(0.7f, 800, 300).Tremolo(23, 0.7f), 0.7f)
            .Scatter(0.05f, 0.55f, 14, Crack, 1100, 0.8f).Scatter(0.1f, 0.4f, 4, Thud, 150, 0.4f), Recipe.Loud),
    ];
}
