/*
 * Lists the stages of the streak as rows built once in the constructor, one for each booster kind.
 * Each row carries its own hidden or visible highlight, and OnShow lights the one that matches the
 * current win count. Play runs the stored action.
 */
namespace Tumblecube.Game;

/// <summary>Shows what each stage of the streak earns, and marks the stage that the player has reached.</summary>
public sealed class PushLvTipWindow_Prize : StreakWindow
{
    private const float RowWidth = 510, RowHeight = 150;

    private static readonly BoxStyle Lit = Hue.Gold.Plate(24, 5) with { Gloss = 0, Shadow = Palette.Gold.WithAlpha(0.8f) };

    private readonly Node[] mPointList;

    public PushLvTipWindow_Prize(Node root)
        : base(root)
    {
        mUI.AddStall(TitleKey, 600, 930, Close_Click);
        mUI.AddCaption("pushLvText", Styles.Body, 0, 296, 510, 120);
        mPointList = [.. Enumerable.Range(1, PushLevelManager.Boosters.Count).Select(AddStage)];
        mUI.AddButton("Play", Hue.Green, "Play", 0, -356).OnClick(GoOn);
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Wins beyond the last stage keep that stage lit: 5 wins with three rows give 3. With 0
        // wins no row matches, so none is lit.
        int stage = Math.Min(PushLevelManager.Instance.GetWinCount(), mPointList.Length);
        foreach (var (i, mark) in mPointList.Index())
        {
            mark.SetActive(i + 1 == stage);
        }
    }

    /// <summary>Adds the row of a number of wins, and returns its mark.</summary>
    private Node AddStage(int wins)
    {
        var row = mUI.AddBox(Boxes.Tile, 0, 310 - (wins * 166), RowWidth, RowHeight).Node;
        var mark = row.AddBox(Lit, 0, 0, RowWidth, RowHeight).Named($"point_{wins}").Node;
        mark.AddParticles([Ornaments.Twinkles(RowWidth, RowHeight)]);
        mark.AddImage("sign_tick", (RowWidth / 2) - 10, (RowHeight / 2) - 12, 56);
        AddStreakBox(row, wins, -160, 4, 0.38f);
        row.AddBadge(-230, 50).SetNumber(wins);
        // A row shows the boosters of its own win and of those before it, centred on x 80: three
        // sit at -24, 80 and 184, two at 28 and 132.
        foreach (var (i, booster) in PushLevelManager.Boosters.Take(wins).Index())
        {
            row.AddImage(Utils.EPropTypeToResName(booster), 80 + ((i - ((wins - 1) / 2f)) * 104), 3, 98);
        }

        return mark;
    }
}
