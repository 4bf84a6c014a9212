/*
 * Builds a level tile once and restyles it from level data. The constructor makes the parts and
 * keeps references to them; SetData only changes those parts, so it can be called again with
 * another level.
 */
namespace Tumblecube.Game;

/// <summary>A level as a tile: its name and stars once it is open, a lock until then.</summary>
public sealed class SmallLevelSelectElement
{
    private const float Side = 130;

    private readonly Button mBG;
    private readonly Box plate;
    private readonly Node mLock;
    private readonly Label mText;
    private readonly Node[] mStarList;

    public SmallLevelSelectElement(Node parent, float x, float y)
    {
        mBG = parent.AddBareButton("level", x, y, Side, Side).OnClick(() => { });
        plate = mBG.Face.AddBox(Hue.Grey.Plate(), 0, 0, Side, Side);
        mLock = mBG.Face.AddGlyph("icon_lock", Hue.Grey, 0, 6, 64);
        mText = mBG.Face.AddLabel("", Styles.Number.Sized(44), 0, 14, Side - 24);
        // Offsets -1, 0 and 1 put the stars at x -40, 0 and 40.
        mStarList = [.. Enumerable.Range(-1, 3).Select(i => mBG.Face.AddImage("star", i * 40, -40, 44).Node)];
    }

    public void SetData(LevelInfoVo data)
    {
        // The lock is tested first, so a locked tile is grey even when its id equals the current
        // progress.
        var hue = !data.isActive ? Hue.Grey : data.id == ProgressManager.Instance.GetCurProgress() ? Hue.Green : Hue.Teal;
        plate.Style = hue.Plate(30);
        mLock.SetActive(!data.isActive);
        mText.Text = data.isActive ? data.strName : "";
        mBG.IsOn = data.isActive;
        foreach (var (i, star) in mStarList.Index())
        {
            // With data.star at 2, stars 0 and 1 show and star 2 hides.
            star.SetActive(i < data.star);
        }
    }
}
