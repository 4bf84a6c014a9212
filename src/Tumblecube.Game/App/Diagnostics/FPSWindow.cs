/*
 * Counts drawn pictures through a DrawnFrameMeter and shows the count whenever their summed time
 * passes one second.
 */
namespace Tumblecube.Game;

/// <summary>Shows how many pictures were drawn in the last second.</summary>
public sealed class FPSWindow : Component
{
    private readonly Label mTextFPS;
    private int mCount;
    private float mTime;

    public FPSWindow(Node root)
    {
        var plate = root.AddBox(Boxes.DarkPill, -300, 530, 96, 52).Node;
        mTextFPS = plate.AddLabel("", Styles.Outlined(30));
        root.Add(new DrawnFrameMeter(Count));
    }

    internal void Count(float frameSeconds)
    {
        mCount++;
        mTime += frameSeconds;
        // The picture that crosses the second is counted too: at 0.3 s each, the fourth reaches
        // 1.2 s and shows 4.
        if (mTime > 1)
        {
            mTextFPS.SetNumber(mCount);
            (mCount, mTime) = (0, 0);
        }
    }
}
