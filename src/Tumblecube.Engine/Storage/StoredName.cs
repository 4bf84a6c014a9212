namespace Tumblecube.Engine;

/// <summary>What can stand at a name in a folder.</summary>
public enum NameKind
{
    Missing,
    PlainFile,
    Folder,
    Link,
    NamedPipe,
    Socket,
    Device,

    /// <summary>The system could not say what stands there (see <see cref="NameShape.Error"/>): that is no shape, and nothing to judge.</summary>
    Unseen,
}

/// <summary>
/// What stands at a name, looked at without following it; for a link, also what it leads to (<see cref="NameKind.Missing"/>
/// for nothing, a loop or a place that cannot be looked at). <see cref="Size"/> and <see cref="Names"/> are those of the
/// plain file that is read, through the link if there is one.
/// </summary>
public readonly record struct NameShape(NameKind Kind, NameKind Target, long Size, long Names)
{
    /// <summary>
    /// The system's number for why the name, or for a link what it leads to, could not be looked at (nothing there, a loop,
    /// no permission); 0 when it could, and where the system is not asked.
    /// </summary>
    public int Error { get; init; }

    /// <summary>A plain file, or a link to one: what may be read.</summary>
    public bool IsReadable => Kind == NameKind.PlainFile || (Kind == NameKind.Link && Target == NameKind.PlainFile);

    /// <summary>For the log: "a folder", "a link to a device", "a plain file".</summary>
    public string Description => Kind == NameKind.Link
        ? Target == NameKind.Missing ? "a link to nothing" : $"a link to {Describe(Target)}"
        : Describe(Kind);

    private static string Describe(NameKind kind) => kind switch
    {
        NameKind.Missing => "nothing",
        NameKind.PlainFile => "a plain file",
        NameKind.Folder => "a folder",
        NameKind.Link => "a link",
        NameKind.NamedPipe => "a named pipe",
        NameKind.Socket => "a socket",
        NameKind.Unseen => "something that the system cannot look at",
        _ => "a device",
    };
}

/// <summary>How the game uses a name in its data folder, which decides what may stand there.</summary>
public enum NameUse
{
    /// <summary>A file that the game reads and replaces whole: a plain file, or a link to one, which is read and then replaced.</summary>
    Kept,

    /// <summary>A name that only a write in progress holds: whatever a plain file there holds is a leftover, and goes.</summary>
    Temporary,

    /// <summary>
    /// A file that is opened and held, never read: any plain file, whatever its names or rights, since only the lock on it
    /// says whether another process holds it.
    /// </summary>
    Held,
}

/// <summary>
/// The one rule for every name that the game keeps in its data folder: look at the name, without following it, before
/// opening it. Only a plain file is opened, or a link to one for reading, and never a device, a pipe or a socket. What
/// else stands at a name that the game writes is moved aside as a damaged copy is, and the name is made afresh.
/// </summary>
public static class StoredName
{
    /// <summary>What stands at the name, which is not followed; only to say what a link leads to is it followed.</summary>
    public static NameShape Look(string path)
    {
        var error = SystemFiles.Look(path, follow: false, out var facts);
        if (!error.IsNone)
        {
            return new NameShape(error.IsMissing ? NameKind.Missing : NameKind.Unseen, NameKind.Missing, 0, 0) { Error = error.Number };
        }

        if (facts.Kind != NameKind.Link)
        {
            return new NameShape(facts.Kind, NameKind.Missing, facts.Size, facts.Names);
        }

        var targetError = SystemFiles.Look(path, follow: true, out var target);
        var targetKind = targetError.IsNone ? (target.Kind == NameKind.Link ? NameKind.Missing : target.Kind)
            : targetError.IsMissing || targetError.IsLink ? NameKind.Missing
            : NameKind.Unseen;
        return new NameShape(NameKind.Link, targetKind, target.Size, target.Names) { Error = targetError.Number };
    }

    /// <summary>
    /// Makes the name ready for the game to write or hold, moving aside whatever may not stand there for
    /// <paramref name="use"/>. Returns, for the log, what was moved and where, or null when nothing was in the way.
    /// </summary>
    public static string? MakeWay(string path, NameUse use)
    {
        var shape = Look(path);
        if (shape.Kind == NameKind.Unseen || shape.Target == NameKind.Unseen)
        {
            // What the system cannot look at may be a good file: it is neither moved nor written over.
            throw new IOException($"{Path.GetFileName(path)} cannot be looked at: {new FileError(shape.Error).Message}");
        }

        bool mayStay = shape.Kind == NameKind.Missing || use switch
        {
            NameUse.Kept => shape.IsReadable,
            NameUse.Held => shape.Kind == NameKind.PlainFile,
            _ => false,
        };
        if (mayStay)
        {
            return null;
        }

        if (use == NameUse.Temporary && shape.Kind == NameKind.PlainFile)
        {
            // Left by a write that did not end; it holds nothing that the file itself lacks.
            var error = SystemFiles.Remove(path);
            return error.IsNone || error.IsMissing
                ? null
                : $"{Path.GetFileName(path)} is left from an earlier write and could not be removed: {error.Message}";
        }

        return $"{Path.GetFileName(path)} was {shape.Description}, not a file of the game's own.{KeptFile.SetAside(path)}";
    }

    /// <summary>Moves aside a plain file that the game may not open, so that the name can be made afresh; says so for the log.</summary>
    public static string SetAsideUnopenable(string path, string reason) =>
        $"{Path.GetFileName(path)} could not be opened ({reason}).{KeptFile.SetAside(path)}";
}
