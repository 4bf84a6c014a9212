using System.Text;

namespace Tumblecube.Engine;

/// <summary>The packaged resources, by their path below the content folder without its extension.</summary>
public sealed class Content
{
    private readonly Dictionary<string, byte[]?> overrides = [];

    /// <summary>The "content" folder beside the program or, in a source tree, above it.</summary>
    public static string Folder { get; } = Locate();

    /// <summary>The resource stored as name.bytes or name.txt, or null.</summary>
    public static byte[]? ReadBytes(string name)
    {
        if (World.Current.Content.overrides.TryGetValue(name, out byte[]? bytes))
        {
            return bytes;
        }

        string path = Path.Combine(Folder, name);
        return AtomicFile.TryRead(path + ".bytes") ?? AtomicFile.TryRead(path + ".txt");
    }

    /// <summary>The resource as text, or null.</summary>
    public static string? ReadText(string name) => ReadBytes(name) is { } bytes ? TextOf(bytes) : null;

    /// <summary>UTF-8 bytes as text, without a byte-order mark.</summary>
    public static string TextOf(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    /// <summary>Lets this world see other bytes under a name; null makes the resource missing.</summary>
    public void Override(string name, byte[]? bytes) => overrides[name] = bytes;

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "art")))
            {
                return candidate;
            }
        }

        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
