namespace Tumblecube.Game;

/// <summary>An oven that bakes a cake on one hit and gives it up on the next.</summary>
public sealed class OvenElement : ObstacleElement
{
    private readonly Node mCake;

    public OvenElement(Node root)
        : base(root, "oven")
    {
        mCake = Body.AddImage("cake", 0, -6).Node.SetScale(0.6f);
        mAc_Refresh = RefreshElement;
    }

    public void OvenShake() => React(ObstacleClips.Produce);

    private void RefreshElement() => mCake.SetActive(mData.hasCake);
}
