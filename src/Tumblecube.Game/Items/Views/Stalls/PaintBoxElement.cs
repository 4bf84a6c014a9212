/*
 * Creates a tin image for each entry of Places and files its node under its colour. A refresh
 * passes paintBoxColor to that list to choose what is visible, while GetPaintBoxPos reads a tin's
 * world position from it, or the origin for a null node.
 */
namespace Tumblecube.Game;

/// <summary>A painter's stall with a tin of each of four colours.</summary>
public sealed class PaintBoxElement : ObstacleElement
{
    private static readonly (EColorType Color, float X, float Y)[] Places =
        [(EColorType.blue, -32, 23), (EColorType.red, 32, 23), (EColorType.green, -32, -38), (EColorType.yellow, 32, -38)];

    private readonly ColoredParts mPaintBoxList = new();

    public PaintBoxElement(Node root)
        : base(root, "paint_booth", size: 2)
    {
        foreach (var (color, x, y) in Places)
        {
            mPaintBoxList.Add(color, Body.AddImage($"paint_tin_{color}", x, y).Node);
        }

        mAc_Refresh = RefreshElement;
    }

    public Vector3 GetPaintBoxPos(EColorType color) => mPaintBoxList[color].PositionOrOrigin();

    private void RefreshElement() => mPaintBoxList.ShowOnly(mData.paintBoxColor);
}
