/*
 * Builds a wheel with four bare frames laid over it, one for each colour, and a gust image behind.
 * A refresh hides the frame of the colour in windmillColor and so uncovers the wheel's own sail
 * there. WindmillTurn is separate from the refresh and only plays the clip.
 */
namespace Tumblecube.Game;

/// <summary>A windmill with a sail of each of four colours. A colour that has been collected leaves a bare frame.</summary>
public sealed class WindmillElement : ObstacleElement
{
    private const string Wheel = "wheel", Gust = "gust";
    private const float TurnSeconds = 0.7f;

    /// <summary>Clockwise from the upper right.</summary>
    internal static readonly EColorType[] SailColors = [EColorType.green, EColorType.yellow, EColorType.blue, EColorType.red];

    /// <summary>
    /// A full turn ends at the angle where it began, so the sails keep their places for the next
    /// play. The gust appears at 0, fades out and is hidden again at 0.7 seconds.
    /// </summary>
    private static readonly Clip Turn = new Clip("turn", TurnSeconds)
        .Rotate(Wheel, (0, 0), (TurnSeconds, -360)).Eased(Ease.OutQuad)
        .Fade(Gust, (0, 0.7f), (TurnSeconds, 0))
        .Show(Gust, (0, true), (TurnSeconds, false));

    private readonly ColoredParts mWindmillList = new();
    private readonly ClipPlayer mWindmill;

    public WindmillElement(Node root)
        : base(root, "windmill_tower")
    {
        var mill = Body.AddChild("mill");
        mill.AddImage("fx_rays", side: 104).Named(Gust).Node.SetActive(false).Add(new WindmillSelfRotate());

        var wheel = mill.AddImage("windmill_wheel").Named(Wheel).Node;
        foreach (var (quarter, color) in SailColors.Index())
        {
            var frame = wheel.AddImage("windmill_bare_sail").Named($"bare_{color}").Node;
            // Negative angles go clockwise, matching SailColors: yellow is at -90, blue at -180.
            frame.Rotation = -90 * quarter;
            mWindmillList.Add(color, frame);
        }

        mill.AddImage("windmill_hub");
        mWindmill = mill.Add(new ClipPlayer(Turn));
        mAc_Refresh = RefreshElement;
    }

    public void WindmillTurn() => mWindmill.Play(Turn.Name);

    private void RefreshElement() => mWindmillList.ShowAllBut(mData.windmillColor);
}
