namespace Tumblecube.Engine;

/// <summary>What <see cref="KeptFile.Read"/> found.</summary>
/// <param name="Content">What serves, or null to start afresh.</param>
/// <param name="IsFromCopy">Whether the last good copy serves, so that the file is due to be written again.</param>
/// <param name="LeftAlone">Why neither the file nor its copy is written in this run, or null when they may be.</param>
public readonly record struct KeptRead<T>(T? Content, bool IsFromCopy, string? LeftAlone)
    where T : class;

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

    /// <summary>
    /// The content of the file, else of its last good copy, or null to start afresh. A file that the system fails to look
    /// at, open or read is not damaged: nothing is moved aside, the copy serves for this run if it can, and neither is
    /// written until the game starts again (see <see cref="KeptRead{T}.LeftAlone"/>).
    /// </summary>
    /// <param name="parse">The content of a file's bytes, which have no byte-order mark; null when they are damaged.</param>
    /// <param name="afresh">What follows when neither copy serves, for the log: "the game starts afresh".</param>
    public static KeptRead<T> Read<T>(string path, Func<ReadOnlyMemory<byte>, T?> parse, string afresh)
        where T : class
    {
        NameDamagedCopies(path);
        var (content, fault, detail, isFailure) = Judge(path, parse);

        // A missing file starts afresh, unless an earlier run set it aside and ended before it could write a new one.
        if (content is not null || (fault is null && !Exists(DamagedName(path, 1))))
        {
            return new(content, IsFromCopy: false, LeftAlone: null);
        }

        string backup = BackupOf(path);
        if (isFailure)
        {
            var (stored, storedFault, _, _) = Judge(backup, parse);
            string serving = stored is not null ? "its last good copy is used meanwhile" : storedFault is null ? afresh : $"its last good copy {storedFault}; {afresh}";
            Log.Error($"{path} {fault}; {serving}.{LeftAlone.Mark(path, fault!, backup)}");
            return new(stored, IsFromCopy: stored is not null, $"{Path.GetFileName(path)}: {detail}");
        }

        string keptFile = fault is null ? "" : SetAside(path);
        var (copy, copyFault, copyDetail, isCopyFailure) = Judge(backup, parse);
        if (copy is not null)
        {
            if (fault is null)
            {
                // Set aside by a run that ended before it could write the file again, or deleted since.
                Log.Warning($"{path} is missing, and an earlier run kept a damaged copy of it; the last good copy is used.");
            }
            else
            {
                Log.Error($"{path} {fault}; the last good copy is used.{keptFile}");
            }

            return new(copy, IsFromCopy: true, LeftAlone: null);
        }

        if (isCopyFailure)
        {
            // The copy may hold all that is left: a file written afresh now would be read in its place.
            string what = fault is null ? "is missing" : fault;
            Log.Error($"{path} {what}, and its last good copy {copyFault}; {afresh}.{keptFile}{LeftAlone.Mark(backup, copyFault!, path)}");
            return new(null, IsFromCopy: false, $"{Path.GetFileName(backup)}: {copyDetail}");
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

        return new(null, IsFromCopy: false, LeftAlone: null);
    }

    /// <summary>The name of a damaged copy: the first is ".damaged", the later ones are numbered from 2.</summary>
    public static string DamagedName(string path, int number) =>
        number == 1 ? path + DamagedSuffix : $"{path}{DamagedSuffix}-{number}";

    /// <summary>
    /// The file's content, or else why it serves not: "is damaged" or "cannot be read (…)", and whether the system failed
    /// rather than the file; all null when it is missing. The detail is the reader's own reason, for the player.
    /// </summary>
    private static (T? Content, string? Fault, string? Detail, bool IsFailure) Judge<T>(string path, Func<ReadOnlyMemory<byte>, T?> parse)
        where T : class
    {
        var read = PlainFile.Read(path);
        if (read.PassingFault is { } passing)
        {
            Log.Warning($"{path} could not be read at first ({passing}), and was when tried again.");
        }

        if (read.Bytes is not { } bytes)
        {
            return (null, read.Fault is { } reason ? $"cannot be read ({reason})" : null, read.Fault, read.IsSystemFailure);
        }

        ReadOnlyMemory<byte> text = bytes.AsSpan().StartsWith(ByteOrderMark) ? bytes.AsMemory(ByteOrderMark.Length) : bytes;
        return parse(text) is { } content ? (content, null, null, false) : (null, IsDamaged, null, false);
    }

    /// <summary>
    /// Names, in the log of every start, the damaged copies of the file and of its last good copy that lie beside it, so
    /// that one set aside by a run that ended before it could say so is named all the same.
    /// </summary>
    private static void NameDamagedCopies(string path)
    {
        string name = Path.GetFileName(path);
        string[] kept;
        try
        {
            kept = [.. Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".", name + ".*")
                .Select(Path.GetFileName)
                .OfType<string>()
                .Where(entry => IsDamagedName(entry, name) || IsDamagedName(entry, name + ".bak"))
                .Order(StringComparer.Ordinal)];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return;
        }

        if (kept.Length > 0)
        {
            Log.Warning($"Damaged copies of {name} are kept in the data folder: {string.Join(", ", kept)}.");
        }
    }

    private static bool IsDamagedName(string entry, string name) =>
        entry == name + DamagedSuffix
        || (entry.StartsWith(name + DamagedSuffix + "-", StringComparison.Ordinal)
            && int.TryParse(entry.AsSpan(name.Length + DamagedSuffix.Length + 1), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out _));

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

            // Moves the name alone, a link and not what it leads to, and never over another damaged copy.
            var error = SystemFiles.Rename(path, aside, replace: false);
            if (error.IsNone)
            {
                string newest = number > 1 ? " (the newest of its damaged copies)" : "";
                return $" {name} is kept as {Path.GetFileName(aside)}{newest}.";
            }

            if (!error.IsTaken)
            {
                return $" {name} could not be set aside: {error.Message}";
            }

            // Taken since it was looked at.
        }

        return $" {name} could not be set aside: {MostDamagedCopies} damaged copies of it are kept already.";
    }

    /// <summary>Whether anything is there, a link to nothing included.</summary>
    private static bool Exists(string path) => StoredName.Look(path).Kind != NameKind.Missing;
}
