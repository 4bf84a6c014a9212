/*
 * Lays out ten places as a pyramid, bottom row first, and each refresh shows the first hitPoint of
 * them and plays the rattle on those. Because the list runs upwards, the top can, number 9, is the
 * first to go.
 */
namespace Tumblecube.Game;

/// <summary>A booth with a pyramid of tin cans, one for each hit point. The cans left standing rattle at every hit.</summary>
public sealed class CanGroupElement : ObstacleElement
{
    private const int BottomRow = 4;
    private const float CanWidth = 31, CanHeight = 28, BottomY = -47;

    private readonly Node[] mGroup_NoColor;

    public CanGroupElement(Node root)
        : base(root, "can_booth", size: 2)
    {
        // Rows hold 4, 3, 2 and 1 cans, each centred on x = 0. Row 1 has three, at -31, 0 and 31,
        // with y = -47 + 28 = -19.
        mGroup_NoColor =
        [
            .. from row in Enumerable.Range(0, BottomRow)
               from column in Enumerable.Range(0, BottomRow - row)
               select Body.AddChild("place", (column - ((BottomRow - row - 1) / 2f)) * CanWidth, BottomY + (row * CanHeight)),
        ];
        foreach (var can in mGroup_NoColor)
        {
            can.AddImage("tin_can").Named(ObstacleClips.Body);
            can.Add(new ClipPlayer(ObstacleClips.Rattle));
        }

        mAc_Refresh = RefreshElement;
    }

    public Vector3 GetCanPos(int n) => mGroup_NoColor.ElementAtOrDefault(n).PositionOrOrigin();

    private void RefreshElement()
    {
        mGroup_NoColor.ShowFirst(mData.hitPoint);
        foreach (var can in mGroup_NoColor.Take(mData.hitPoint))
        {
            can.Require<ClipPlayer>().Play(ObstacleClips.Rattle.Name);
        }
    }
}
