/*
 * Defines the panda's movements as keyframe clips, in which each key is a time in seconds followed
 * by its values. The tracks address the puppet's parts by the node names in PandaRig, so a renamed
 * part must be renamed in both. PandaRig gives the All array to a clip player, and the panda's
 * view then plays clips by name. The clips are static and shared by all pandas. Wearing, Arms and
 * Hop build the tracks that several clips have in common.
 */
using static Tumblecube.Game.PandaRig;

namespace Tumblecube.Game;

/// <summary>Everything that the panda can do.</summary>
public static class PandaClips
{
    /// <summary>
    /// First and last keys agree, so it can loop without a jump. The happy face replaces the calm
    /// one from 3 to 3.14 s, which reads as a blink.
    /// </summary>
    public static Clip Idle { get; } = new Clip("idle", 8)
        .Scale(Whole, (0, 1, 1), (2, 1.02f, 0.97f), (4, 1, 1), (6, 1.02f, 0.97f), (8, 1, 1))
        .Rotate(Head, (0, 0), (2.5f, 4), (5.5f, -4), (8, 0))
        .Show(Calm, (0, true), (3, false), (3.14f, true))
        .Show(Happy, (0, false), (3, true), (3.14f, false));

    /// <summary>
    /// Ends in the pose in which it starts, arms at 85 degrees. Arms mirrors the keys, so the left
    /// arm gets -85.
    /// </summary>
    public static Clip Cheer { get; } = Wearing(Happy, new Clip("cheer", 1.183f))
        .Arms((0, 85), (0.3f, 115), (0.59f, 85), (0.89f, 115), (1.183f, 85))
        .Rotate(Head, (0, 5), (0.59f, -5), (1.183f, 5));

    /// <summary>
    /// The arm is moved as well as turned, since turning about the shoulder alone would not bring
    /// the hand to the head. It swings between 165 and 185 degrees to scratch.
    /// </summary>
    public static Clip ScratchHead { get; } = new Clip("scratchhead", 2)
        .Move(RightArm, (0, 0, 0), (0.4f, 18, 26), (1.6f, 18, 26), (2, 0, 0))
        .Rotate(RightArm, (0, 0), (0.4f, 165), (0.65f, 185), (0.9f, 165), (1.15f, 185), (1.6f, 165), (2, 0))
        .Rotate(Head, (0, 0), (0.4f, -9), (1.6f, -9), (2, 0));

    public static Clip Wave { get; } = Wearing(Happy, new Clip("wave", 1.133f))
        .Rotate(RightArm, (0, 75), (0.28f, 120), (0.57f, 75), (0.85f, 120), (1.133f, 75))
        .Rotate(Head, (0, 4), (0.57f, 9), (1.133f, 4));

    public static Clip Jump { get; } = Hop(new Clip("jump", 1), height: 18);

    /// <summary>
    /// The feet lift in turn: the left is 7 up when the body is at -5 degrees, and the right when
    /// it is at 5.
    /// </summary>
    public static Clip Wobble { get; } = new Clip("wobble", 1.667f)
        .Rotate(Whole, (0, -5), (0.833f, 5), (1.667f, -5))
        .Move(LeftFoot, (0, 0, 7), (0.833f, 0, 0), (1.667f, 0, 7))
        .Move(RightFoot, (0, 0, 0), (0.833f, 0, 7), (1.667f, 0, 0));

    public static Clip Drop { get; } = Wearing(Worried, new Clip("drop", 0.2f))
        .Arms((0, 0), (0.2f, 110))
        .Scale(Whole, (0, 1, 1), (0.2f, 0.94f, 1.05f));

    public static Clip Touchdown { get; } = Wearing(Happy, new Clip("touchdown", 0.8f))
        .Arms((0, 60), (0.25f, -10), (0.8f, 0))
        .Scale(Whole, (0, 1.2f, 0.7f), (0.15f, 1.15f, 0.8f), (0.35f, 0.96f, 1.05f), (0.55f, 1.02f, 0.98f), (0.8f, 1, 1));

    /// <summary>
    /// Ends with the arms at -130 degrees, where Tremble begins, so the two join without a jump.
    /// Change both together.
    /// </summary>
    public static Clip Startle { get; } = Wearing(Worried, new Clip("nervous1", 1.5f))
        .Arms((0, 0), (0.2f, 110), (0.8f, 110), (1.5f, -130))
        .Rotate(Head, (0, 0), (0.4f, 10), (0.8f, -10), (1.2f, 8), (1.5f, 0));

    public static Clip Tremble { get; } = Wearing(Worried, new Clip("nervous2", 0.2f))
        .Arms((0, -130), (0.1f, -138), (0.2f, -130))
        .Move(Whole, (0, -1.5f, 0), (0.1f, 1.5f, 0), (0.2f, -1.5f, 0));

    /// <summary>
    /// Ends with the arms at -25 degrees and the head 9 down, which is the first pose of Sob.
    /// </summary>
    public static Clip Slump { get; } = Wearing(Sad, new Clip("fail", 0.5f))
        .Arms((0, 0), (0.5f, -25))
        .Move(Head, (0, 0, 0), (0.5f, 0, -9));

    public static Clip Sob { get; } = Wearing(Sad, new Clip("fail2", 0.7f))
        .Arms((0, -25), (0.2f, -15), (0.7f, -25))
        .Move(Head, (0, 0, -9), (0.2f, 0, -4), (0.7f, 0, -9));

    public static Clip Laugh { get; } = Wearing(Happy, new Clip("laugh", 1.8f))
        .Arms((0, 0), (0.2f, -65), (1.5f, -65), (1.8f, 0))
        .Rotate(Head, (0, 0), (0.3f, 10), (0.9f, -8), (1.4f, 7), (1.8f, 0))
        .Scale(Whole, (0, 1, 1), (0.2f, 1.06f, 0.92f), (0.4f, 1, 1), (0.6f, 1.06f, 0.92f), (0.8f, 1, 1), (1, 1.05f, 0.94f), (1.3f, 1, 1));

    public static Clip Win { get; } = Hop(new Clip("win", 1.467f), height: 40);

    /// <summary>
    /// Must stay below the clips: static initialisers run in the order in which they are written,
    /// and a clip declared further down would still be null here.
    /// </summary>
    public static Clip[] All { get; } =
        [Idle, Cheer, ScratchHead, Wave, Jump, Wobble, Drop, Touchdown, Startle, Tremble, Slump, Sob, Laugh, Win];

    /// <summary>
    /// Hides the calm face and shows the given one from time 0. The face must not be Calm itself,
    /// which would then be keyed both hidden and shown.
    /// </summary>
    private static Clip Wearing(string face, Clip clip) => clip.Show(Calm, (0, false)).Show(face, (0, true));

    /// <summary>Raises both arms outwards.</summary>
    private static Clip Arms(this Clip clip, params (float Time, float Degrees)[] keys) =>
        clip.Rotate(RightArm, keys).Rotate(LeftArm, [.. keys.Select(key => (key.Time, -key.Degrees))]);

    private static Clip Hop(Clip clip, float height)
    {
        // The times are shares of the clip's length. For a jump of 1 s the crouch is at 0.2, the
        // top at 0.45 and the landing at 0.7; for the win of 1.467 s they are at about 0.29, 0.66
        // and 1.03.
        float end = clip.Duration, crouch = 0.2f * end, top = 0.45f * end, landing = 0.7f * end;
        // The height is 0 at the crouch and the landing, so rise and fall each take a quarter of
        // the clip, and the rest is spent squashing on the ground.
        return Wearing(Happy, clip)
            .Move(Whole, (crouch, 0, 0), (top, 0, height), (landing, 0, 0))
            .Scale(Whole, (0, 1, 1), (crouch, 1.1f, 0.86f), (top, 0.96f, 1.03f), (landing, 1.08f, 0.9f), (end, 1, 1))
            .Arms((0, 0), (crouch, -15), (top, 115), (end, 0));
    }
}
