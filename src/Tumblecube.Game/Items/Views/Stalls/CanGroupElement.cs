namespace Tumblecube.Game;

/// <summary>A booth with a tin can for each hit point. The cans left standing rattle at every hit.</summary>
public sealed class CanGroupElement : ObstacleElement
{
    private readonly Node[] mGroup_NoColor;

    public CanGroupElement(Node root)
        : base(root, "can_booth", size: 2)
    {
        mGroup_NoColor = BoothShelves.AddPlaces(Body, height: 16);
        foreach (var can in mGroup_NoColor)
        {
            can.AddImage("tin_can").Named(ObstacleClips.Body).Node.SetScale(0.92f);
            can.Add(new ClipPlayer(ObstacleClips.Rattle));
        }

        mAc_Refresh = RefreshElement;
    }

    public Vector3 GetCanPos(int n) => mGroup_NoColor.ElementAtOrDefault(n).PositionOrOrigin();

    private void RefreshElement()
    {
        mGroup_NoColor.ShowFirst(mData.hitPoint);
        foreach (var can in mGroup_NoColor.Take(mData.hitPoint))
        {
            can.Require<ClipPlayer>().Play(ObstacleClips.Rattle.Name);
        }
    }
}
