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
        if (path is null || (File.Exists(path) && TryLoad(path)))
        {
            return;
        }

        bool isDamaged = File.Exists(path);

        // Also when an earlier run set the file aside, and ended before it could write a new one.
        if (!isDamaged && !File.Exists(DamagedPath))
        {
            return;
        }

        string keptSave = isDamaged ? AtomicFile.SetAside(path) : "";
        bool hasCopy = File.Exists(BackupPath);
        isWriteDue = isChanged = TryLoad(BackupPath);
        if (isChanged)
        {
            if (isDamaged)
            {
                Log.Error($"{path} is damaged; the last good copy is used.{keptSave}");
            }
        }
        else if (hasCopy)
        {
            // The player may still want what is left in either file.
            string keptCopy = AtomicFile.SetAside(BackupPath);
            Log.Error(isDamaged
                ? $"{path} and its last good copy are both damaged; the game starts afresh.{keptSave}{keptCopy}"
                : $"{BackupPath} is damaged; the game starts afresh.{keptCopy}");
        }
        else if (isDamaged)
        {
            Log.Error($"{path} is damaged, and there is no last good copy; the game starts afresh.{keptSave}");
        }
    }

    /// <summary>Raised the first time that a write fails. Writing is tried again every few seconds.</summary>
    public event Action? WriteFailed;

    /// <summary>Whether the file holds every value.</summary>
    public bool IsWritten => !isChanged;

    private string BackupPath => path + ".bak";

    private string DamagedPath => path + ".damaged";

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
        if (isChanged && (path is null || AtomicFile.TryWrite(path, Serialise(), BackupPath, backupSkipped)))
        {
            isChanged = false;
        }

        return !isChanged;
    }

    private ReadOnlySpan<byte> Serialise()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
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

    private bool TryLoad(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(AtomicFile.TryRead(file) ?? []));
            foreach (var property in document.RootElement.EnumerateObject())
            {
                this[property.Name] = property.Value.ValueKind switch
                {
                    JsonValueKind.String => property.Value.GetString(),
                    JsonValueKind.Number when property.Value.TryGetDouble(out double number) && double.IsFinite(number) => number,
                    _ => null,
                };
            }

            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            values.Clear();
            return false;
        }
        finally
        {
            isChanged = false;
        }
    }
}
