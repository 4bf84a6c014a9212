/*
 * Builds the fair's pictures once and then places the moving ones from GameTime.Seconds at each
 * OnAnimate. Nothing is added up from frame to frame, so time spent hidden needs no catching up.
 * The mascot is the exception: it plays clips, started by OnShow or Cheer through Perform. AddTo
 * is the way in, as it makes the root node and attaches the scene to it.
 */
namespace Tumblecube.Game;

/// <summary>The funfair behind the home page's buttons. Its rides move by the clock, so they never restart when the page returns.</summary>
internal sealed class FairScene : Component
{
    private const float WheelRadius = 190;
    private const float WheelDegreesPerSecond = -6;
    private const float PerformanceSeconds = 2.4f;

    /// <summary>Clouds and gulls cross this width, which is wide enough to turn round out of sight.</summary>
    private const float SkyWidth = 1000;

    /// <summary>
    /// Start is a distance along the sky and speed is in units per second. The x given to a
    /// drifter's image does not matter, since OnAnimate overwrites it.
    /// </summary>
    private readonly List<(Node Node, float Start, float Speed)> drifters = [];
    private readonly List<Node> gulls = [];
    private readonly Node[] cabins;
    private readonly Node wheel;
    private readonly Node lights;
    private readonly Node balloons;
    private readonly Node teddy;
    private readonly ClipPlayer mascot;

    private FairScene(Node root)
    {
        AddDrifter(root.AddImage("fair_cloud", 0, 270, 230).Node, start: 250, speed: 7).Alpha = 0.55f;
        AddDrifter(root.AddImage("fair_cloud", 0, 130, 170).Node, start: 760, speed: 11).Alpha = 0.8f;
        AddDrifter(root.AddImage("fair_cloud", 0, 40, 130).Node, start: 120, speed: 5).Alpha = 0.7f;
        gulls.Add(AddDrifter(root.AddImage("fair_gull", 0, 200, 52).Node, start: 200, speed: 34));
        gulls.Add(AddDrifter(root.AddImage("fair_gull", 0, 172, 38).Node, start: 140, speed: 34));
        root.AddImage("fair_bunting", 0, 382);

        var hub = root.AddChild("ferris", 22, 140);
        wheel = hub.AddImage("fair_wheel").Node;
        lights = wheel.AddImage("fair_wheel_lights").Node;
        hub.AddImage("fair_wheel_stand", 0, -150);
        // Cabins hang from the hub and not from the wheel, so they do not inherit its turning and
        // can stay upright. The colours are used twice round.
        cabins = [.. Palette.Cubes.Concat(Palette.Cubes).Select(paint => hub.AddImage($"fair_cabin_{paint.Name}").Node)];

        root.AddImage("fair_tent", 222, -96).Node.SetScale(0.8f);
        var stall = root.AddChild("stall", -102, -64).SetScale(0.92f);
        stall.AddImage("fair_stall_back");
        mascot = stall.AddMascot(0, -42, 0.52f);
        stall.AddImage("fair_stall_front");
        balloons = root.AddImage("fair_balloons", 74, -196).Node.SetScale(0.78f);
        teddy = root.AddImage("fair_teddy", -296, -262).Node;
        root.AddImage("fair_cubes", 298, -282).Node.SetScale(0.78f);
    }

    public static FairScene AddTo(Node page)
    {
        var root = page.AddChild("fair");
        return root.Add(new FairScene(root));
    }

    /// <summary>The girl in the stall cheers a won level.</summary>
    public void Cheer() => Perform(Mascot.Cheer);

    /// <summary>
    /// Animating once here puts the rides in their present places at once, not where they stood
    /// when the page was hidden.
    /// </summary>
    protected override void OnShow()
    {
        Perform(Mascot.Wave);
        OnAnimate();
    }

    protected override void OnAnimate()
    {
        // The remainder keeps the angle between -360 and 0: after 90 seconds, -540 becomes -180.
        wheel.Rotation = (float)(GameTime.Seconds * WheelDegreesPerSecond % 360);
        lights.Alpha = 0.6f + (0.4f * Wave(1.3f));
        for (int i = 0; i < cabins.Length; i++)
        {
            // Cabins are spaced evenly and carried round by the wheel's angle, so the wheel must
            // be turned first. Their own rotation is just a swing of 4 degrees either way.
            cabins[i].Position = new Vector2(WheelRadius, 0).Rotated(wheel.Rotation + (360f * i / cabins.Length)).WithZ();
            cabins[i].Rotation = 4 * Wave(2.6f, phase: i);
        }

        foreach (var (node, start, speed) in drifters)
        {
            // X runs from -500 up to 500 and wraps: a start of 760 gives 260 at second 0, and at
            // speed 11 the cloud jumps back to -500 after about 22 seconds.
            node.X = (float)((start + (GameTime.Seconds * speed)) % SkyWidth) - (SkyWidth / 2);
        }

        for (int i = 0; i < gulls.Count; i++)
        {
            // Flapping squeezes the height between 0.2 and 1.1; the phase keeps the two gulls out
            // of step.
            gulls[i].Scale = new Vector2(1, 0.65f + (0.45f * Wave(0.7f, phase: i * 2)));
        }

        balloons.Rotation = 5 * Wave(3.7f);
        teddy.Rotation = 4 * Wave(2.2f);
    }

    /// <summary>
    /// Swings between -1 and 1 once per period in seconds; the phase is in radians.
    /// </summary>
    private static float Wave(float period, float phase = 0) => (float)Math.Sin((GameTime.Seconds * Math.Tau / period) + phase);

    /// <summary>
    /// The clip loops until the queued idle takes over after 2.4 seconds.
    /// </summary>
    private void Perform(string clip)
    {
        mascot.Play(clip, loop: true);
        mascot.Queue(Mascot.Idle, loop: true, delay: PerformanceSeconds);
    }

    /// <summary>
    /// Returns the node so that the caller can set its alpha or also list it as a gull.
    /// </summary>
    private Node AddDrifter(Node node, float start, float speed)
    {
        drifters.Add((node, start, speed));
        return node;
    }
}
