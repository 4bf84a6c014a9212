namespace Tumblecube.Game;

/// <summary>The panda as a puppet, for the board and for its flight to the goal.</summary>
public static class PandaRig
{
    internal const string Whole = "whole", Torso = "torso", Head = "head";
    internal const string LeftArm = "leftArm", RightArm = "rightArm", LeftFoot = "leftFoot", RightFoot = "rightFoot";
    internal const string Calm = "calm", Happy = "happy", Worried = "worried", Sad = "sad";

    /// <summary>The parts are drawn for a panda that fills two cells by two.</summary>
    private const float DrawnCells = 2;

    private const float GroundDepth = 72, ArmSpread = 30, CrossFadeSeconds = 0.2f;

    /// <summary>Adds a panda centred on a node whose units are pixels, and returns what plays its clips.</summary>
    /// <param name="cells">The side of the square of cells that it fills.</param>
    public static ClipPlayer Add(Node parent, int cells)
    {
        var rig = parent.AddChild("panda").SetScale(cells / DrawnCells);

        // The whole squashes and rocks about the ground under it, and the head nods about the neck.
        var whole = rig.AddChild(Whole, 0, -GroundDepth);
        whole.AddImage("panda_body", 0, 34).Named(Torso);
        whole.AddImage("panda_foot", -30, 14).Named(LeftFoot);
        whole.AddImage("panda_foot", 30, 14).Named(RightFoot);
        var head = whole.AddChild(Head, 0, 56);
        var skull = head.AddImage("panda_head", 0, 36).Node;
        foreach (string face in (ReadOnlySpan<string>)[Calm, Happy, Worried, Sad])
        {
            skull.AddImage($"panda_face_{face}").Named(face).Node.SetActive(face == Calm);
        }

        whole.AddImage("panda_arm", -34, 52).Named(LeftArm).Node.Rotation = -ArmSpread;
        whole.AddImage("panda_arm", 34, 52).Named(RightArm).Node.Rotation = ArmSpread;
        return rig.Add(new ClipPlayer(PandaClips.All) { CrossFade = CrossFadeSeconds });
    }
}
