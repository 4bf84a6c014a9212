using System.Buffers;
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
        if (path is not null && KeptFile.Read(path, Parse, "the game starts afresh", out bool isFromCopy) is { } stored)
        {
            foreach (var (key, value) in stored)
            {
                values[key] = value;
            }

            isWriteDue = isChanged = isFromCopy;
        }
    }

    /// <summary>
    /// One value as the file holds it, or null; the file is read and changed in no way otherwise, for a program that may
    /// not take the folder.
    /// </summary>
    public static object? Peek(string path, string key) =>
        PlainFile.Read(path).Bytes is { } bytes && Parse(bytes) is { } values ? values.GetValueOrDefault(key) : null;

    /// <summary>Raised the first time that a write fails. Writing is tried again every few seconds.</summary>
    public event Action? WriteFailed;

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
            if (!hasReportedFailure)
            {
                hasReportedFailure = true;
                WriteFailed?.Invoke();
            }
        }
    }

    /// <summary>Returns whether the file now holds every value.</summary>
    internal bool WriteIfChanged()
    {
        if (isChanged && (path is null || AtomicFile.TryWrite(path, Serialise(), KeptFile.BackupOf(path), backupSkipped)))
        {
            isChanged = false;
        }

        return !isChanged;
    }

    /// <summary>Indented for a reader, unless that makes the file too large to read back.</summary>
    private ReadOnlySpan<byte> Serialise()
    {
        var indented = Serialise(isIndented: true);
        return indented.Length <= PlainFile.MostBytes ? indented : Serialise(isIndented: false);
    }

    private ReadOnlySpan<byte> Serialise(bool isIndented)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = isIndented }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is double number)
                {
                    writer.WriteNumber(key, number);
                }
                else
                {
                    writer.WriteString(key, (string)value);
                }
            }

            writer.WriteEndObject();
        }

        return buffer.WrittenSpan;
    }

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
