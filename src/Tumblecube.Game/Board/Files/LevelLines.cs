using System.Globalization;

namespace Tumblecube.Game;

/// <summary>The two texts of a level file: one line of comma-separated fields for each target, and for each refill entry.</summary>
public static class LevelLines
{
    /// <exception cref="InvalidDataException">A line does not parse.</exception>
    public static List<LevelTargetInfo> ParseTargets(string text) =>
    [
        .. Lines(text).Select(line => new LevelTargetInfo { type = line.Kind, color = line.Color, destNum = line.Number<int>(2) }),
    ];

    /// <exception cref="InvalidDataException">A line does not parse.</exception>
    public static List<DropWeightInfo> ParseDrops(string text) =>
        [.. Lines(text).Select(line => new DropWeightInfo(line.Kind, line.Color, line.Number<byte>(2), line.Number<int>(3)))];

    /// <summary>Whether a target line asks for anything. A bubble target may begin at 0, because its goal grows in play.</summary>
    public static bool IsPlayed(LevelTargetInfo target) =>
        target.type != EItemType.none && (target.destNum > 0 || target.type == EItemType.bubble);

    public static string Format(IEnumerable<LevelTargetInfo> targets) =>
        string.Concat(targets.Select(target => FormattableString.Invariant($"{target.type},{target.color},{target.destNum},\n")));

    public static string Format(IEnumerable<DropWeightInfo> drops) =>
        string.Concat(drops.Select(drop => FormattableString.Invariant($"{drop.type},{drop.color},{drop.HP},{drop.num},\n")));

    private static IEnumerable<Line> Lines(string text) =>
        text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => new Line(line));

    private sealed class Line(string text)
    {
        private readonly string[] fields = text.Split(',');

        public EItemType Kind => Utils.GetItemTypeByString(Field(0));

        public EColorType Color => Utils.GetColorTypeByString(Field(1));

        public T Number<T>(int index)
            where T : struct, IBinaryInteger<T> =>
            T.TryParse(Field(index), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : throw Unreadable();

        private string Field(int index) => index < fields.Length ? fields[index] : throw Unreadable();

        private InvalidDataException Unreadable() => new($"the line \"{text}\" does not parse");
    }
}
