namespace Tumblecube.Game;

/// <summary>A flask whose potion takes another colour every move.</summary>
public sealed class MagicPotionElement : ObstacleElement
{
    private readonly ColorFade potions;

    public MagicPotionElement(Node root)
        : base(root, null)
    {
        potions = new ColorFade(Body, static (layer, color) => layer.AddImage($"potion_{color}"));
        mAc_Refresh = RefreshElement;
    }

    private void RefreshElement()
    {
        // From nothing even when the colour stays, so that the potion is seen to take its turn.
        potions.LayerOf(mData.colorType)?.Alpha = 0;
        potions.Show(mData.colorType);
    }
}
