/*
 * Builds the present under a given parent, starts its three clips on separate tracks and sets it
 * to be destroyed after Lifetime. The clips find the nodes they move by name, so a name has to
 * change in both places.
 */
namespace Tumblecube.Game;

/// <summary>The present in which the win streak's boosters come. It drops in, bursts open, and goes away by itself.</summary>
internal static class RewardBox
{
    /// <summary>
    /// The close clip starts at 1.4 and lasts 0.2 seconds. StartPropWindow waits just as long
    /// before it sends the items off, so they leave as the box vanishes.
    /// </summary>
    public const float Lifetime = 1.6f;

    private const string Whole = "whole", Lid = "lid", Shine = "shine";

    /// <summary>
    /// The box lands at 0.25 and squashes, shakes from 0.46 to 0.74, and throws its lid off from
    /// 0.88.
    /// </summary>
    private static readonly Clip[] Clips =
    [
        new Clip("open", 1.3f)
            .Move(Whole, (0, 0, 900), (0.25f, 0, 0)).Eased(Ease.InQuad)
            .Scale(
                Whole,
                (0.2f, 0.9f, 1.1f), (0.32f, 1.2f, 0.78f), (0.46f, 1, 1),
                (0.74f, 1, 1), (0.88f, 1.16f, 0.8f), (0.98f, 0.94f, 1.1f), (1.15f, 1, 1))
            .Rotate(Whole, (0.46f, 0), (0.53f, 6), (0.6f, -6), (0.67f, 5), (0.74f, 0))
            .Move(Lid, (0.88f, 0, 0), (1.2f, 330, 330)).Eased(Ease.OutQuad)
            .Rotate(Lid, (0.88f, 0), (1.2f, -60))
            .Fade(Lid, (1.05f, 1), (1.25f, 0))
            .Show(Shine, (0, false), (0.9f, true)),
        new Clip("normal", 0.1f).Scale(Whole, (0, 1, 1)),
        new Clip("close", 0.2f).Scale(Whole, (0, 1, 1), (0.06f, 1.1f, 1.1f), (0.2f, 0, 0)),
    ];

    /// <param name="items">How many boosters it holds, which decides its colour and its crown.</param>
    public static void Open(Node parent, int items)
    {
        int rank = Math.Min(items, 3);
        var box = parent.AddChild("rewardBox", 0, -100).SetScale(0.65f);
        // The pivot lies 116 below the picture's centre, so the box squashes towards its foot.
        var whole = box.AddChild(Whole, 0, -116);
        whole.AddShine(0, 300, 900).SetActive(false).AddParticles([Ornaments.Confetti]);
        whole.AddImage($"streak_box_{rank}", 0, 116).Node.AddImage($"crown_{rank}", 0, -2, 96);
        whole.AddImage($"streak_lid_{rank}", 0, 236).Named(Lid);

        var player = box.Add(new ClipPlayer(Clips));
        player.Play("open");
        player.Queue("normal", delay: 1.3f, track: 1);
        player.Queue("close", delay: 1.4f, track: 2);
        box.Destroy(Lifetime);
    }
}
