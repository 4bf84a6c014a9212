using System.Collections.Frozen;

namespace Tumblecube.Game;

public static partial class Utils
{
    /// <summary>The kind of exactly this name, or of one of two older names; <see cref="EItemType.autoMax"/> for any other text.</summary>
    public static EItemType GetItemTypeByString(string input)
    {
        var kind = input switch
        {
            "duck" => EItemType.bear,
            "mianBao" => EItemType.pencil,
            _ => Names<EItemType>.Values.GetValueOrDefault(input, EItemType.autoMax),
        };
        if (kind == EItemType.autoMax)
        {
            DevelopmentLog.Error($"仅在编辑器上输出，物品类型异常：{input}");
        }

        return kind;
    }

    /// <summary>Whether a level file may name a kind so: by a value's own name, or by one of the two old names.</summary>
    public static bool IsItemTypeName(string input) =>
        input is "duck" or "mianBao" || (input != nameof(EItemType.autoMax) && Names<EItemType>.Values.ContainsKey(input));

    /// <summary>Whether a level file may name a colour so; <c>autoMax</c> stands for any colour.</summary>
    public static bool IsColorTypeName(string input) => Names<EColorType>.Values.ContainsKey(input);

    public static EColorType GetColorTypeByString(string input) => Names<EColorType>.Values.GetValueOrDefault(input, EColorType.autoMax);

    public static EDir GetDirTypeByString(string input) => Names<EDir>.Values.GetValueOrDefault(input, EDir.none);

    public static EOpenStatus GetOpenStatusByString(string input) => Names<EOpenStatus>.Values.GetValueOrDefault(input, EOpenStatus.none);

    public static ERocketType GetRocketTypeByString(string input) =>
        input == nameof(ERocketType.vertical) ? ERocketType.vertical : ERocketType.horizontal;

    // Enum.TryParse would also take numbers, lists and padded names.
    private static class Names<T>
        where T : struct, Enum
    {
        public static readonly FrozenDictionary<string, T> Values = Enum.GetValues<T>().ToFrozenDictionary(value => value.ToString());
    }
}
