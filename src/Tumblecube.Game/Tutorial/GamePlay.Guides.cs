/*
 * Ties levels to their guides by level id. GetGuideInfo fills the status's cell list, which
 * BoardGuideWindow reads as GuideCells, so it has to run before a guide step uses those cells.
 * CheckGuide opens the level's built-in window or else tries its guide file, and GuideNext moves
 * on whichever tap-driven window is open.
 */
namespace Tumblecube.Game;

// Which guide a level shows, and which cells it is about.
public sealed partial class GamePlay
{
    /// <summary>The windows that an accepted tap on the board moves on.</summary>
    private static readonly string[] TapGuides =
    [
        nameof(Guide_1_Window), nameof(Guide_2_Window), nameof(Guide_3_Window), nameof(Guide_4_Window), nameof(Guide_5_Window),
        nameof(GuideWindow_Bubble), nameof(GuideWindow_Balloon),
        nameof(GuideWindow_Hammer), nameof(GuideWindow_CrossRocket), nameof(GuideWindow_FerrisWheel),
    ];

    /// <summary>Notes the cells that the level's built-in guide lights, given the valid cells of its file.</summary>
    public void GetGuideInfo(List<EditorCellInfo> input)
    {
        // The list is emptied and refilled, so no cell of an earlier level stays; a level without
        // an arm below leaves it empty.
        status.guideInfo.Clear();
        // Ids count from 0, one below the number in a guide file's name. Arms with fixed cells
        // ignore the input, and 8 joins the file's balloons with three fixed cells.
        status.guideInfo.AddRange(mLevelInfo.id switch
        {
            0 => [new(50, 84), new(50, 85)],
            1 => [new(49, 48), new(49, 49), new(50, 48), new(50, 49), new(51, 48)],
            2 => [new(49, 49), new(49, 50), new(50, 48), new(50, 49), new(50, 50), new(51, 49), new(51, 50)],
            3 =>
            [
                new(49, 47), new(49, 48), new(49, 49), new(50, 47), new(50, 48),
                new(50, 49), new(50, 50), new(51, 47), new(51, 48), new(51, 49),
            ],
            4 => Places(cell => cell.itemType is EItemType.rocket or EItemType.colorBall),
            5 => Places(cell => cell.hasBubble == 1),
            8 => [.. Places(cell => cell.itemType == EItemType.balloon), new(49, 85), new(50, 85), new(51, 85)],
            14 => Places(cell => cell.itemType == EItemType.bear),
            _ => [],
        });

        CoordinateInfo[] Places(Func<EditorCellInfo, bool> isLit) => [.. input.Where(isLit).Select(cell => cell.Position)];
    }

    /// <summary>Opens the level's guide, if it has one, on every attempt until the level is won.</summary>
    public void CheckGuide()
    {
        // A level whose id is not the current progress opens no guide, so replaying an earlier one
        // shows none.
        if (mLevelInfo.id != ProgressManager.Instance.GetCurProgress())
        {
            return;
        }

        // A level with its own arm never looks for a guide file. The Utils constants must differ
        // from the other arms' numbers, or the switch does not compile.
        Action open = mLevelInfo.id switch
        {
            0 => Opener(UIRefManager.Guide_1_Window),
            1 => Opener(UIRefManager.Guide_2_Window),
            2 => Opener(UIRefManager.Guide_3_Window),
            3 => Opener(UIRefManager.Guide_4_Window),
            4 => Opener(UIRefManager.Guide_5_Window),
            5 => Opener(UIRefManager.GuideWindow_Bubble),
            8 => Opener(UIRefManager.GuideWindow_Balloon),
            Utils.PropHammerCanUse => Opener(UIRefManager.GuideWindow_Hammer),
            Utils.PropCrossRocketCanUse => Opener(UIRefManager.GuideWindow_CrossRocket),
            14 => Opener(UIRefManager.GuideWindow_Bear),
            Utils.PropFerrisWheelCanUse => Opener(UIRefManager.GuideWindow_FerrisWheel),
            _ => CheckSimpleGuide,
        };
        open();

        static Action Opener<T>(WindowTemplate<T> guide)
            where T : GuideWindow => () => PanelHelper.Instance.ShowPanel(guide);
    }

    private static void GuideNext()
    {
        // A window that is not showing ignores the call, so the open one need not be known. Guides
        // missing from TapGuides, such as GuideWindow_Bear, are not moved on here.
        foreach (string name in TapGuides)
        {
            GuideWindow.AdvanceIfOpen(name);
        }
    }

    private static void CheckSimpleGuide()
    {
        // Id 9 gives 10, so the name ends in "0010".
        string name = GuideFile.Name(mLevelInfo.id + 1);
        if (!LevelFiles.Exists(name))
        {
            DevelopmentLog.Info($"仅在编辑器下输出，文件不存在：{name}");
        }
        else if (GuideFile.TryLoad(name) is { } step)
        {
            // A refused file gives null, and the level then goes on without a guide.
            PanelHelper.Instance.ShowPanel(UIRefManager.GuideWindow_Simple, window => window.SetData(step));
        }
    }
}
