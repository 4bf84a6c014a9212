/*
 * Keeps the player's choice in mData.select and draws it together with stock and progress in
 * Refresh. LevelStartWindow clears the choice at each opening and reads it in PlanBoosters.
 */
namespace Tumblecube.Game;

/// <summary>The slot of one start booster, in the preview, fail and retry windows. A click picks it, or offers it for sale.</summary>
public sealed class LevelPreviewElement
{
    private const float Side = 124, Radius = 32;

    private readonly Button mBG;
    private readonly BoosterFace face;
    private readonly Node mTick;

    public LevelPreviewElement(Node parent, EPropType kind, float x, float y)
    {
        mData = new PropStatusVo(kind, select: false);
        mBG = parent.AddBareButton(StartBoosters.PieceOf(kind).ToString(), x, y, Side + 8, Side + 8).OnClick(BG_Click);
        face = new BoosterFace(mBG.Face, kind, Side, Radius);
        mTick = mBG.Face.AddTick(Side * 0.38f, -Side * 0.38f, 52);
    }

    public PropStatusVo mData { get; }

    public Node Node => mBG.Node;

    /// <summary>
    /// Looked up at each use, so a Refresh after a purchase shows the new number.
    /// </summary>
    private int Stock => PlayerDataManager.Instance.PlayerData.StockOf(mData.type);

    public void Refresh()
    {
        // The slot is on only once progress has reached the level that unlocks start boosters.
        mBG.IsOn = ProgressManager.Instance.GetCurProgress() >= Utils.RandomPosPropCanUse;
        face.Show(mBG.IsOn, Stock, showsBadge: !mData.select);
        face.Plate.Style = (mData.select ? Hue.Green : Hue.Teal).Plate(Radius);
        mTick.SetActive(mData.select);
    }

    private void BG_Click()
    {
        // With none in stock the click opens the sale and picks nothing; both callbacks only
        // redraw, so a bought booster needs another click. Picking itself leaves the stock
        // unchanged.
        if (Stock <= 0)
        {
            PanelHelper.Instance.ShowPanel(UIRefManager.BuyPropWindow, window => window.SetData(mData.type, _ => Refresh(), Refresh));
        }
        else
        {
            mData.select = !mData.select;
            Refresh();
        }
    }
}
