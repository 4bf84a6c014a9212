namespace Tumblecube.Engine;

/// <summary>
/// Reads back a file that <see cref="AtomicFile.Write"/> keeps with its last good copy beside it. A copy that is damaged,
/// or is no plain file, is moved aside unread and kept for the player, so that no later write rotates it over the good
/// one; the log says which copy serves and where each damaged one went. Earlier damaged copies are never overwritten.
/// </summary>
public static class KeptFile
{
    private const string DamagedSuffix = ".damaged";
    private const string IsDamaged = "is damaged";
    /// <summary>How many damaged copies of one file are kept at most; then what does not serve stays where it is.</summary>
    public const int MostDamagedCopies = 1000;

    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    public static string BackupOf(string path) => path + ".bak";

    /// <summary>The content of the file, else of its last good copy, or null to start afresh.</summary>
    /// <param name="parse">The content of a file's bytes, which have no byte-order mark; null when they are damaged.</param>
    /// <param name="afresh">What follows when neither copy serves, for the log: "the game starts afresh".</param>
    /// <param name="isFromCopy">Whether the last good copy serves, so that the file is due to be written again.</param>
    public static T? Read<T>(string path, Func<ReadOnlyMemory<byte>, T?> parse, string afresh, out bool isFromCopy)
        where T : class
    {
        isFromCopy = false;
        var (content, fault) = Judge(path, parse);

        // A missing file starts afresh, unless an earlier run set it aside and ended before it could write a new one.
        if (content is not null || (fault is null && !Exists(DamagedName(path, 1))))
        {
            return content;
        }

        string backup = BackupOf(path);
        string keptFile = fault is null ? "" : SetAside(path);
        var (copy, copyFault) = Judge(backup, parse);
        if (copy is not null)
        {
            isFromCopy = true;
            if (fault is null)
            {
                // Set aside by a run that ended before it could write the file again, or deleted since.
                Log.Warning($"{path} is missing, and an earlier run kept a damaged copy of it; the last good copy is used.");
            }
            else
            {
                Log.Error($"{path} {fault}; the last good copy is used.{keptFile}");
            }

            return copy;
        }

        string keptCopy = copyFault is null ? "" : SetAside(backup);
        if (fault is not null || copyFault is not null)
        {
            Log.Error((fault, copyFault) switch
            {
                (null, _) => $"{backup} {copyFault}; {afresh}.{keptCopy}",
                (_, null) => $"{path} {fault}, and there is no last good copy; {afresh}.{keptFile}",
                (IsDamaged, IsDamaged) => $"{path} and its last good copy are both damaged; {afresh}.{keptFile}{keptCopy}",
                _ => $"{path} {fault}, and its last good copy {copyFault}; {afresh}.{keptFile}{keptCopy}",
            });
        }

        return null;
    }

    /// <summary>The name of a damaged copy: the first is ".damaged", the later ones are numbered from 2.</summary>
    public static string DamagedName(string path, int number) =>
        number == 1 ? path + DamagedSuffix : $"{path}{DamagedSuffix}-{number}";

    /// <summary>The file's content, or else why it serves not: "is damaged" or "cannot be read (…)"; both null when it is missing.</summary>
    private static (T? Content, string? Fault) Judge<T>(string path, Func<ReadOnlyMemory<byte>, T?> parse)
        where T : class
    {
        var read = PlainFile.Read(path);
        if (read.Bytes is not { } bytes)
        {
            return (null, read.Fault is { } reason ? $"cannot be read ({reason})" : null);
        }

        ReadOnlyMemory<byte> text = bytes.AsSpan().StartsWith(ByteOrderMark) ? bytes.AsMemory(ByteOrderMark.Length) : bytes;
        return parse(text) is { } content ? (content, null) : (null, IsDamaged);
    }

    /// <summary>
    /// Moves a copy that does not serve, unread, to the damaged name after the last one taken, so that the player keeps
    /// what is left in it and the numbers go from oldest to newest. Says, for the log, where it went.
    /// </summary>
    internal static string SetAside(string path)
    {
        string name = Path.GetFileName(path);
        int last = Enumerable.Range(1, MostDamagedCopies).LastOrDefault(number => Exists(DamagedName(path, number)));
        for (int number = last + 1; number <= MostDamagedCopies; number++)
        {
            string aside = DamagedName(path, number);
            if (Exists(aside))
            {
                continue;
            }

            try
            {
                // Moves the name alone, a link and not what it leads to.
                if (StoredName.Look(path) is { Kind: NameKind.Folder } or { Kind: NameKind.Link, Target: NameKind.Folder })
                {
                    Directory.Move(path, aside);
                }
                else
                {
                    File.Move(path, aside);
                }

                string newest = number > 1 ? " (the newest of its damaged copies)" : "";
                return $" {name} is kept as {Path.GetFileName(aside)}{newest}.";
            }
            catch (IOException) when (Exists(aside))
            {
                // Taken since it was looked at.
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return $" {name} could not be set aside: {error.Message}";
            }
        }

        return $" {name} could not be set aside: {MostDamagedCopies} damaged copies of it are kept already.";
    }

    /// <summary>Whether anything is there, a link to nothing included.</summary>
    private static bool Exists(string path) => StoredName.Look(path).Kind != NameKind.Missing;
}
