namespace Tumblecube.Engine;

/// <summary>
/// The files that the system failed to look at, open or read in this run, for a reason that says nothing of what they
/// hold: each may be good, so none is written over, nor is its last good copy, until the game starts again.
/// </summary>
internal static class LeftAlone
{
    /// <summary>Why the file is not written in this run, or null when it may be.</summary>
    public static string? Why(string path) =>
        World.IsAnyCurrent && World.Current.LeftAloneFiles.TryGetValue(Path.GetFullPath(path), out string? why) ? why : null;

    /// <summary>Leaves the file, and its copy if given, alone for the rest of the run; says so, for the log.</summary>
    /// <param name="reason">Why it was not read: "cannot be read (…)".</param>
    public static string Mark(string path, string reason, string? copy = null)
    {
        string why = $"{Path.GetFileName(path)} {reason}, so it is left as it is until the game starts again";
        if (World.IsAnyCurrent)
        {
            foreach (string? name in (ReadOnlySpan<string?>)[path, copy])
            {
                if (name is not null)
                {
                    World.Current.LeftAloneFiles[Path.GetFullPath(name)] = why;
                }
            }
        }

        return copy is null
            ? " It is left as it is, and not written, until the game starts again."
            : " It is left as it is, and neither it nor its last good copy is written, until the game starts again.";
    }
}
