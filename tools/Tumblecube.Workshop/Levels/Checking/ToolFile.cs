using System.Globalization;
using System.Runtime.InteropServices;

namespace Tumblecube.Workshop;

/// <summary>
/// How the author's tools read a level or guide file: they look at what stands at its name first, and read only a plain
/// file of a sane size or a link to one. Anything else is answered with what it is, in words fit for one line, and nothing
/// is logged, since a tool has no world to log to.
/// </summary>
public static class ToolFile
{
    private const int NoSuchEntry = 2, LinkLoop = 40;

    /// <summary>The file's bytes, or why they are not read.</summary>
    public static (byte[]? Bytes, string? Fault) Read(string path)
    {
        if (Look(path) is { } fault)
        {
            return (null, fault);
        }

        var read = PlainFile.Read(path);
        return read.Bytes is { } bytes ? (bytes, null) : (null, read.Fault ?? "it is missing");
    }

    /// <summary>What is wrong with what stands at a name for a tool that would read it, or null when it is a plain file of a sane size or a link to one.</summary>
    public static string? Look(string path)
    {
        var shape = StoredName.Look(path);
        bool isLink = shape.Kind == NameKind.Link;
        string what = isLink ? "a link to " : "";
        return (isLink ? shape.Target : shape.Kind) switch
        {
            NameKind.Missing when isLink => shape.Error switch
            {
                LinkLoop => "it is a link that leads round in a loop",
                NoSuchEntry or 0 => "it is a link to nothing",
                int error => $"it is a link that cannot be followed: {Marshal.GetPInvokeErrorMessage(error)}",
            },

            // A name that is not UTF-8 reaches the tools with its wrong bytes replaced, so nothing answers to it.
            NameKind.Missing => (shape.Error, path.Contains('\uFFFD', StringComparison.Ordinal)) switch
            {
                (NoSuchEntry, true) => "its name is not valid UTF-8, so it cannot be opened by that name",
                (NoSuchEntry or 0, _) => "it is missing",
                (int error, _) => $"it cannot be looked at: {Marshal.GetPInvokeErrorMessage(error)}",
            },
            NameKind.Unseen when isLink => $"it is a link that cannot be followed: {Marshal.GetPInvokeErrorMessage(shape.Error)}",
            NameKind.Unseen => $"it cannot be looked at: {Marshal.GetPInvokeErrorMessage(shape.Error)}",
            NameKind.Folder => $"it is {what}a folder",
            NameKind.NamedPipe => $"it is {what}a named pipe, not a plain file",
            NameKind.Socket => $"it is {what}a socket, not a plain file",
            NameKind.Device => $"it is {what}a device, not a plain file",
            NameKind.PlainFile when shape.Size > PlainFile.MostBytes => string.Create(
                CultureInfo.InvariantCulture,
                $"it holds {shape.Size} bytes, more than the {PlainFile.MostBytes} that a file may"),
            NameKind.PlainFile => null,
            _ => $"it is {what}no plain file",
        };
    }
}
