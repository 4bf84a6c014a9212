/*
 * Builds the hippo's node tree and holds the clips that move it. The clips address their nodes by
 * name, so AddTo must name the figure, arms and faces with the same constants that the tracks use.
 * BubbleBox_2_2_Element adds the hippo to its body, picks a clip by hit points and plays the jump
 * when the bath breaks.
 */
namespace Tumblecube.Game;

/// <summary>The hippo in the bath, in pixels round its own centre.</summary>
internal static class Bather
{
    public const float JumpTime = 0.9f;

    private const string Figure = "figure", LeftArm = "left arm", RightArm = "right arm";
    private const string Calm = "bather_calm", Happy = "bather_happy", Worried = "bather_worried", Alarmed = "bather_alarmed";

    /// <summary>
    /// The smile shows only from 2.7 to 2.85 s of the 3 s loop.
    /// </summary>
    public static Clip Idle { get; } = new Clip("idle", 3)
        .Show(Calm, (0, true), (2.7f, false), (2.85f, true))
        .Show(Happy, (0, false), (2.7f, true), (2.85f, false))
        .Move(Figure, (0, 0, 0), (1.5f, 0, -2), (3, 0, 0));

    public static Clip Bathe { get; } = Splashing("bathe", Happy, period: 1.6f, sway: 4, bob: 2, armsFrom: 20, armsTo: -10);

    public static Clip Fret { get; } = Splashing("struggle1", Worried, period: 0.9f, sway: 5, bob: 4, armsFrom: 15, armsTo: -30);

    public static Clip Flail { get; } = Splashing("struggle2", Alarmed, period: 0.45f, sway: 7, bob: 6, armsFrom: 25, armsTo: -45);

    /// <summary>A somersault out of the tub, to the left.</summary>
    public static Clip Jump { get; } = new Clip("jump", JumpTime)
        .Show(Alarmed, (0, true))
        .Move(Figure, (0, 0, 0), (0.15f, -30, 70), (0.3f, -60, 105), (0.42f, -85, 110), (0.58f, -115, 70), (JumpTime, -170, -130))
        .Eased(Ease.Linear)
        .Rotate(Figure, (0, 0), (JumpTime, 330))
        .Scale(Figure, (0, 1, 1), (0.3f, 1.25f, 1.25f), (JumpTime, 1, 1))
        .Fade(Figure, (0.65f, 1), (JumpTime, 0));

    public static ClipPlayer AddTo(Node parent, float x, float y)
    {
        var rig = parent.AddChild("hippo", x, y);
        var figure = rig.AddChild(Figure);
        figure.AddImage("bather");
        foreach (string face in new[] { Calm, Happy, Worried, Alarmed })
        {
            // The faces start hidden, and the Show tracks of the clips bring one up.
            figure.AddImage(face).Node.SetActive(false);
        }

        AddArm(LeftArm, -1);
        AddArm(RightArm, 1);
        return rig.Add(new ClipPlayer(Idle, Bathe, Fret, Flail, Jump));

        void AddArm(string name, int side)
        {
            var arm = figure.AddImage("bather_arm", 25 * side, -22).Named(name).Node;
            arm.Rotation = -45 * side;
        }
    }

    /// <summary>
    /// First and last keys agree, so the clip loops without a jerk. The body bobs twice for each
    /// full sway. The right arm mirrors the left half a period late: for Bathe the left goes 20,
    /// -10, 20 and the right 10, -20, 10.
    /// </summary>
    private static Clip Splashing(string name, string face, float period, float sway, float bob, float armsFrom, float armsTo) =>
        new Clip(name, period)
            .Show(face, (0, true))
            .Rotate(Figure, (0, -sway), (period / 2, sway), (period, -sway))
            .Move(Figure, (0, 0, 0), (period / 4, 0, bob), (period / 2, 0, 0), (period * 3 / 4, 0, bob), (period, 0, 0))
            .Rotate(LeftArm, (0, armsFrom), (period / 2, armsTo), (period, armsFrom))
            .Rotate(RightArm, (0, -armsTo), (period / 2, -armsFrom), (period, -armsTo));
}
