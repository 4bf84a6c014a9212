namespace Tumblecube.Game;

/// <summary>
/// Flies counted items from the board to the HUD, whose slots count down as they land. No level ends while one is
/// under way.
/// </summary>
public sealed class ItemCollectWindow(Node root) : Component
{
    private readonly Node mContent_1 = root.AddChild("content_1");
    private readonly Node mContent_2 = root.AddChild("content_2");
    private readonly List<ItemCollectInfo> mData = [];
    private BearMidPosInfo[] mBearPosInfo = NewWaitingPlaces();
    private int mCount;

    public static ItemCollectWindow? Instance => World.Current.Find<ItemCollectWindow>();

    public bool ElementIsMoving => mCount > 0 || mData.Count > 0;

    /// <summary>Queues a flight for the end of this step. One for a slot that the HUD does not have is dropped.</summary>
    public void AddItem(ItemCollectInfo info)
    {
        if (info.targetIndex is >= 0 and < GameWindow.TargetSlots)
        {
            mData.Add(info with { localPos = Node.PointOver(info.worldPos).XY() });
        }
    }

    /// <summary>Calls off every flight, so that nothing from one attempt counts for the next.</summary>
    public void ResetCount()
    {
        mData.Clear();
        mContent_1.AbortChildren();
        mContent_2.AbortChildren();
        mCount = 0;
        mBearPosInfo = NewWaitingPlaces();
    }

    internal void ItemArrival(ItemCollectInfo info)
    {
        mCount--;
        GamePlay.Instance.ItemCollected(info);
        AudioManager.Instance.PlaySound(SoundName.TongYong);
    }

    /// <summary>Takes the nearest free waiting place or, with none free, the one that was taken longest ago.</summary>
    internal BearMidPosInfo GetBearMidPos(Vector3 start)
    {
        var place = mBearPosInfo.Where(free => free.use_status <= 0).MinBy(free => Vector3.Distance(free.pos, start))
            ?? mBearPosInfo.OrderBy(taken => taken.last_used_time).First();
        place.use_status++;
        place.last_used_time = GameTime.Seconds;
        return place;
    }

    protected override void OnLateFrame()
    {
        if (mData.Count == 0)
        {
            return;
        }

        foreach (var queue in mData.GroupBy(info => info.targetIndex).OrderBy(queue => queue.Key))
        {
            CreateElement([.. queue.OrderBy(info => info.localPos.Y)]);
        }

        mData.Clear();
    }

    private static BearMidPosInfo[] NewWaitingPlaces() => [new(0), new(-140), new(140), new(-280), new(280)];

    /// <param name="queue">The entries of one slot, lowest first.</param>
    private void CreateElement(ItemCollectInfo[] queue)
    {
        var slot = Node.PointAt(GameWindow.Instance?.GetTargetElementScreenPos(queue[0].targetIndex) ?? default);
        foreach (var (place, info) in queue.Index())
        {
            var flight = CollectFlights.Create(info.type);
            var layer = flight is ItemCollect_Common ? mContent_2 : mContent_1;
            var node = layer.AddChild(info.type.ToString(), info.localPos.X, info.localPos.Y);
            node.SendToBack();
            mCount++;
            node.Add(flight).Launch(new CollectRoute(this, info, slot, place, queue[0].localPos.Y));
        }
    }
}
