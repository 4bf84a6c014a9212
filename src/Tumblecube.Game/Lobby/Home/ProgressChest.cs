namespace Tumblecube.Game;

/// <summary>The chest for every tenth level reached.</summary>
internal sealed class ProgressChest : ChestButton
{
    private readonly Label mTextProgressPrize;

    public ProgressChest(Node parent, float x, float y)
        : base(parent, "ProgressPrize", "chest_level", x, y)
    {
        Info.AddCaption("ReachLevel", Styles.Plain(21), 0, 20, 180, 28);
        mTextProgressPrize = Info.AddLabel("", Styles.Plain(36, Palette.Rose), 0, -14, 180, 44);
    }

    private static int Target => ProgressPrizeManager.Instance.GetCurrentTarget();

    public void CheckProgressPrize()
    {
        mTextProgressPrize.SetNumber(Target);
        ShowReady(GamePlay.mGameStatus.old_level_num + 1 >= Target);
    }

    protected override void Click()
    {
        if (ProgressManager.Instance.GetCurProgress() + 1 >= Target)
        {
            PanelHelper.Instance.ShowPanel(
                UIRefManager.TreasureChestWindow,
                window => window.SetData(TreasureChestWindow.EPrizeType.progressPrize, CheckProgressPrize));
        }
    }
}
