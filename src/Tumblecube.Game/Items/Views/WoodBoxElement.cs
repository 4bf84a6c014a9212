namespace Tumblecube.Game;

/// <summary>A crate, plain or painted, with more braces for more hit points.</summary>
public sealed class WoodBoxElement : ObstacleElement
{
    private const int MostHitPoints = 3;

    public WoodBoxElement(Node root)
        : base(root, null) => mAc_Refresh = RefreshElement;

    private void RefreshElement() => ShowPicture(mData switch
    {
        { hitPoint: < 1 or > MostHitPoints } => null,
        { colorType: EColorType.none } => $"box_normal_{mData.hitPoint}",
        _ => mData.colorType.IsCubeColor() ? $"box_{mData.colorType}_{mData.hitPoint}" : null,
    });
}
