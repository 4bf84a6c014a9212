namespace Tumblecube.Game;

/// <summary>The overlay in which charges fly from cleared cubes to the big rocket of their colour.</summary>
public sealed class BigRocketPowerCollectWindow : UIBaseClass
{
    /// <summary>The charges that start in this frame.</summary>
    private readonly List<RocketPowerInfo> mData = [];

    private readonly List<RocketPowerInfo> mDelayList = [];
    private int mCount;

    public static BigRocketPowerCollectWindow? Instance => World.Current.Find<BigRocketPowerCollectWindow>();

    /// <summary>Whether any charge is waiting or in the air.</summary>
    public bool ElementIsMoving => mCount > 0 || mDelayList.Count > 0 || mData.Count > 0;

    /// <summary>Queues a charge; it starts at the end of the frame in which its delay runs out.</summary>
    public void AddOne(RocketPowerInfo info)
    {
        info.srcLocalPos = Node.PointOver(info.srcWorldPos).XY();
        info.destLocalPos = Node.PointOver(info.destWorldPos).XY();
        (info.delayTime > 0 ? mDelayList : mData).Add(info);
    }

    /// <summary>Calls off every charge, so that none from one level lands in the next.</summary>
    public void ResetCount()
    {
        mCount = 0;
        mData.Clear();
        mDelayList.Clear();
        Node.AbortChildren();
    }

    public void ItemArrival(RocketPowerInfo info)
    {
        mCount--;
        GamePlay.Instance.BigRocketPowerAdd(info.dest_item_index);
        AudioManager.Instance.PlaySound(SoundName.TongYong);
    }

    protected override void OnLateFrame()
    {
        for (int i = mDelayList.Count - 1; i >= 0; i--)
        {
            var charge = mDelayList[i];
            charge.delayTime -= GameTime.Delta;
            if (charge.delayTime <= 0)
            {
                mData.Add(charge);
                mDelayList.RemoveAt(i);
            }
        }

        if (mData.Count > 0)
        {
            LaunchReadyCharges();
        }
    }

    private void LaunchReadyCharges()
    {
        foreach (var color in CubeColors.All)
        {
            foreach (var (place, charge) in mData.Where(charge => charge.color == color).OrderBy(charge => charge.srcLocalPos.Y).Index())
            {
                var picture = Node.AddChild("charge", charge.srcLocalPos.X, charge.srcLocalPos.Y);
                picture.SendToBack();
                BigRocketLooks.Charge(picture, color);
                mCount++;
                picture.Add(new RocketPowerCollectElement(this)).SetData(charge, charge.destLocalPos.WithZ(), place);
            }
        }

        mData.Clear();
    }
}
