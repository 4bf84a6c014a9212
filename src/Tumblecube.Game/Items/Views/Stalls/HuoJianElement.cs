/*
 * Creates a lollipop image for each entry of Places and files its node under its colour. That one
 * list serves both the refresh, which passes it huoJianColor, and GetHuoJianPos, which looks up a
 * world position.
 */
namespace Tumblecube.Game;

/// <summary>A sweet stall with a lollipop of each of four colours.</summary>
public sealed class HuoJianElement : ObstacleElement
{
    private static readonly (EColorType Color, float X, float Y)[] Places =
        [(EColorType.green, -25, 17), (EColorType.blue, 25, 17), (EColorType.red, -42, -23), (EColorType.yellow, 42, -23)];

    private readonly ColoredParts mRocketList = new();

    public HuoJianElement(Node root)
        : base(root, "lollipop_booth", size: 2)
    {
        foreach (var (color, x, y) in Places)
        {
            mRocketList.Add(color, Body.AddImage($"lollipop_{color}", x, y).Node);
        }

        // Added after the lollipops, so that the counter lies in front of them.
        Body.AddImage("lollipop_counter");
        mAc_Refresh = RefreshElement;
    }

    public Vector3 GetHuoJianPos(EColorType color) => mRocketList[color].PositionOrOrigin();

    private void RefreshElement() => mRocketList.ShowOnly(mData.huoJianColor);
}
