/*
 * Builds the title shown over a won board and starts its two clips. Play hangs everything on one
 * node and returns it, so destroying that node clears the lot. The ribbon and mascot lie under an
 * inner title node, which the closing clip shrinks and fades; fireworks and confetti lie beside it
 * and are left alone.
 */
namespace Tumblecube.Game;

/// <summary>The fanfare over a won board: a ribbon, the cheering mascot, confetti and fireworks.</summary>
internal static class WinTitle
{
    /// <summary>
    /// The clips find their nodes by these names, so the nodes that Play builds must carry them.
    /// </summary>
    private const string Title = "title", Banner = "banner", Girl = "girl", Shine = "shine";

    /// <summary>
    /// The place in this list also picks the colour from Palette.Cubes, which must have an entry
    /// for each.
    /// </summary>
    private static readonly (float X, float Y)[] Fireworks = [(-300, 520), (310, 600), (-260, -330), (40, 700), (290, -280), (-330, 240)];

    /// <summary>
    /// Scale keys are time, width and height, and fade keys time and alpha. At 0.24 s the ribbon is
    /// 1.12 wide and 0.94 high, then the reverse way round, which makes it wobble before it settles
    /// at 1.
    /// </summary>
    private static readonly Clip[] Clips =
    [
        new Clip("start", 0.8f)
            .Scale(Banner, (0, 0, 0.4f), (0.24f, 1.12f, 0.94f), (0.38f, 0.96f, 1.05f), (0.5f, 1, 1))
            .Scale(Girl, (0.15f, 0, 0), (0.55f, 1, 1)).Eased(Ease.OutBack)
            .Scale(Shine, (0.1f, 0, 0), (0.8f, 1, 1)).Eased(Ease.OutQuad),
        new Clip("end", 0.5f)
            .Scale(Title, (0, 1, 1), (0.18f, 1.08f, 1.08f), (0.5f, 0, 0))
            .Fade(Title, (0.3f, 1), (0.5f, 0)),
    ];

    /// <summary>Adds the title and plays it through. The caller destroys it.</summary>
    public static Node Play(Node parent)
    {
        var effect = parent.AddChild("winTitle").SetScale(0.75f);
        var title = effect.AddChild(Title);
        title.AddShine(0, 170, 1250);
        title.AddChild(Girl, 0, 20).AddMascot(0, 196, 1.3f, Mascot.Cheer);
        title.AddImage("ribbon").Named(Banner).Node.AddCaption("WellDone", Styles.Outlined(88) with { Wraps = false }, 0, 30, 560, 110);
        foreach (var (i, (x, y)) in Fireworks.Index())
        {
            // The bursts follow one another, from 0.3 s for the first to 1.8 s for the sixth.
            effect.AddParticles(LevelSparks.Firework(Palette.Cubes[i].Light, delay: 0.3f * (i + 1)), x, y);
        }

        effect.AddParticles([Ornaments.Confetti with { Count = 130, Speed = (700, 2400), Size = (20, 34) }]).Node.SendToBack();
        var player = effect.Add(new ClipPlayer(Clips));
        player.Play("start");
        player.Queue("end", delay: 2.2f, track: 1);
        return effect;
    }
}
