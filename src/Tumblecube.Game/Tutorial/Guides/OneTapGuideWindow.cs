namespace Tumblecube.Game;

/// <summary>Lights the level's guide cells, and ends with the first move made on one of them.</summary>
public abstract class OneTapGuideWindow : BoardGuideWindow
{
    private readonly Node mTip_1, mHand;

    protected OneTapGuideWindow(Node root, string tipKey)
    {
        mTip_1 = Part(root.AddTip(tipKey, TipY));
        mHand = Part(root.AddHand());
    }

    protected abstract CoordinateInfo? HandCell { get; }

    protected override void RefreshUI(int step)
    {
        if (step == 0)
        {
            ShowOnly(mTip_1, mHand);
            Dim();
            AskForTap(GuideCells, mHand, HandCell);
        }
        else
        {
            Restore();
            Hide();
        }
    }
}
