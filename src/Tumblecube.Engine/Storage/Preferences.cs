using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Tumblecube.Engine;

/// <summary>The stored numbers and texts of one world, kept as one flat JSON object. Games use it through <see cref="Prefs"/>.</summary>
public sealed class Preferences
{
    private const int FramesBetweenRetries = 300;

    private readonly string? path;
    private readonly Action<string, StoredKind>? read;
    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly Action<string>? backupSkipped;
    private readonly string? leftAlone;
    private bool isChanged;
    private bool isWriteDue;
    private bool hasReportedFailure;
    private int retryFrame;

    /// <param name="path">The file, or null to keep the values in memory only.</param>
    /// <param name="read">Hears of every key that the game asks for, with the kind of value that it asks for.</param>
    public Preferences(string? path, Action<string, StoredKind>? read = null)
    {
        this.path = path;
        this.read = read;
        backupSkipped = path is null ? null : AtomicFile.WarnOnceOfSkippedBackup(path);
        if (path is null)
        {
            return;
        }

        var stored = KeptFile.Read(path, Parse, "the game starts afresh");
        foreach (var (key, value) in stored.Content ?? [])
        {
            values[key] = value;
        }

        leftAlone = stored.LeftAlone;
        isWriteDue = isChanged = stored.IsFromCopy && leftAlone is null;
        if (leftAlone is not null)
        {
            // Known from the start, and told from there: no write tells it again.
            Fault = new SaveFault(SaveFaultKind.LeftAlone, leftAlone);
            hasReportedFailure = true;
        }
    }

    /// <summary>
    /// One value as the file holds it, or null; the file is read and changed in no way otherwise, for a program that may
    /// not take the folder.
    /// </summary>
    public static object? Peek(string path, string key) =>
        PlainFile.Read(path).Bytes is { } bytes && Parse(bytes) is { } values ? values.GetValueOrDefault(key) : null;

    /// <summary>
    /// Raised the first time that a write fails, with why. Writing is tried again every few seconds, unless the file could
    /// not be read: then it is left as it is for the whole run.
    /// </summary>
    public event Action<SaveFault>? WriteFailed;

    /// <summary>Why the values are not written, from the first failure of the run on; null while nothing has failed.</summary>
    public SaveFault? Fault { get; private set; }

    /// <summary>Every stored value, by key.</summary>
    internal IReadOnlyDictionary<string, object> Values => values;

    /// <summary>Whether the file holds every value.</summary>
    public bool IsWritten => !isChanged;

    /// <summary>The stored value, a <see cref="double"/> or a <see cref="string"/>, or null. Setting null deletes it.</summary>
    internal object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            isChanged |= !Equals(this[key], value);
            if (value is null)
            {
                values.Remove(key);
            }
            else
            {
                values[key] = value;
            }
        }
    }

    internal object? Read(string key, StoredKind kind)
    {
        read?.Invoke(key, kind);
        return this[key];
    }

    internal void Clear()
    {
        values.Clear();
        isChanged = true;
    }

    internal void Save() => isWriteDue = true;

    internal void WriteIfDue(int frame)
    {
        if (!isWriteDue || frame < retryFrame)
        {
            return;
        }

        isWriteDue = !WriteIfChanged();
        if (isWriteDue)
        {
            retryFrame = frame + FramesBetweenRetries;
            if (!hasReportedFailure && Fault is { } fault)
            {
                hasReportedFailure = true;
                WriteFailed?.Invoke(fault);
            }
        }
    }

    /// <summary>Returns whether the file now holds every value.</summary>
    internal bool WriteIfChanged()
    {
        if (!isChanged || path is null)
        {
            return !isChanged;
        }

        if (leftAlone is not null)
        {
            return false;
        }

        byte[] bytes = Serialise(values);
        try
        {
            AtomicFile.Write(path, bytes, KeptFile.BackupOf(path), backupSkipped);
            isChanged = false;
        }
        catch (IOException error)
        {
            Log.Error($"Could not write {path}: {error.Message}");
            Fault ??= new SaveFault(bytes.Length > PlainFile.MostBytes ? SaveFaultKind.TooLarge : SaveFaultKind.Refused, error.Message);
        }

        return !isChanged;
    }

    /// <summary>
    /// The values as a JSON object: indented, with each number in its ordinary form (1000, 0.25, 1E+22), unless that makes
    /// the file too large to read back; then compact, and at last with each number in its shortest form (1e3). Nothing is
    /// escaped that JSON lets stand, so that whatever a file held that was read is written again in no more bytes than it
    /// took.
    /// </summary>
    internal static byte[] Serialise(IReadOnlyDictionary<string, object> values)
    {
        var indented = Serialise(values, isIndented: true);
        if (indented.Length <= PlainFile.MostBytes)
        {
            return indented;
        }

        var compact = Serialise(values, isIndented: false);
        return compact.Length <= PlainFile.MostBytes ? compact : Serialise(values, isIndented: false, isShortest: true);
    }

    internal static byte[] Serialise(IReadOnlyDictionary<string, object> values, bool isIndented, bool isShortest = false)
    {
        var text = new StringBuilder("{");
        string separator = isIndented ? "\n  " : "";
        foreach (var (key, value) in values)
        {
            text.Append(text.Length > 1 ? "," : "").Append(separator);
            Quote(text, key).Append(isIndented ? ": " : ":");
            _ = value is double number
                ? text.Append(isShortest ? Shortest(number) : number.ToString("R", CultureInfo.InvariantCulture))
                : Quote(text, (string)value);
        }

        text.Append(isIndented && values.Count > 0 ? "\n}" : "}");
        return Encoding.UTF8.GetBytes(text.ToString());
    }

    private static StringBuilder Quote(StringBuilder text, string value)
    {
        text.Append('"');
        for (int at = 0; at < value.Length; at++)
        {
            char character = value[at];
            _ = character switch
            {
                '"' => text.Append("\\\""),
                '\\' => text.Append("\\\\"),
                '\b' => text.Append("\\b"),
                '\f' => text.Append("\\f"),
                '\n' => text.Append("\\n"),
                '\r' => text.Append("\\r"),
                '\t' => text.Append("\\t"),
                < ' ' => text.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}"),

                // A half of a pair without its other half would make a file that no reader takes.
                _ when char.IsSurrogate(character) && !(char.IsHighSurrogate(character) && at + 1 < value.Length && char.IsLowSurrogate(value[at + 1]))
                    && !(char.IsLowSurrogate(character) && at > 0 && char.IsHighSurrogate(value[at - 1]))
                    => text.Append('\uFFFD'),
                _ => text.Append(character),
            };
        }

        return text.Append('"');
    }

    /// <summary>The shortest JSON text that reads back as the number: its fewest digits, with or without an exponent.</summary>
    private static string Shortest(double number)
    {
        string roundTrip = number.ToString("R", CultureInfo.InvariantCulture);
        string sign = roundTrip.StartsWith('-') ? "-" : "";
        string[] parts = roundTrip.TrimStart('-').Split('E');
        int point = parts[0].IndexOf('.', StringComparison.Ordinal);
        string digits = parts[0].Replace(".", "", StringComparison.Ordinal);
        int exponent = (parts.Length > 1 ? int.Parse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture) : 0)
            - (point < 0 ? 0 : digits.Length - point);

        // The number is digits x 10^exponent, with no zero leading or trailing the digits.
        int trailing = digits.Length - digits.TrimEnd('0').Length;
        digits = digits.TrimEnd('0').TrimStart('0');
        exponent += trailing;
        if (digits.Length == 0)
        {
            return sign + "0";
        }

        string best = sign + Plain(digits, exponent);
        for (int whole = 1; whole <= digits.Length; whole++)
        {
            string mantissa = whole == digits.Length ? digits : $"{digits[..whole]}.{digits[whole..]}";
            int power = exponent + digits.Length - whole;
            string candidate = string.Create(CultureInfo.InvariantCulture, $"{sign}{mantissa}e{power}");
            if (power != 0 && candidate.Length < best.Length)
            {
                best = candidate;
            }
        }

        return best;
    }

    private static string Plain(string digits, int exponent) =>
        exponent >= 0 ? digits + new string('0', exponent)
        : -exponent < digits.Length ? $"{digits[..(digits.Length + exponent)]}.{digits[(digits.Length + exponent)..]}"
        : $"0.{new string('0', -exponent - digits.Length)}{digits}";

    /// <summary>The values of a JSON object, the last of a repeated name counting; null when it is none.</summary>
    private static SortedDictionary<string, object>? Parse(ReadOnlyMemory<byte> json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var parsed = new SortedDictionary<string, object>(StringComparer.Ordinal);
            foreach (var property in document.RootElement.EnumerateObject())
            {
                object? value = property.Value.ValueKind switch
                {
                    JsonValueKind.String => property.Value.GetString(),
                    JsonValueKind.Number when property.Value.TryGetDouble(out double number) && double.IsFinite(number) => number,
                    _ => null,
                };
                if (value is null)
                {
                    parsed.Remove(property.Name);
                }
                else
                {
                    parsed[property.Name] = value;
                }
            }

            return parsed;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
