namespace Tumblecube.Game;

/// <summary>
/// The rule for every file that the editor writes, levels and guides alike: a file is taken when it fits the editor's
/// writer, reads whole, holds only values that the editor's tools give, and is what the editor writes back when it opens
/// the file and saves it untouched.
/// </summary>
public static class EditorRoundTrip
{
    /// <summary>Why a file is refused, the gravest first, or null, with what it holds.</summary>
    /// <param name="read">Reads the whole file; throws <see cref="InvalidDataException"/> at what does not read.</param>
    /// <param name="findFault">What the editor's tools could not have given, or null.</param>
    /// <param name="openAndSave">What the editor holds once it has opened the file; throws <see cref="InvalidDataException"/> when it cannot.</param>
    /// <param name="write">The bytes that the editor writes of that, or null when they do not fit its writer.</param>
    /// <param name="describe">Where the file parts from what the editor writes, given what the file holds, what the editor holds and writes.</param>
    public static string? FindRefusal<T>(
        byte[] bytes,
        Func<byte[], T> read,
        Func<T, string?> findFault,
        Func<T, T> openAndSave,
        Func<T, byte[]?> write,
        Func<T, T, byte[], string> describe,
        out T? sound)
        where T : class
    {
        sound = null;
        if (bytes.Length > CPacket.StandardSize)
        {
            return FormattableString.Invariant($"it is {bytes.Length} bytes long, and the editor writes no more than {CPacket.StandardSize}");
        }

        T held, saved;
        try
        {
            held = read(bytes);
            if (findFault(held) is { } fault)
            {
                return fault;
            }

            saved = openAndSave(held);
        }
        catch (InvalidDataException refusal)
        {
            return refusal.Message;
        }

        if (write(saved) is not { } written)
        {
            return FormattableString.Invariant($"the editor could not save it in {CPacket.StandardSize} bytes");
        }

        if (!written.AsSpan().SequenceEqual(bytes))
        {
            return describe(held, saved, written);
        }

        sound = held;
        return null;
    }

    /// <summary>Where the editor would write a file otherwise, when nothing more particular can be said.</summary>
    public static string Otherwise(ReadOnlySpan<byte> bytes, ReadOnlySpan<byte> written) =>
        FormattableString.Invariant($"the editor would write it otherwise from byte {bytes.CommonPrefixLength(written)} on");
}
