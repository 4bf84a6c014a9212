namespace Tumblecube.Game;

/// <summary>Lights some cells to be looked at, and takes every click until its Next button ends it.</summary>
public abstract class ShowingGuideWindow : BoardGuideWindow
{
    /// <summary>The button stands below the board, unless a card as low as this leaves it no room there.</summary>
    private const float LowTipY = -270, BelowBoard = -446, AboveBoard = 385;

    private readonly Node mNext;

    protected ShowingGuideWindow(Node root, string? tipKey)
    {
        root.AddBackdrop(dimming: 0);
        mTip_1 = Part(root.AddTip(tipKey, TipY, out var text));
        TipText = text;
        mNext = Part(root.AddGuideButton("Next", GuideNext, BelowBoard));
    }

    protected Node mTip_1 { get; }

    protected Label TipText { get; }

    protected abstract void LightCells();

    protected override void RefreshUI(int step)
    {
        if (step == 0)
        {
            mNext.Y = mTip_1.Y < LowTipY ? AboveBoard : BelowBoard;
            ShowOnly(mTip_1, mNext);
            Dim();
            LightCells();
        }
        else
        {
            Restore();
            DelayToClose();
        }
    }
}
