namespace Tumblecube.Game;

/// <summary>A compass whose needle points at the one neighbour whose clearing breaks it.</summary>
public sealed class CompassElement : ObstacleElement
{
    private const float TurnSeconds = 0.2f;

    private readonly Node mCompassPointer;
    private bool isDrawn;

    public CompassElement(Node root)
        : base(root, "compass_dial")
    {
        mCompassPointer = Body.AddImage("compass_needle", 0, 1).Node;
        mAc_Refresh = RefreshElement;
    }

    /// <summary>Turns a needle that is drawn pointing left; no direction leaves it as it is.</summary>
    internal static void Point(Node? needle, EDir dir, bool tween)
    {
        if (needle is null || AngleOf(dir) is not { } angle)
        {
            return;
        }

        needle.KillTweens();
        if (tween)
        {
            needle.TweenRotation(angle, TurnSeconds);
        }
        else
        {
            needle.Rotation = angle;
        }
    }

    private static float? AngleOf(EDir dir) => dir switch
    {
        EDir.up => -90,
        EDir.right => -180,
        EDir.down => 90,
        EDir.left => 0,
        _ => null,
    };

    private void RefreshElement()
    {
        Point(mCompassPointer, mData.dir, tween: isDrawn);
        isDrawn = true;
    }
}
