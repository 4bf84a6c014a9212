using System.Text;

namespace Tumblecube.Tests;

/// <summary>
/// What takes a name between the look at it and the open: what is read is the plain file that was looked at, or nothing,
/// and what is written is a file that the write made itself.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class LookedAtTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tumblecube-looked-").FullName;

    public enum Swap
    {
        LinkToAPlainFile,
        LinkToADevice,
        NamedPipe,
        FileTooLarge,
    }

    private string File1 => Path.Combine(folder, "file");

    public void Dispose()
    {
        SystemFiles.FaultInjection = null;
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(Swap.LinkToAPlainFile, "good")]
    [InlineData(Swap.LinkToADevice, "good")]
    [InlineData(Swap.NamedPipe, "it is a named pipe, not a plain file")]
    [InlineData(Swap.FileTooLarge, "it holds 16777217 bytes")]
    public void What_takes_the_name_after_the_look_is_not_read(Swap swap, string read)
    {
        File.WriteAllText(File1, "good");
        string theirs = Path.Combine(folder, "theirs");
        File.WriteAllText(theirs, "theirs");
        bool isSwapped = false;

        // Swapped in once, as the name is opened; a link is taken away again before the next look.
        SystemFiles.FaultInjection = (call, path) =>
        {
            if (path != File1)
            {
                return 0;
            }

            if (call == FileCall.Open && !isSwapped)
            {
                isSwapped = true;
                File.Move(File1, File1 + ".real");
                Make(swap, theirs);
            }
            else if (call == FileCall.Look && isSwapped && swap is Swap.LinkToAPlainFile or Swap.LinkToADevice && File.Exists(File1 + ".real"))
            {
                File.Delete(File1);
                File.Move(File1 + ".real", File1);
            }

            return 0;
        };

        var result = PlainFile.Read(File1);

        Assert.True(isSwapped);
        Assert.Contains(read, result.Bytes is { } bytes ? Encoding.UTF8.GetString(bytes) : result.Fault);
        Assert.False(result.IsSystemFailure);
    }

    [Fact]
    public void A_file_that_another_holds_at_the_temporary_name_is_never_written_and_never_becomes_the_file()
    {
        string save = Path.Combine(folder, "save");
        AtomicFile.Write(save, "first"u8, save + ".bak");
        FileStream? planted = null;

        // Made, and held open, between the look that cleared the name and the open that makes it.
        SystemFiles.FaultInjection = (call, path) =>
        {
            if (call == FileCall.Open && path == save + ".tmp" && planted is null)
            {
                planted = new FileStream(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.ReadWrite);
            }

            return 0;
        };

        try
        {
            Assert.Throws<IOException>(() => AtomicFile.Write(save, "second"u8, save + ".bak"));
        }
        finally
        {
            SystemFiles.FaultInjection = null;
        }

        using (planted)
        {
            // Whoever holds it writes on; what they wrote must not be the save.
            planted!.Write("theirs"u8);
            planted.Flush();
            Assert.Equal("first", File.ReadAllText(save));
            AtomicFile.Write(save, "third"u8, save + ".bak");
            planted.Seek(0, SeekOrigin.Begin);
            planted.Write("again"u8);
            planted.Flush();
        }

        Assert.Equal("third", File.ReadAllText(save));
        Assert.Equal("first", File.ReadAllText(save + ".bak"));
    }

    private void Make(Swap swap, string theirs)
    {
        switch (swap)
        {
            case Swap.LinkToAPlainFile:
                File.CreateSymbolicLink(File1, theirs);
                break;
            case Swap.LinkToADevice:
                File.CreateSymbolicLink(File1, "/dev/zero");
                break;
            case Swap.NamedPipe:
                Assert.Equal(0, KeptFileTests.MakeNamedPipe(File1, 0b110_100_100));
                break;
            case Swap.FileTooLarge:
                using (var large = File.Create(File1))
                {
                    large.SetLength(PlainFile.MostBytes + 1);
                }

                break;
        }
    }
}
