namespace Tumblecube.Game;

/// <summary>An egg that is white until its first hit paints it.</summary>
public sealed class PaintedEggshellElement : ObstacleElement
{
    public PaintedEggshellElement(Node root)
        : base(root, null) => mAc_Refresh = RefreshElement;

    private void RefreshElement() => ShowPicture(mData.colorType switch
    {
        EColorType.none => "egg_normal",
        var color => color.IsCubeColor() ? $"egg_{color}" : null,
    });
}
