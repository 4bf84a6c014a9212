/*
 * Composes the sounds of the interface as a list of recipes, each of which names a sound and lays
 * its parts on a track. Single noises come from Foley, and melodies and chords from Run with an
 * instrument. Parts overlap freely, since each one has its own start in seconds and the order of
 * the calls does not delay anything. Star builds the three star sounds from one pattern.
 */
using static Tumblecube.Engine.Signal;
using static Tumblecube.Game.Foley;
using static Tumblecube.Game.Instruments;
using static Tumblecube.Game.Timbres;

namespace Tumblecube.Game;

/// <summary>Buttons, banners, rewards and jingles.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Starts are written out, not derived from each other, so a changed step or hold means moving
    /// what follows by hand. In Win, three notes 0.12 s apart lead to the chord at 0.36 s, whose
    /// hold of 0.34 s ends just before the next chord at 0.72 s; the run from 1.08 s lands on the
    /// last chord at 1.44 s. Chords have a step of 0 and lower levels, because their notes add up.
    /// </summary>
    public static IReadOnlyList<Recipe> Recipes { get; } =
    [
        new(SoundName.TongYong, t => t.Add(0, Pop(Pitch.Of("G5"))).Add(0, Knock(Pitch.Of("C5")), 0.4f), Recipe.Quiet),
        new(SoundName.WheelTick, t => t.Add(0, Knock(Pitch.Of("E6"))), Recipe.Quiet),
        new(SoundName.GameTargetUI_In, t => t
            .Add(0, Whoosh(0.45f, 400, 2400), 0.5f, pan: 0.4f)
            .Run(0.25f, 0.13f, "G4 C5 E5 G5 E5", Organ, hold: 0.13f, level: 0.6f)
            .Run(0.95f, 0, "E5 G5 C6", Organ, hold: 0.5f, level: 0.35f)
            .Run(0.95f, 0.05f, "C6 G6", Bell, hold: 0.5f, level: 0.4f), Reverb: Recipe.Hall),
        new(SoundName.GameTargetUI_Out, t => t
            .Add(0, Whoosh(0.4f, 2400, 1400, 350), pan: -0.4f)
            .Run(0, 0.08f, "G5 C5", Marimba, hold: 0, level: 0.6f), Recipe.Quiet),
        new(SoundName.MovesTip_5, t => t
            .Run(0, 0.14f, "A5 E5 A5 E5", Marimba, hold: 0.05f)
            .Run(0, 0.28f, "A6 A6", Bell, hold: 0, level: 0.3f)),
        new(SoundName.MovesUseOut, t => t
            .Add(0, Tone(Round, 0.6f, (7, 0.02f), 1050, 880, 330).Fade(0.03f, 0.2f), 0.6f)
            .Run(0.58f, 0, "A3 E4", Marimba, hold: 0.3f, level: 0.7f), Reverb: Recipe.Hall),
        new(SoundName.Win, t => t
            .Run(0, 0.12f, "G4 C5 E5", Horn, hold: 0.13f)
            .Run(0.36f, 0, "C4 E5 G5", Horn, hold: 0.34f, level: 0.55f)
            .Run(0.72f, 0, "F3 F5 A5", Horn, hold: 0.34f, level: 0.55f)
            .Run(1.08f, 0.12f, "G5 A5 B5", Horn, hold: 0.13f, level: 0.8f)
            .Run(1.08f, 0, "G3 D5", Horn, hold: 0.34f, level: 0.45f)
            .Run(1.44f, 0, "C3 G4 E5 G5 C6", Horn, hold: 1.3f, level: 0.5f)
            .Scatter(1.08f, 0.36f, 9, Crack, 1800, 0.4f)
            .Add(1.44f, Burst(1.4f, 7000, 5000), 0.3f)
            .Run(1.5f, 0.09f, "C6 E6 G6 C7 G6 C7 E7", Bell, hold: 0.4f, level: 0.35f), Recipe.Loud, Recipe.Hall),
        new(SoundName.Lost, t => t
            .Run(0, 0.34f, "E5 D5 C5 B4", Organ, hold: 0.32f, level: 0.6f)
            .Run(0, 0.68f, "F3 E3", Horn, hold: 0.6f, level: 0.5f)
            .Run(1.36f, 0, "A2 C4 E4", Horn, hold: 1, level: 0.3f)
            .Add(1.36f, Tone(Pipe, 1, (6, 0.015f), 440, 440, 440, 405).Fade(0.03f, 0.5f), 0.6f), Reverb: Recipe.Hall),
        Star(SoundName.Star1, "G5 C6 E6"),
        Star(SoundName.Star2, "C6 E6 G6"),
        Star(SoundName.Star3, "E6 G6 C7 E7"),
        new(SoundName.StarMove, t => t
            .Add(0, Whoosh(0.5f, 1500, 5000), 0.4f)
            .Run(0, 0.055f, "C6 D6 E6 G6 A6 C7 D7", Tink, 0.6f), Recipe.Quiet, Recipe.Hall),
        new(SoundName.StarArrival, t => t
            .Add(0, Pop(Pitch.Of("C5")), 0.8f)
            .Run(0.01f, 0.025f, "C6 G6 C7", Bell, hold: 0.2f, level: 0.5f), Reverb: Recipe.Hall),
        new(SoundName.GetCoin, t => t.Add(0, Clink(2640), 0.35f).Run(0, 0.055f, "G6 C7", Tink), Recipe.Quiet),
        new(SoundName.YanHua, t => t
            .Add(0, Tone(Pure, 0.4f, (30, 0.01f), 900, 1800, 2300).Fade(0.1f, 0.15f), 0.15f)
            .Add(0.4f, Boom(130, 0.5f))
            .Scatter(0.52f, 0.8f, 26, Crack, 4200, 0.5f), Reverb: Recipe.Hall),
        new(SoundName.Sound_BoxDropDown, t => t
            .Add(0, Thud(110)).Add(0, Knock(196), 0.8f)
            .Add(0.17f, Knock(220), 0.45f).Add(0.27f, Knock(247), 0.2f)
            .Scatter(0.02f, 0.25f, 5, Clink, 2400, 0.15f)),
    ];

    /// <summary>
    /// Keeps the stars alike but for their notes, so that they sound like one rising series: each
    /// star starts on the second note of the one before, G5, then C6, then E6. The notes come 0.045
    /// s apart, so the fourth note of the last star starts at 0.135 s, over the thud and burst that
    /// all three share.
    /// </summary>
    private static Recipe Star(string name, string notes) => new(name, t => t
        .Add(0, Thud(150), 0.9f)
        .Add(0, Burst(0.5f, 6000, 8000), 0.12f)
        .Run(0, 0.045f, notes, Bell, hold: 0.5f, level: 0.6f), Reverb: Recipe.Hall);
}
