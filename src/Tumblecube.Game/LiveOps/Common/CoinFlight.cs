namespace Tumblecube.Game;

/// <summary>The way out of a reward window: its gold flies to the coin counter, and then the game goes on.</summary>
public static class CoinFlight
{
    private const int GoldPerCoin = 5;

    /// <summary>Whether there is a coin counter in view.</summary>
    public static bool ShowTrail =>
        PanelHelper.Instance.IsOpen(nameof(SmallLevelSelectWindow)) || PanelHelper.Instance.IsOpen(nameof(ShopWindow));

    /// <summary>Runs the action when the last coin has landed, or at once if there is no gold.</summary>
    public static void Fly(Node from, int gold, Action? then)
    {
        if (gold > 0 && PropCollectWindow.Instance is { } overlay)
        {
            overlay.AddCoin(from.ScreenPosition, gold / GoldPerCoin, then);
        }
        else
        {
            then?.Invoke();
        }
    }

    /// <summary>As <see cref="Fly"/>, but nothing flies unless a coin counter is in view.</summary>
    public static void FlyIfSeen(Node from, int gold, Action? then) => Fly(from, ShowTrail ? gold : 0, then);
}
