namespace Tumblecube.Game;

/// <summary>A duck for the last hit point, and bars over it for the one before.</summary>
public sealed class DuckCageElement : ObstacleElement
{
    private readonly Node[] mDuckList;

    public DuckCageElement(Node root)
        : base(root, null)
    {
        mDuckList = [Body.AddImage("duck", 0, -2).Node.SetScale(0.92f), Body.AddImage("duck_cage_bars").Node];
        mAc_Refresh = RefreshElement;
    }

    private void RefreshElement() => mDuckList.ShowFirst(mData.hitPoint);
}
