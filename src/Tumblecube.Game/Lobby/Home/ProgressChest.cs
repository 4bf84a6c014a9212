/*
 * Shows the next level milestone on a card and opens the treasure window once it is reached.
 * CheckProgressPrize draws the state, and is also handed to that window as a callback so that the
 * card can be brought up to date.
 */
namespace Tumblecube.Game;

/// <summary>The chest for every tenth level reached.</summary>
internal sealed class ProgressChest : ChestButton
{
    private readonly Node reach;
    private readonly Label mTextProgressPrize;
    private readonly Label mTextComingSoon;

    public ProgressChest(Node parent, float x, float y)
        : base(parent, "ProgressPrize", "chest_level", x, y)
    {
        reach = Info.AddChild("reach");
        reach.AddCaption("ReachLevel", Styles.Plain(21), 0, 20, 180, 28);
        mTextProgressPrize = reach.AddLabel("", Styles.Plain(36, Palette.Rose), 0, -14, 180, 44);
        mTextComingSoon = Info.AddCaption("ComingSoon", Styles.Plain(28, Palette.Rose), 0, 0, 180, 60);
    }

    private static int Target => ProgressPrizeManager.Instance.GetCurrentTarget();

    public void CheckProgressPrize()
    {
        // Past the last milestone within the levels, the card names no level and the chest stays shut.
        int target = Target;
        reach.SetActive(target > 0);
        mTextComingSoon.Node.SetActive(target <= 0);
        mTextProgressPrize.SetNumber(target);
        // Uses the level the page shows, so after a win the chest doesn't look ready before the
        // page has moved on. Click asks the real progress instead.
        ShowReady(IsReached(target, GamePlay.mGameStatus.old_level_num));
    }

    protected override void Click()
    {
        if (IsReached(Target, ProgressManager.Instance.GetCurProgress()))
        {
            PanelHelper.Instance.ShowPanel(
                UIRefManager.TreasureChestWindow,
                window => window.SetData(TreasureChestWindow.EPrizeType.progressPrize, CheckProgressPrize));
        }
    }

    /// <summary>
    /// The level is an index from 0 and the target counts from 1: for target 10, index 9 is enough
    /// and index 8 is not.
    /// </summary>
    private static bool IsReached(int target, int level) => target > 0 && level + 1 >= target;
}
