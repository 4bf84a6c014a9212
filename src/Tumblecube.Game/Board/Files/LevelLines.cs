using System.Globalization;
using System.Text;

namespace Tumblecube.Game;

/// <summary>The two texts of a level file: one line of comma-separated fields for each target, and for each refill entry.</summary>
public static class LevelLines
{
    /// <summary>About the most characters that a message gives to a quote from a file's text, escapes included.</summary>
    public const int ExcerptLength = 36;

    /// <summary>The target lines of a level file, which name only kinds and colours that exist.</summary>
    /// <exception cref="InvalidDataException">A line does not parse, or names what does not exist.</exception>
    public static List<LevelTargetInfo> ReadTargets(string text) => [.. Lines(text).Select(line => Target(line.Known("target", 3)))];

    /// <summary>The refill lines of a level file, which name only kinds and colours that exist.</summary>
    /// <exception cref="InvalidDataException">A line does not parse, or names what does not exist.</exception>
    public static List<DropWeightInfo> ReadDrops(string text) => [.. Lines(text).Select(line => Drop(line.Known("refill", 4)))];

    /// <summary>Whether a target line asks for anything. A bubble target may begin at 0, because its goal grows in play.</summary>
    public static bool IsPlayed(LevelTargetInfo target) =>
        target.type != EItemType.none && (target.destNum > 0 || target.type == EItemType.bubble);

    /// <summary>A short piece of a file's text from a place on, fit to quote: cut, and with its control characters escaped.</summary>
    public static string Excerpt(string text, int from = 0)
    {
        from = Math.Clamp(from, 0, text.Length);
        var excerpt = new StringBuilder(from > 0 ? "…" : "");
        int end = from;
        for (; end < text.Length && excerpt.Length < ExcerptLength; end++)
        {
            char letter = text[end];
            excerpt.Append(letter is '"' or '\\' ? $"\\{letter}" : Escaped(letter) ?? letter.ToString());
        }

        return excerpt.Append(end < text.Length ? "…" : "").ToString();
    }

    /// <summary>A name from outside, such as a file's, fit to print on one line: whole, with its control characters escaped.</summary>
    public static string Printable(string text) => string.Concat(text.Select(letter => Escaped(letter) ?? letter.ToString()));

    public static string Format(IEnumerable<LevelTargetInfo> targets) =>
        string.Concat(targets.Select(target => FormattableString.Invariant($"{target.type},{target.color},{target.destNum},\n")));

    public static string Format(IEnumerable<DropWeightInfo> drops) =>
        string.Concat(drops.Select(drop => FormattableString.Invariant($"{drop.type},{drop.color},{drop.HP},{drop.num},\n")));

    /// <summary>How a character that would move the cursor, break the line, or not show, is written; null for any other.</summary>
    private static string? Escaped(char letter) => letter switch
    {
        '\n' => "\\n",
        '\r' => "\\r",
        '\t' => "\\t",
        '\0' => "\\0",
        _ when char.GetUnicodeCategory(letter) is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => FormattableString.Invariant($"\\u{(int)letter:x4}"),
        _ => null,
    };

    private static LevelTargetInfo Target(Line line) => new() { type = line.Kind, color = line.Color, destNum = line.Number<int>(2) };

    private static DropWeightInfo Drop(Line line) => new(line.Kind, line.Color, line.Number<byte>(2), line.Number<int>(3));

    private static IEnumerable<Line> Lines(string text) =>
        text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => new Line(line));

    private sealed class Line(string text)
    {
        private readonly string[] fields = text.Split(',');

        public EItemType Kind => Utils.GetItemTypeByString(Field(0));

        /// <summary>This line, once it is found to have its fields and to name a real kind and colour.</summary>
        /// <exception cref="InvalidDataException">It has too few fields, or names what does not exist.</exception>
        public Line Known(string role, int fieldCount) => (Field(fieldCount - 1), Utils.IsItemTypeName(Field(0)), Utils.IsColorTypeName(Field(1))) switch
        {
            (_, false, _) => throw new InvalidDataException($"the {role} line \"{Excerpt(text)}\" names no kind of item"),
            (_, _, false) => throw new InvalidDataException($"the {role} line \"{Excerpt(text)}\" names no colour"),
            _ => this,
        };

        public EColorType Color => Utils.GetColorTypeByString(Field(1));

        public T Number<T>(int index)
            where T : struct, IBinaryInteger<T> =>
            T.TryParse(Field(index), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : throw Unreadable();

        private string Field(int index) => index < fields.Length ? fields[index] : throw Unreadable();

        private InvalidDataException Unreadable() => new($"the line \"{Excerpt(text)}\" does not parse");
    }
}
