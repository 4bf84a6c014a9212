/*
 * Makes a damaged copy of a byte array and leaves the caller's array as it was. Both public
 * methods go through Repeat; DamageValue swaps one value within text, while DamageBytes cuts,
 * repeats, overwrites or appends raw bytes. The choices come from the given dice, so adding,
 * dropping or reordering a draw changes what a seed produces.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.RegularExpressions;

namespace Tumblecube.Workshop;

/// <summary>Damages data the way a disk, a careless editor or a hostile server might.</summary>
internal sealed partial class Mutator(Dice dice)
{
    private static readonly int[] Numbers =
        [0, 1, -1, 2, 3, 6, 7, 86, 87, 99, 100, 101, 255, 3024, 3025, 3026, 32_767, 65_536, 1_000_000_000, int.MaxValue, int.MinValue];

    /// <summary>
    /// These go into the text as they stand, so the JSON strings among them carry their own quotes.
    /// </summary>
    private static readonly string[] Values =
    [
        "null", "true", "[]", "{}", "[null]", "\"\"", "\"x\"", "0.5", "1e30", "-1e999", "99999999999999999999", "\"-1\"", "\"|||\"",
        "\",,,\"",
        "\"{0}{\"", "\"<color=#\"", "\"\\ud800\"", "\"0001-01-01 00:00:00\"", "\"9999-12-31 23:59:59\"", "\"1900-01-01 00:00:00\"",
        $"\"{new string('W', 70_000)}\"",
    ];

    [GeneratedRegex(@"-?\d+")]
    private static partial Regex Number { get; }

    /// <summary>The value of a JSON member, if it is a text or a number.</summary>
    [GeneratedRegex(@"(?<="":\s*)(""(\\.|[^""\\])*""|-?[\d.]+)")]
    private static partial Regex MemberValue { get; }

    /// <summary>A copy with one to twelve faults.</summary>
    public byte[] DamageBinary(byte[] data) => Repeat(data, DamageBytes);

    /// <summary>A copy with one to twelve faults, which mostly leave the syntax whole and so get past the parser.</summary>
    public byte[] DamageText(byte[] data) => Repeat(data, dice.Chance(0.2f) ? DamageBytes : DamageValue);

    /// <summary>
    /// Each fault works on the result of the one before, so later faults can hit bytes that are
    /// already damaged.
    /// </summary>
    private byte[] Repeat(byte[] data, Func<byte[], byte[]> damage) =>
        Enumerable.Range(0, dice.Pick([1, 1, 2, 4, 12])).Aggregate(data, (bytes, _) => damage(bytes));

    private byte[] DamageValue(byte[] data)
    {
        string text = Encoding.UTF8.GetString(data);
        var members = dice.Chance(0.7f) ? MemberValue.Matches(text) : null;
        // When members are not drawn, or the text has none, any run of digits will do, even one
        // inside a name.
        var matches = members is { Count: > 0 } ? members : Number.Matches(text);
        if (matches.Count == 0)
        {
            return DamageBytes(data);
        }

        var match = dice.Pick(matches);
        // A quoted match includes its quotes, so a number in its place also changes the type:
        // {"a": "x"} can become {"a": 7}.
        string value = matches == members && dice.Chance(match.Value[0] == '"' ? 0.9f : 0.2f)
            ? dice.Pick(Values)
            : WholeNumber.Format(AnyNumber());
        return Encoding.UTF8.GetBytes(text[..match.Index] + value + text[(match.Index + match.Length)..]);
    }

    /// <summary>
    /// With the bytes 1 2 3 4 5, at 1 and end 3, case 1 leaves 1 4 5 and case 2 gives 1 2 3 2 3 4
    /// 5.
    /// </summary>
    private byte[] DamageBytes(byte[] data)
    {
        int at = dice.Range(0, data.Length);
        int end = Math.Min(data.Length, at + dice.Range(1, 80));
        byte[] copy = [.. data];
        switch (dice.Range(0, 12))
        {
            case 0:
                return data[..at];
            case 1:
                return [.. data[..at], .. data[end..]];
            case 2:
                return [.. data[..end], .. data[at..]];
            case 3:
                copy.AsSpan(at..end).Fill((byte)dice.Pick([0, 255]));
                return copy;
            // Empty data has no byte to change, so the guards let it fall through to the default,
            // which appends one.
            case < 6 when at < data.Length:
                copy[at] ^= (byte)(1 << dice.Range(0, 8));
                return copy;
            case < 9 when at < data.Length:
                copy[at] = (byte)AnyNumber();
                return copy;
            case var _ when data.Length >= sizeof(int):
                // The counts that size everything else come first.
                int field = dice.Range(0, Math.Min(data.Length / sizeof(int), dice.Pick([16, int.MaxValue])));
                BinaryPrimitives.WriteInt32LittleEndian(copy.AsSpan(field * sizeof(int)), AnyNumber());
                return copy;
            default:
                return [.. data, (byte)AnyNumber()];
        }
    }

    private int AnyNumber() => dice.Chance(0.7f) ? dice.Pick(Numbers) : dice.Range(-3, 110);
}
