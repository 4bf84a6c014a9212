namespace Tumblecube.Game;

/// <summary>Shows the tip of a level's guide file.</summary>
public sealed class GuideWindow_Simple(Node root) : ShowingGuideWindow(root, tipKey: null)
{
    private GuideSingleStep mData = new();

    /// <summary>Starts the guide at once.</summary>
    public void SetData(GuideSingleStep step)
    {
        var language = LanguageManager.Instance;
        mData = step;
        mTip_1.MoveTo(step.textPos_X, step.textPos_Y);
        TipText.Font = language.GetCurrentFont();
        TipText.Text = step.tipText.GetText(language.LanguageType);
        ResetGuideWindow();
    }

    protected override void OnShow()
    {
        // It starts when it is given its tip, and not a step after being shown.
    }

    protected override void LightCells()
    {
        foreach (var cell in mData.white_item_list)
        {
            Board.SetOneItemColor(cell, Color.White);
            Board.SetOneCellBubbleColor(cell, Color.White);
            Board.SetOneCellCageColor(cell, Color.White);
        }
    }
}
