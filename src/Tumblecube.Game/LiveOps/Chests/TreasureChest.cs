/*
 * Builds a chest from named nodes and gives it a player whose clips move those nodes by name. The
 * shut clips come from PresentBox unchanged; the two throwing clips add the lid and the light.
 */
namespace Tumblecube.Game;

/// <summary>A treasure chest as a puppet. It has the clips of a <see cref="PresentBox"/>, but its lid is hinged.</summary>
internal static class TreasureChest
{
    private const string OpenLid = "openLid";
    private const float LightAlpha = 0.45f;

    private static readonly Clip[] Clips =
    [
        .. PresentBox.ShutClips,
        PresentBox.Throwing(PresentBox.FirstCard)
            .Fade("lid", (0.17f, 1), (0.18f, 0))
            .Fade(OpenLid, (0.16f, 0), (0.17f, 1))
            .Scale(OpenLid, (0.16f, 1, 0.5f), (0.3f, 1, 1.15f), (0.45f, 1, 1))
            .Fade("light", (0.15f, 0), (0.35f, LightAlpha)),
        PresentBox.Throwing(PresentBox.NextCard)
            .Fade("lid", (0, 0))
            .Fade(OpenLid, (0, 1))
            .Fade("light", (0, LightAlpha)),
    ];

    /// <param name="look">"level", "star" or "hunt".</param>
    public static ClipPlayer AddChest(this Node parent, string look, float x = 0, float y = 0, float scale = 1)
    {
        var chest = parent.AddChild($"chest_{look}", x, y).SetScale(scale);
        var foot = chest.AddChild("foot", 0, -170);
        // The lid scales about this node, so it grows from the hinge line.
        var hinge = foot.AddChild(OpenLid, 0, 170);
        hinge.Alpha = 0;
        hinge.AddImage($"treasure_{look}_lid_open", 0, 96);
        hinge.AddImage("treasure_gold", 0, 30);
        PresentBox.AddRadiance(foot, 176);
        foot.AddImage($"treasure_{look}_body", 0, 90);
        foot.AddImage($"treasure_{look}_lid", 0, 222).Named("lid");
        return chest.Add(new ClipPlayer(Clips));
    }
}
