namespace Tumblecube.Game;

/// <summary>A wrapped present as a puppet, about 300 wide at scale 1.</summary>
public static class PresentBox
{
    /// <summary>Falls into place.</summary>
    public const string Arrive = "animation";

    /// <summary>Throws its lid off, and its first card out.</summary>
    public const string FirstCard = "animation2";

    /// <summary>Already open, throws another card out.</summary>
    public const string NextCard = "animation3";

    /// <summary>Fidgets to be opened; made to loop.</summary>
    public const string Waiting = "animation3_2";

    /// <summary>Swells and bursts, within 0.3 s.</summary>
    public const string Burst = "animation3_3";

    /// <summary>What every shut box does. Its parts are named "foot" and "lid".</summary>
    internal static readonly Clip[] ShutClips =
    [
        new Clip(Arrive, 0.9f)
            .Move("foot", (0, 0, 900), (0.3f, 0, 0)).Eased(Ease.InQuad)
            .Scale("foot", (0.3f, 0.9f, 1.15f), (0.4f, 1.22f, 0.74f), (0.56f, 0.92f, 1.1f), (0.72f, 1.04f, 0.97f), (0.9f, 1, 1))
            .Move("lid", (0.4f, 0, 0), (0.56f, 0, 46), (0.72f, 0, 0)),
        new Clip(Waiting, 1.8f)
            .Scale("foot", (0, 1, 1), (0.15f, 1.1f, 0.88f), (0.32f, 0.95f, 1.08f), (0.6f, 1.05f, 0.95f), (0.8f, 1, 1))
            .Move("foot", (0.15f, 0, 0), (0.35f, 0, 30), (0.55f, 0, 0))
            .Rotate("foot", (0.15f, 0), (0.3f, 6), (0.45f, -6), (0.6f, 3), (0.8f, 0))
            .Move("lid", (0.3f, 0, 0), (0.45f, 0, 20), (0.62f, 0, 0)),
    ];

    private static readonly Clip[] Clips =
    [
        .. ShutClips,
        Throwing(FirstCard)
            .Move("lid", (0.16f, 0, 0), (0.6f, 330, 330)).Eased(Ease.OutQuad)
            .Rotate("lid", (0.16f, 0), (0.6f, -80))
            .Fade("lid", (0.35f, 1), (0.6f, 0))
            .Fade("light", (0.15f, 0), (0.35f, 1)),
        Throwing(NextCard)
            .Fade("lid", (0, 0))
            .Fade("light", (0, 1)),
        new Clip(Burst, 0.3f)
            .Scale("foot", (0, 1, 1), (0.12f, 1.25f, 0.75f), (0.3f, 1.2f, 1.35f))
            .Move("lid", (0.12f, 0, 0), (0.3f, 20, 150))
            .Rotate("lid", (0.12f, 0), (0.3f, -25))
            .Fade("light", (0.12f, 0), (0.25f, 1)),
    ];

    /// <summary>Adds a present named "box" in one of the cubes' colours, fidgeting unless it is to keep still.</summary>
    public static ClipPlayer AddPresent(this Node parent, string color, float x, float y, float scale = 1, bool isStill = false)
    {
        var box = new Node("box").MoveTo(x, y).SetScale(scale);

        // It squashes and rocks about the middle of its base.
        var foot = box.AddChild("foot", 0, -140);
        foot.AddImage($"present_box_{color}", 0, 110);
        AddRadiance(foot, 190);
        foot.AddImage($"present_lid_{color}", 0, 240).Named("lid");
        var player = box.Add(new ClipPlayer(Clips) { IdleClip = isStill ? null : Waiting });
        box.SetParent(parent);
        return player;
    }

    /// <summary>Adds the unlit "light" and "sparks" that come out of a box whose rim is at the given height.</summary>
    internal static void AddRadiance(Node foot, float rimY)
    {
        foot.AddImage("present_light", 0, rimY + 110).Named("light").Node.Alpha = 0;
        foot.AddParticles([RewardStage.Sparkle with { Count = 22, Direction = (30, 150), Speed = (400, 1100) }], 0, rimY)
            .Named("sparks").Node.SetActive(false);
    }

    /// <summary>The heave with which a box throws a card out.</summary>
    internal static Clip Throwing(string name) => new Clip(name, 0.9f)
        .Scale("foot", (0, 1, 1), (0.16f, 1.18f, 0.76f), (0.3f, 0.9f, 1.16f), (0.48f, 1.05f, 0.95f), (0.65f, 1, 1))
        .Show("sparks", (0, false), (0.2f, true));
}
