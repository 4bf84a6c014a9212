namespace Tumblecube.Game;

/// <summary>One coin of the <see cref="PropCollectWindow"/>.</summary>
internal static class PropCollectCoin
{
    private const float SecondsBetweenCoins = 0.1f;

    /// <summary>Makes a coin that pops up near the source when its turn comes, flies to the destination and is gone.</summary>
    public static void CoinMove(Node overlay, Vector2 source, Vector2 destination, int index, Action onArrival)
    {
        var start = source + new Vector2(Dice.Looks.Range(-50f, 50f), Dice.Looks.Range(-35f, 35f));
        var coin = overlay.AddImage(CommonIcon.coin, start.X, start.Y, 68).Node.SetScale(0);
        coin.Sequence()
            .AppendInterval(index * SecondsBetweenCoins)
            .Append(coin.TweenScale(1, 0.2f).SetEase(Ease.OutSine))
            .AppendInterval(0.1f)
            .Append(coin.TweenMove(destination.WithZ(), 0.9f).SetEase(Ease.InBack, overshoot: 1.2f))
            .OnComplete(() =>
            {
                coin.Destroy();
                onArrival();
            });
    }
}
