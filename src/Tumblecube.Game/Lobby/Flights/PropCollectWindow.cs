namespace Tumblecube.Game;

/// <summary>The lasting overlay that flies coins to the coin counter. It is only a show: the record has them already.</summary>
public sealed class PropCollectWindow(Node root) : Component
{
    public const int MinCoinNum = 10;
    public const int MaxCoinNum = 30;

    private readonly Node mBlock = root.AddBackdrop(dimming: 0).SetActive(false);
    private int mCoinNum;
    private Action? mAc_GoldFlyEnd;

    public static PropCollectWindow? Instance => World.Current.Find<PropCollectWindow>();

    /// <summary>How many coins are in flight.</summary>
    public int GetCoinNum() => mCoinNum;

    /// <summary>
    /// Flies 10 to 30 coins from a screen point, blocking input meanwhile. Flights may overlap; the action of the latest
    /// runs when the last coin of all has landed.
    /// </summary>
    public void AddCoin(Vector2 srcScreenPos, int num, Action? ac)
    {
        var target = PanelHelper.Instance.GetOpen<ShopWindow>()?.GetCoinScreenPos()
            ?? SmallLevelSelectWindow.Instance?.GetCoinScreenPos()
            ?? -World.Current.ScreenSize / 2;
        int count = Math.Clamp(num, MinCoinNum, MaxCoinNum);
        for (int i = 0; i < count; i++)
        {
            PropCollectCoin.CoinMove(Node, Node.ScreenToLocal(srcScreenPos), Node.ScreenToLocal(target), i, OneCoinArrival);
        }

        mAc_GoldFlyEnd = ac;
        mCoinNum += count;
        mBlock.SetActive(true);
    }

    private void OneCoinArrival()
    {
        // The counters step first, so that the last coin makes them exact even if the action grants or flies more.
        mCoinNum--;
        PanelHelper.Instance.GetOpen<SmallLevelSelectWindow>()?.CoinShake();
        PanelHelper.Instance.GetOpen<ShopWindow>()?.CoinShake();
        AudioManager.Instance.PlaySound(SoundName.GetCoin);
        if (mCoinNum == 0)
        {
            mBlock.SetActive(false);
            Continuation.Run(ref mAc_GoldFlyEnd);
        }
    }
}
