namespace Tumblecube.Game;

/// <summary>Teaches the first move, and then shows where the goal is counted.</summary>
public sealed class Guide_1_Window : BoardGuideWindow
{
    /// <summary>How far below the goal the arrow stands, pointing up at it.</summary>
    private const float ArrowDrop = 136;

    private readonly Node mTip_1, mTip_2, mHand, mNext, arrow;

    public Guide_1_Window(Node root)
    {
        mTip_1 = Part(root.AddTip("guide_1", TipY));
        mHand = Part(root.AddHand());

        // The card and the button of the goal's step stay under the goal, wherever the top edge is.
        var goalStep = root.AddEdgeGroup("goalStep", Edge.Top);
        mTip_2 = Part(goalStep.AddTip("guide_1_1", 200));
        mNext = Part(goalStep.AddGuideButton("Next", GuideNext, y: 10));
        arrow = Part(root.AddArrow(0, 0));
        arrow.Scale = new Vector2(1, -1);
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
                ShowOnly(mTip_2, mNext, arrow);
                Dim();
                Utils.SetUIObjectColor(Hud.TargetsPanel, Color.White);
                arrow.PinTo(Hud.TargetsPanel, new Vector2(0, -ArrowDrop));
                break;
            case 3:
                Restore();
                DelayToClose();
                break;
        }
    }
}
