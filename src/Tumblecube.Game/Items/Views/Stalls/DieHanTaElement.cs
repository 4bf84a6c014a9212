/*
 * Draws the whole stack as one picture chosen by hitPoint. The four coloured nodes carry no image:
 * they only mark where each layer lies, for GetDieHanTaPos to look up.
 */
namespace Tumblecube.Game;

/// <summary>A stack of four macarons, which come off from the top.</summary>
public sealed class DieHanTaElement : ObstacleElement
{
    private const float TopHeight = 36, LayerHeight = 27;

    /// <summary>From the top down.</summary>
    private static readonly EColorType[] LayerColors = [EColorType.red, EColorType.yellow, EColorType.green, EColorType.blue];

    private readonly ColoredParts mDieHanTaList = new();

    public DieHanTaElement(Node root)
        : base(root, null, size: 2)
    {
        foreach (var (layer, color) in LayerColors.Index())
        {
            // Heights from red to blue are 36, 9, -18 and -45.
            mDieHanTaList.Add(color, Body.AddChild($"{color}", 0, TopHeight - (layer * LayerHeight)));
        }

        mAc_Refresh = RefreshElement;
    }

    public Vector3 GetDieHanTaPos(EColorType color) => mDieHanTaList[color].PositionOrOrigin();

    /// <summary>
    /// The cast turns a negative count into a huge one, so a single comparison admits just 0 to 4.
    /// </summary>
    private void RefreshElement() => ShowPicture((uint)mData.hitPoint <= LayerColors.Length ? $"dieluohan_{mData.hitPoint}" : null);
}
