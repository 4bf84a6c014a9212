/*
 * Holds the recipes for cubes, rockets, bombs and boosters, each a function that stacks noises,
 * tones and note runs on the Track it is given. SoundLibrary turns them into clips, and only a
 * clip's render delegate calls the function, so the list itself costs little to create. Where a
 * run needs a sound that no ready-made instrument gives, a lambda receives each note's pitch in
 * hertz and builds the tone from multiples of it. The third and fourth arguments set loudness and
 * reverb for the whole recipe, over the balance of its layers.
 */
using static Tumblecube.Engine.Signal;
using static Tumblecube.Game.Foley;
using static Tumblecube.Game.Instruments;
using static Tumblecube.Game.Timbres;

namespace Tumblecube.Game;

/// <summary>Cubes, special pieces, boosters and everything else that flies or blows up.</summary>
internal static class PieceSounds
{
    /// <summary>
    /// These clips follow the loading music and precede the level music in SoundLibrary. Many
    /// recipes rely on step arithmetic: in FerrisWheelSoundEffect twelve notes 0.085 s apart fill
    /// 12 × 0.085 = 1.02 s, exactly where the closing chord starts, and the horn's step of 0.34 s
    /// is four melody notes, so its fourth note falls on that chord too. Changing one step or note
    /// count therefore means reworking the others. In CrossRocketSoundEffect the lambda turns C5,
    /// about 523 Hz, into a tone through roughly 523, 1047 and 1570 Hz.
    /// </summary>
    public static IReadOnlyList<Recipe> Recipes { get; } =
    [
        new(SoundName.CubeClear, t => t.Run(0, 0.035f, "C5 G5 C6", Pop).Add(0, Crack(2600), 0.25f).Add(0, Thud(200), 0.35f)),
        new(SoundName.CubeLand, t => t.Add(0, Thud(170)).Add(0, Knock(330), 0.3f), Recipe.Quiet),
        new(SoundName.CreateSoundEffect, t => t
            .Add(0, Pop(Pitch.Of("G4")))
            .Add(0, Whoosh(0.25f, 600, 3500), 0.3f)
            .Run(0.04f, 0.045f, "C5 E5 G5 C6", Marimba, hold: 0, level: 0.6f)
            .Run(0.22f, 0, "E6 G6", Bell, hold: 0, level: 0.35f), Reverb: Recipe.Hall),
        new(SoundName.RocketSoundEffect, t => t
            .Add(0, Thud(180), 0.7f)
            .Add(0, Noise(1.5f, 0.55f, 700, 2800, 3600).Fade(0.02f, 0.5f), 0.6f, pan: -0.5f)
            .Add(0, Noise(1.5f, 0.55f, 800, 2500, 4000).Fade(0.02f, 0.5f), 0.6f, pan: 0.5f)
            .Add(0, Tone(Round, 0.45f, 500, 1300, 1760).Fade(0.03f, 0.4f), 0.25f)),
        new(SoundName.CrossRocketSoundEffect, t => t
            .Add(0, Boom(140, 0.25f), 0.7f)
            .Add(0, Noise(2, 0.7f, 500, 2200, 3200).Fade(0.03f, 0.6f), 0.7f, pan: -0.7f)
            .Add(0.07f, Noise(2, 0.7f, 900, 3200, 4800).Fade(0.03f, 0.6f), 0.6f, pan: 0.7f)
            .Run(0, 0.07f, "C5 G5", hertz => Tone(Round, 0.6f, hertz, hertz * 2, hertz * 3).Fade(0.03f, 0.5f), 0.25f), Recipe.Loud),
        new(SoundName.BombSoundEffect, t => t
            .Add(0, Boom(85, 0.8f))
            .Add(0, Crack(2200), 0.5f)
            .Scatter(0.12f, 0.45f, 8, Crack, 1300, 0.2f), Recipe.Loud, Recipe.Hall),
        new(SoundName.BombRocketRotate, t => t
            .Add(0, Noise(3, 0.8f, 350, 900, 2600).Tremolo(11, 0.85f).Fade(0.2f, 0.15f))
            .Add(0, Tone(Round, 0.8f, 196, 330, 784).Tremolo(11, 0.7f).Fade(0.2f, 0.15f), 0.6f)),
        new(SoundName.BombRocket, t => t
            .Add(0, Noise(1, 1, 250, 1500, 2400).Tremolo(28, 0.4f).Fade(0.03f, 0.85f))
            .Run(0, 0.06f, "G3 C4 G4", hertz => Tone(Brass, 0.7f, hertz, hertz * 2.5f, hertz * 4).Fade(0.03f, 0.6f), 0.25f), Recipe.Loud),
        new(SoundName.ColorBallSoundEffect, t => t
            .Add(0, Whoosh(1, 900, 6000).Tremolo(16, 0.6f), 0.25f)
            .Add(0, Tone(Round, 1, (9, 0.02f), 262, 523).Fade(0.15f, 0.6f), 0.35f)
            .Run(0, 0.06f, "C5 E5 G5 D5 G5 A5 E5 A5 C6 G5 D6 E6 G6 C7", Bell, hold: 0, level: 0.45f), Reverb: Recipe.Hall),
        new(SoundName.FerrisWheelSoundEffect, t => t
            .Run(0, 0.085f, "C5 E5 G5 E5 F5 A5 C6 A5 G5 B5 D6 B5", Organ, hold: 0.1f, level: 0.6f)
            .Run(0, 0.34f, "C3 F3 G3 C4", Horn, hold: 0.25f, level: 0.5f)
            .Scatter(0, 1, 16, Knock, 1100, 0.2f)
            .Run(1.02f, 0.02f, "C6 E6 G6", Bell, hold: 0.3f, level: 0.45f), Reverb: Recipe.Hall),
        new(SoundName.HammerHitSoundEffect, t => t
            .Add(0, Boom(120, 0.22f)).Add(0, Knock(262))
            .Add(0.05f, Clang(Pitch.Of("C6"), 0.7f), 0.3f), Recipe.Loud),
        new(SoundName.BangBangTang, t => t
            .Run(0, 0.07f, "E5 G5 A5 C6", hertz => Tone(Round, 0.25f, hertz, hertz * 1.8f, hertz * 2).Strike(0.01f), 0.6f)
            .Scatter(0, 0.3f, 4, hertz => Burst(0.2f, hertz, hertz * 2), 1800, 0.5f)),
        new(SoundName.Sound_Blasting_Fuse, t => t
            .Add(0, Noise(1.5f, 0.5f, 4200, 6000).Tremolo(37, 0.5f).Fade(0.03f, 0.15f), 0.5f)
            .Scatter(0, 0.45f, 14, Crack, 3400, 0.9f), Recipe.Quiet),
        new(SoundName.Sound_Rocket_Launch, t => t
            .Add(0, Pop(220))
            .Add(0, Burst(0.45f, 900, 3000), 0.5f)
            .Add(0.04f, Tone(Pure, 0.6f, (22, 0.012f), 1000, 1900, 2350).Fade(0.08f, 0.45f), 0.3f)),
        new(SoundName.Sound_Rocket_Explode, t => t.Add(0, Boom(150, 0.4f)).Scatter(0.08f, 0.4f, 12, Crack, 3600, 0.4f)),
        new(SoundName.Sound_Bubble_Shot, t => t.Add(0, Burst(0.12f, 500, 1200), 0.35f).Run(0, 0.07f, "G3 E4 A4", Drip)),
    ];
}
