namespace Tumblecube.Game;

/// <summary>A compass whose needle points at the one neighbour whose clearing breaks it.</summary>
public sealed class CompassElement : ObstacleElement
{
    private const float TurnSeconds = 0.2f;

    private readonly Node mCompassPointer;

    public CompassElement(Node root)
        : base(root, "compass_dial")
    {
        mCompassPointer = Body.AddImage(Art.Get("compass_needle"), 0, 1).Node;
        mAc_Refresh = RefreshElement;
    }

    /// <summary>The rotation of a needle that is drawn pointing left; null for no direction.</summary>
    internal static float? AngleOf(EDir dir) => dir switch
    {
        EDir.up => -90,
        EDir.right => -180,
        EDir.down => 90,
        EDir.left => 0,
        _ => null,
    };

    private void RefreshElement()
    {
        if (AngleOf(mData.dir) is { } angle)
        {
            mCompassPointer.KillTweens();
            mCompassPointer.TweenRotation(angle, TurnSeconds);
        }
    }
}
