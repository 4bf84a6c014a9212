namespace Tumblecube.Game;

/// <summary>The view of a special piece: plain while it stands alone, glowing beside another, and white-hot while it merges.</summary>
public abstract class PieceElement : ItemBaseClass
{
    private readonly Node tNormal;
    private readonly Node tGlow;
    private readonly Node merging;

    /// <param name="root">The node that the view will be added to.</param>
    /// <param name="sprite">The piece's picture.</param>
    /// <param name="halo">Its white silhouette.</param>
    /// <param name="rotation">How far the upright pictures are turned.</param>
    protected PieceElement(Node root, string sprite, string halo, float rotation = 0)
        : base(root)
    {
        var piece = new Node("piece", mSpriteGroup) { Rotation = rotation };
        tNormal = piece.AddImage(sprite).Named("normal").Node;
        tGlow = AddLit("glow", Palette.Gold).Throb(new Vector2(0.9f), 0.7f);
        merging = AddLit("merge", Color.White).SetScale(1.1f);
        mAc_Refresh = RefreshElement;

        Node AddLit(string name, Color light)
        {
            var lit = piece.AddChild(name).SetActive(false);
            lit.AddImage(halo).BaseColor = light;
            lit.AddImage(sprite);
            return lit;
        }
    }

    protected override void ToMerge() => Show(merging);

    private void RefreshElement() => Show(mData.groupSize > 1 ? tGlow : tNormal);

    private void Show(Node picture)
    {
        tNormal.SetActive(picture == tNormal);
        tGlow.SetActive(picture == tGlow);
        merging.SetActive(picture == merging);
    }
}
