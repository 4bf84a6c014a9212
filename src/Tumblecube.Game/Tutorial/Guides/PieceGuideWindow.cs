/*
 * Runs a lesson in four steps: a tap on the lit group, a pause, a tap on the resulting piece, and
 * the clean-up that restores the board and hides the window.
 */
namespace Tumblecube.Game;

/// <summary>Has the player make a special piece from a lit group, and then set it off.</summary>
public abstract class PieceGuideWindow : BoardGuideWindow
{
    private readonly EItemType piece;
    private readonly Node mTip_1, mTip_2, mHand;

    protected PieceGuideWindow(Node root, EItemType piece, string makeKey, string useKey)
    {
        this.piece = piece;
        mTip_1 = Part(root.AddTip(makeKey, TipY));
        mTip_2 = Part(root.AddTip(useKey, TipY));
        mHand = Part(root.AddHand());
    }

    protected override void RefreshUI(int step)
    {
        switch (step)
        {
            case 0:
                ShowOnly(mTip_1, mHand);
                Dim();
                AskForTap(GuideCells, mHand, CentreGuideCell);
                break;
            case 1:
                PauseBetweenPhases();
                break;
            case 2:
                ShowOnly(mTip_2, mHand);
                Dim();
                // Searched only at this step, because the first move decides where the piece lies.
                // With none on a free cell the list is empty and the hand gets null.
                var pieces = FreeCellsOf(piece);
                AskForTap(pieces, mHand, pieces is [var first, ..] ? first : null);
                break;
            case 3:
                Restore();
                Hide();
                break;
        }
    }
}
