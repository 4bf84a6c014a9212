namespace Tumblecube.Game;

/// <summary>A fir tree with a light for each hit point. The lights take another colour every move.</summary>
public sealed class ColorChange_3_3_Element : ObstacleElement
{
    private static readonly Vector2[] Places =
        [new(-60, -58), new(-20, -66), new(20, -66), new(60, -58), new(-38, -14), new(0, -20), new(38, -14), new(0, 32)];

    private readonly ColorFade lights;

    public ColorChange_3_3_Element(Node root)
        : base(root, "light_tree", size: 3)
    {
        lights = new ColorFade(Body, static (layer, color) =>
        {
            foreach (var place in Places)
            {
                layer.AddImage($"tree_light_{color}", place.X, place.Y);
            }
        });
        mAc_Refresh = RefreshElement;
    }

    /// <summary>Where a light hangs, whatever its colour.</summary>
    public Vector3 GetChildObjectPos(int n) => (lights.LayerOf(EColorType.yellow)?.Children.ElementAtOrDefault(n)).PositionOrOrigin();

    private void RefreshElement()
    {
        lights.LayerOf(mData.colorType)?.Children.ShowFirst(mData.hitPoint);
        lights.Show(mData.colorType);
    }
}
