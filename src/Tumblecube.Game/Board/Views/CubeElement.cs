namespace Tumblecube.Game;

/// <summary>The view of a cube: its colour and, in a large group, a hint of the special piece that a tap would leave.</summary>
public sealed class CubeElement : ItemBaseClass
{
    private readonly Image face;
    private readonly Node mBack_0;
    private (EColorType Color, EItemType Hint) shown;

    public CubeElement(Node root)
        : base(root)
    {
        // Behind every other cube of the merging group, so that the halos join into one outline.
        mBack_0 = mSpriteGroup.AddImage("cube_halo").Node.SetActive(false);
        mBack_0.Z = 0.5f;
        face = mSpriteGroup.AddChild("face").Add(new Image());
        mAc_Refresh = RefreshElement;
    }

    protected override void ToMerge() => mBack_0.SetActive(true);

    private void RefreshElement()
    {
        var look = (Color: mData.colorType, Hint: Utils.GetPropByGroupSize(mData.groupSize));
        if (look != shown)
        {
            shown = look;
            face.Sprite = look.Color.IsCubeColor() ? Art.Get($"cube_{look.Color}{Utils.GetCubePostfix(mData.groupSize)}") : null;
        }
    }
}
