/*
 * Builds the animal cries by laying short pitch slides from Foley on a track. Tremolo roughens
 * some of them, and noise, pops or notes are added underneath or on top.
 */
using static Tumblecube.Game.Foley;
using static Tumblecube.Game.Instruments;
using static Tumblecube.Game.Timbres;

namespace Tumblecube.Game;

/// <summary>The cries of the prize-stall animals.</summary>
internal static class CreatureSounds
{
    /// <summary>
    /// The first argument of Add is a start in seconds, so a changed length may need later starts
    /// moved too: the penguin's first cry lasts 0.11 s and its second starts at 0.14 s, which
    /// leaves a short gap.
    /// </summary>
    public static IReadOnlyList<Recipe> Recipes { get; } =
    [
        new(SoundName.PenguinDestroy, t => t
            .Add(0, Call(Snout, 0.11f, 400, 520, 470))
            .Add(0.14f, Call(Snout, 0.24f, 440, 620, 590, 480).Tremolo(45, 0.4f))),
        new(SoundName.MovingPig, t => t
            .Add(0, Call(Snout, 0.13f, 150, 230, 170).Tremolo(38, 0.8f))
            .Add(0.17f, Call(Snout, 0.2f, 160, 280, 250, 150).Tremolo(34, 0.8f))
            .Add(0, Whoosh(0.12f, 900, 1400), 0.2f)),
        new(SoundName.AlienDestroy, t => t
            .Add(0, Pop(392))
            .Add(0.04f, Call(Throat, 0.3f, 520, 980, 1100, 780).Tremolo(30, 0.35f), 0.7f)),
        new(SoundName.DragenCollect, t => t
            .Add(0, Call(Throat, 0.09f, 1200, 1600, 1300), 0.8f)
            .Add(0.12f, Call(Throat, 0.2f, 1250, 1800, 1700, 1200))
            .Run(0, 0.12f, "C5 G5", Marimba, hold: 0, level: 0.6f)),
        new(SoundName.Sound_Bird_Collect, t => t
            .Add(0, Whoosh(0.45f, 700, 1300).Tremolo(17, 1), 0.7f)
            .Run(0.02f, 0.085f, "C7 E7 C7 G7", Chirp, 0.6f), Recipe.Quiet),
    ];
}
