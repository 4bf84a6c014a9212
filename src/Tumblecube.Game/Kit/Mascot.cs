/*
 * Builds the puppet as a tree of named nodes and defines the clips that move them. AddMascot nests
 * head and arms in the torso, and the torso in the whole, so that moving a parent carries its
 * children along. Clips address parts by the name constants, which must therefore match the names
 * given to the nodes. The clip table is shared by every mascot, while each rig gets its own
 * ClipPlayer.
 */
namespace Tumblecube.Game;

/// <summary>
/// The girl who runs the stall, as a puppet. At scale 1 she is 420 tall, with her waist at the origin and her feet
/// 174 below.
/// </summary>
public static class Mascot
{
    /// <summary>The names of her clips. All but <see cref="Smile"/> are made to loop.</summary>
    public const string Idle = "Idle", Smile = "smile", Sad = "Sad", Cry = "cry", Wave = "wave", Cheer = "cheer";

    /// <summary>
    /// Also the length of the Smile clip itself, so changing it retimes the hops.
    /// </summary>
    public const float SmileSeconds = 1.667f;

    private const string Whole = "whole", Torso = "torso", Head = "head", Hat = "hat", Tear = "tear";
    private const string LeftArm = "leftArm", RightArm = "rightArm", LeftTail = "leftTail", RightTail = "rightTail";
    /// <summary>
    /// These name both the nodes and the end of the sprite names, as in mascot_face_calm.
    /// </summary>
    private const string CalmFace = "calm", BlinkingFace = "blink", HappyFace = "happy", PoutingFace = "pout", SadFace = "sad";

    /// <summary>
    /// Key times are in seconds from the clip's start. Moving tracks end on the value they began
    /// with, so a loop does not jump; the tear is the exception, but it has faded to 0 by second 2,
    /// before it returns to the eye.
    /// </summary>
    private static readonly Clip[] Clips =
    [
        new Clip(Idle, 4)
            .Scale(Torso, (0, 1, 1), (1, 1.01f, 1.025f), (2, 1, 1), (3, 1.01f, 1.025f), (4, 1, 1))
            .Rotate(Head, (0, -3), (2, 3), (4, -3))
            .Rotate(LeftTail, (0, -2), (1.4f, 6), (2.8f, -4), (4, -2))
            .Rotate(RightTail, (0, 4), (1.6f, -4), (3, 6), (4, 4))
            .Pair(LeftArm, RightArm, (0, 0), (1, 5), (2, 0), (3, 5), (4, 0))
            .Show(CalmFace, (0, true), (2.5f, false), (2.63f, true))
            .Show(BlinkingFace, (0, false), (2.5f, true), (2.63f, false)),
        Hopping(Smile, SmileSeconds, hops: 2),
        Hopping(Cheer, 0.8f, hops: 1),
        Wearing(HappyFace, new Clip(Wave, 0.9f))
            .Rotate(RightArm, (0, 88), (0.45f, 122), (0.9f, 88))
            .Rotate(Head, (0, 3), (0.45f, 7), (0.9f, 3))
            .Rotate(Torso, (0, 1), (0.45f, 3), (0.9f, 1))
            .Pair(LeftTail, RightTail, (0, -3), (0.45f, 6), (0.9f, -3)),
        Wearing(PoutingFace, new Clip(Sad, 3))
            .Rotate(Head, (0, -4), (1.5f, -9), (3, -4))
            .Pair(LeftArm, RightArm, (0, -10))
            .Pair(LeftTail, RightTail, (0, -6), (1.5f, -12), (3, -6)),
        Wearing(SadFace, new Clip(Cry, 2.4f))
            .Move(Head, (0, 0, -6), (0.25f, 0, -1), (0.5f, 0, -7), (0.7f, 0, -3), (1.2f, 0, -9), (2.4f, 0, -6))
            .Rotate(Head, (0, -5), (1.2f, -8), (2.4f, -5))
            .Rotate(Hat, (0, 8))
            .Pair(LeftArm, RightArm, (0, -16))
            .Pair(LeftTail, RightTail, (0, -12), (1.2f, -17), (2.4f, -12))
            .Show(Tear, (0, true))
            .Move(Tear, (0, 0, 0), (0.8f, 0, -4), (2, 4, -38))
            .Fade(Tear, (0, 0), (0.5f, 1), (1.6f, 1), (2, 0)),
    ];

    /// <summary>Adds her, looping a clip, and returns what plays her other clips.</summary>
    public static ClipPlayer AddMascot(this Node parent, float x, float y, float scale = 1, string clip = Idle)
    {
        var rig = parent.AddChild("mascot", x, y).SetScale(scale);
        // The origin of this node is at her feet, so the squash in Hopping presses her against the
        // ground instead of shrinking her about the waist.
        var whole = rig.AddChild(Whole, 0, -174);
        whole.AddImage("mascot_legs", 0, 44);
        var torso = whole.AddChild(Torso, 0, 100);
        torso.AddImage("mascot_body", 0, 39);

        var head = torso.AddChild(Head, 0, 110);
        AddPair(head, "mascot_tail", LeftTail, RightTail, 82, 92, 0);
        head.AddImage("mascot_head", 0, 79);
        foreach (string face in (ReadOnlySpan<string>)[CalmFace, BlinkingFace, HappyFace, PoutingFace, SadFace])
        {
            // The faces share one spot, so just one may be active at a time. Calm is the one she
            // starts with.
            head.AddImage($"mascot_face_{face}", 0, 54).Named(face).Node.SetActive(face == CalmFace);
        }

        head.AddImage("mascot_tear", 47, 34).Named(Tear).Node.SetActive(false);
        head.AddImage("mascot_hat", 0, 150).Named(Hat);
        AddPair(torso, "mascot_arm", LeftArm, RightArm, 42, 88, 18);
        return rig.Add(new ClipPlayer(Clips) { IdleClip = clip });
    }

    // The left limb hangs in a mirror, so that one angle lifts either side outward.
    private static void AddPair(Node parent, string sprite, string left, string right, float x, float y, float spread)
    {
        var mirror = parent.AddChild("mirror");
        // Flipping x also reverses the sense of rotation: an arm placed at 42 appears at -42, and
        // the same positive angle swings it the opposite way.
        mirror.Scale = new Vector2(-1, 1);
        mirror.AddImage(sprite, x, y).Named(left).Node.Rotation = spread;
        parent.AddImage(sprite, x, y).Named(right).Node.Rotation = spread;
    }

    private static Clip Pair(this Clip clip, string left, string right, params (float Time, float Degrees)[] keys) =>
        clip.Rotate(left, keys).Rotate(right, keys);

    /// <summary>
    /// Calm is on by default, so it must be hidden or two faces would overlap.
    /// </summary>
    private static Clip Wearing(string face, Clip clip) => clip.Show(CalmFace, (0, false)).Show(face, (0, true));

    /// <summary>
    /// Each hop has a low and a high beat, plus one closing low beat. Two hops in 1.667 seconds
    /// give five keys about 0.417 apart: low, high, low, high, low.
    /// </summary>
    private static Clip Hopping(string name, float seconds, int hops)
    {
        (float Time, float Value)[] Swing(float low, float high) =>
            [.. Enumerable.Range(0, (2 * hops) + 1).Select(beat => (beat * seconds / (2 * hops), beat % 2 == 0 ? low : high))];
        (float, float, float)[] Lift(float height) => [.. Swing(0, height).Select(key => (key.Time, 0f, key.Value))];

        // She is 1.04 wide and 0.96 tall on the ground, 0.98 and 1.02 at the top. The hat's 9 come
        // on top of the 20 that the whole body rises, so it lifts off her head.
        return Wearing(HappyFace, new Clip(name, seconds))
            .Move(Whole, Lift(20))
            .Move(Hat, Lift(9))
            .Scale(Whole, [.. Swing(0.04f, -0.02f).Select(key => (key.Time, 1 + key.Value, 1 - key.Value))])
            .Rotate(Head, Swing(-4, 4))
            .Pair(LeftArm, RightArm, Swing(98, 126))
            .Pair(LeftTail, RightTail, Swing(-6, 20));
    }
}
