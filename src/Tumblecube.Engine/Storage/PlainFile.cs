using System.Globalization;

namespace Tumblecube.Engine;

/// <summary>
/// What reading a file found: its bytes; nothing at all; or, in <see cref="Fault"/>, why it was not read. A fault is the
/// file's own (its shape, size or content) unless <see cref="IsSystemFailure"/>: then the system failed to look at, open
/// or read it, which says nothing of what it holds.
/// </summary>
public readonly record struct FileRead(byte[]? Bytes, string? Fault, bool IsSystemFailure = false)
{
    public bool IsMissing => Bytes is null && Fault is null;

    /// <summary>Why the system failed the first try, when a later one served; null when the first did.</summary>
    public string? PassingFault { get; init; }
}

/// <summary>
/// Reads a file only when it is a plain file of a sane size, or a link to one, and never waits for one: a folder, a named
/// pipe, a socket, a device, a link to any of them or to nothing, and a file too large to hold are left unopened, with the
/// reason (see <see cref="StoredName"/>). What is opened is looked at again, as opened, and read only when it is a plain
/// file of a sane size: whatever took the name since it was looked at is not read.
/// </summary>
public static class PlainFile
{
    /// <summary>Far more than any file that the game stores or packages, and little enough to hold in memory.</summary>
    public const int MostBytes = 16 << 20;

    /// <summary>How often a read that the system failed is tried before the failure is taken to stay.</summary>
    private const int Attempts = 3;

    private static readonly TimeSpan BetweenAttempts = TimeSpan.FromMilliseconds(5);

    public static FileRead Read(string path)
    {
        var read = ReadOnce(path);
        string? first = read.IsSystemFailure ? read.Fault : null;
        for (int attempt = 2; attempt <= Attempts && read.IsSystemFailure; attempt++)
        {
            Thread.Sleep(BetweenAttempts);
            read = ReadOnce(path);
        }

        return read.IsSystemFailure ? read : read with { PassingFault = first };
    }

    /// <summary>Why a file of that many bytes is not written or read.</summary>
    public static string TooLarge(long bytes) =>
        string.Create(CultureInfo.InvariantCulture, $"it holds {bytes} bytes, more than the {MostBytes} a file may");

    private static FileRead ReadOnce(string path)
    {
        var shape = StoredName.Look(path);
        if (shape.Kind == NameKind.Missing)
        {
            return default;
        }

        if (shape.Kind == NameKind.Unseen || shape.Target == NameKind.Unseen)
        {
            string what = shape.Kind == NameKind.Link ? "what it links to" : "it";
            return Failed($"{what} cannot be looked at: {new FileError(shape.Error).Message}");
        }

        if (!shape.IsReadable)
        {
            return Unread($"it is {shape.Description}, not a plain file");
        }

        if (shape.Size > MostBytes)
        {
            return Unread(TooLarge(shape.Size));
        }

        var error = SystemFiles.Open(path, OpenFor.Reading, out var opened, follow: shape.Kind == NameKind.Link);
        if (opened is null)
        {
            // A name that went or became a link as it was opened is looked at again.
            return Failed(error.IsMissing || error.IsLink ? "it changed as it was opened" : $"it cannot be opened: {error.Message}");
        }

        using var file = opened;
        error = SystemFiles.LookAt(file, out var facts);
        if (!error.IsNone)
        {
            return Failed($"it cannot be looked at once opened: {error.Message}");
        }

        if (facts.Kind != NameKind.PlainFile)
        {
            return Unread($"it is {new NameShape(facts.Kind, NameKind.Missing, 0, 1).Description}, not a plain file");
        }

        if (facts.Size > MostBytes)
        {
            return Unread(TooLarge(facts.Size));
        }

        byte[] bytes = new byte[facts.Size];
        int length = 0;
        Span<byte> beyond = stackalloc byte[1];
        while (true)
        {
            var buffer = length < bytes.Length ? bytes.AsSpan(length) : beyond;
            error = SystemFiles.Read(file, buffer, out int count);
            if (!error.IsNone)
            {
                return Failed($"it cannot be read: {error.Message}");
            }

            if (count == 0)
            {
                return length == bytes.Length ? new FileRead(bytes, null) : Failed("it grew shorter while it was read");
            }

            if (length == bytes.Length)
            {
                return Failed("it grew while it was read");
            }

            length += count;
        }
    }

    private static FileRead Unread(string reason) => new(null, reason);

    private static FileRead Failed(string reason) => new(null, reason, IsSystemFailure: true);
}
