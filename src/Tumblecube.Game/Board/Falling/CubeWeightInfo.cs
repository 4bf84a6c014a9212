namespace Tumblecube.Game;

/// <summary>Each cube colour's own weight in a level's refill list.</summary>
public sealed class CubeWeightInfo
{
    private const string ColorNames = "黄红蓝绿紫橙";

    private readonly int[] weights = new int[CubeColors.All.Count];

    /// <param name="dropList">The entries with their own weights, not yet running totals.</param>
    public void RefreshCubeWeight(IEnumerable<DropWeightInfo> dropList)
    {
        Array.Clear(weights);
        foreach (var entry in dropList.Where(entry => entry.type == EItemType.cube && entry.color.IsCubeColor()))
        {
            weights[entry.color - EColorType.yellow] = entry.num;
        }

        ShowDebugInfo();
    }

    /// <summary>A cube colour's own weight; 0 for any other value.</summary>
    public int Weight(EColorType color) => color.IsCubeColor() ? weights[color - EColorType.yellow] : 0;

    /// <summary>Draws a colour by weight; yellow when no colour has any.</summary>
    /// <param name="rate">Multiplies the weight of each colour that <paramref name="isBiased"/> picks.</param>
    public EColorType GetColor(float rate = 1, Predicate<EColorType>? isBiased = null)
    {
        long[] biased =
        [
            .. CubeColors.All.Zip(weights, (color, weight) => isBiased?.Invoke(color) == true ? (long)Math.Clamp(weight * rate, 0, int.MaxValue) : weight),
        ];

        // A rate above 1 can lift the weights past what one draw spans; halved together, they keep their shares.
        while (biased.Sum() >= int.MaxValue)
        {
            for (int index = 0; index < biased.Length; index++)
            {
                biased[index] /= 2;
            }
        }

        int drawn = Dice.Rules.Range(0, (int)biased.Sum() + 1);
        long total = 0;
        foreach (var (color, weight) in CubeColors.All.Zip(biased))
        {
            total += weight;
            if (total > 0 && total >= drawn)
            {
                return color;
            }
        }

        return EColorType.yellow;
    }

    private void ShowDebugInfo() =>
        DevelopmentLog.Info($"仅在编辑器输出，cube 的原始权重：{string.Join(' ', ColorNames.Zip(weights, (name, weight) => $"{name}{weight}"))}");
}
