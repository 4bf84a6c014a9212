/*
 * Puts many kinds of file system entry at awkward names and runs the board command and the level
 * check on each, directly and then as one folder tree. Make creates an entry, Called gives the
 * words that must describe it, and Names pairs each name with its printed form. Two more tests
 * cover names that are not valid UTF-8, which need raw libc calls, and names that look like
 * command-line options. The tests rely on Unix features such as named pipes, device files and
 * symbolic links.
 */
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text;
using Tools = Tumblecube.Workshop.Program;

namespace Tumblecube.Tests;

/// <summary>Whatever stands at a path, `board` and `levels check` answer it with one line that names the file and what is wrong.</summary>
public sealed class ToolPathTests
{
    /// <summary>
    /// A new value needs a case in Make and, unless it is a plain file, its words in Called; the
    /// test picks it up through Enum.GetValues. Without a case in Make nothing is created, which is
    /// how Missing works.
    /// </summary>
    private enum Shape
    {
        Level,
        LinkToLevel,
        HardLinkToLevel,
        Junk,
        Empty,
        Folder,
        FolderWithContents,
        NamedPipe,
        Socket,
        LinkToDevice,
        LinkToNothing,
        LinkToItself,
        Loop,
        LinkToFolder,
        Huge,
        Missing,
    }

    /// <summary>Names as a file may bear them, and how each must be printed.</summary>
    private static readonly (string Name, string Printed)[] Names =
    [
        ("level_0018.bytes", "level_0018.bytes"),
        ("guide_0018.bytes", "guide_0018.bytes"),
        ("-h.bytes", "-h.bytes"),
        ("--help.bytes", "--help.bytes"),
        ("@level.bytes", "@level.bytes"),
        ("a level.bytes", "a level.bytes"),
        ("two\nlines.bytes", "two\\nlines.bytes"),
        ("line\u2028and\u2029paragraph.bytes", "line\\u2028and\\u2029paragraph.bytes"),
        ("\u001b[31mred\u0085.bytes", "\\u001b[31mred\\u0085.bytes"),
        ("\u0440\u0443\u0441.bytes", "\u0440\u0443\u0441.bytes"),
    ];

    /// <summary>
    /// Reading /dev/zero or /dev/urandom never comes to an end, so a tool that opened the link and
    /// read on would hang here.
    /// </summary>
    private static readonly string[] Devices = ["/dev/null", "/dev/zero", "/dev/full", "/dev/urandom"];

    /// <summary>What a shape must be called; null for a plain file, which is checked as a level.</summary>
    private static string? Called(Shape shape) => shape switch
    {
        Shape.Folder or Shape.FolderWithContents => "is a folder",
        Shape.NamedPipe => "is a named pipe",
        Shape.Socket => "is a socket",
        Shape.LinkToDevice => "is a link to a device",
        Shape.LinkToNothing => "is a link to nothing",
        Shape.LinkToItself or Shape.Loop => "is a link that leads round in a loop",
        Shape.LinkToFolder => "is a link to a folder",
        Shape.Huge => $"holds {PlainFile.MostBytes + 1} bytes",
        Shape.Missing => "is missing",
        _ => null,
    };

    [Fact]
    public void Every_shape_at_every_name_is_one_line_that_names_the_file_and_what_stands_there()
    {
        var dice = new Dice(27);
        string root = Directory.CreateTempSubdirectory("tumblecube-paths-").FullName;
        // Kept so that the sockets stay open while the tools look at them, and are disposed even
        // when an assertion fails.
        List<IDisposable> sockets = [];
        byte[] level = Level();
        try
        {
            List<(string Path, string Printed, Shape Shape, bool IsGuide)> made = [];
            var shapes = Enum.GetValues<Shape>();
            // Three rounds over the sixteen shapes make 48 entries: trial 0, 16 and 32 are all
            // Level, each with a name drawn anew.
            for (int trial = 0; trial < 3 * shapes.Length; trial++)
            {
                var shape = shapes[trial % shapes.Length];
                var (name, printed) = Names[dice.Range(0, Names.Length)];
                // A folder for each trial keeps equal names apart, and also the helper files that
                // Make puts beside some entries.
                string folder = Directory.CreateDirectory(Path.Combine(root, $"t{trial}")).FullName;
                string path = Path.Combine(folder, name);
                Make(shape, path, level, dice, sockets);
                // The folder is joined to the printed form of the name, since the check prints
                // whole paths with the name escaped.
                made.Add((path, Path.Combine(folder, printed), shape, name.StartsWith("guide_", StringComparison.Ordinal)));
            }

            foreach (var (path, printed, shape, isGuide) in made)
            {
                string told = $"{shape} at {printed}";
                var output = new StringWriter();
                int exit = BoardCommand.Run(path, seed: 1, [], output);
                // Success and failure alike must write one line and no more.
                string board = Assert.Single(output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
                AssertOneLine(board);
                var checkLines = LevelCheck.Run(path);
                // A shape with words of its own cannot be read at all; the others are opened, and
                // what counts is their content.
                if (Called(shape) is { } called)
                {
                    Assert.True(exit == 1, told);
                    Assert.StartsWith($"{Path.GetFileName(printed)} cannot be read: it {called}", board, StringComparison.Ordinal);
                }
                else if (shape is Shape.Level or Shape.LinkToLevel or Shape.HardLinkToLevel && !isGuide)
                {
                    // The negation covers all three level shapes, because the pattern with its
                    // alternatives is evaluated before the &&. A level stored under a guide's name
                    // therefore falls to the last branch and must be refused.
                    Assert.True(exit == 0, $"{told}: {board}");
                    Assert.StartsWith("{\"score\":0", board, StringComparison.Ordinal);
                    Assert.Empty(checkLines);
                    continue;
                }
                else
                {
                    Assert.True(exit == 1, told);
                    Assert.StartsWith($"{Path.GetFileName(printed)} is refused: ", board, StringComparison.Ordinal);
                }

                if (shape is Shape.Folder or Shape.FolderWithContents or Shape.LinkToFolder)
                {
                    // Given a folder, or a link to one, the check looks into it.
                    continue;
                }

                string line = Assert.Single(checkLines);
                AssertOneLine(line);
                // The check names the file by its whole path, while the board command above gives
                // the file name alone.
                Assert.StartsWith($"{printed}: ", line, StringComparison.Ordinal);
                if (Called(shape) is { } what)
                {
                    Assert.Contains(what, line, StringComparison.Ordinal);
                }
            }

            // The whole folder: a line for everything at a byte file's name that is not a sound level, folders aside.
            var lines = LevelCheck.Run(root);
            // This pass covers names met while listing a folder, which reach the output by another
            // way than a path given directly.
            lines.ForEach(AssertOneLine);
            foreach (var (path, printed, shape, isGuide) in made)
            {
                // An empty folder has nothing to report. A link to a folder falls under the last
                // case: met inside a tree it is reported and not followed, unlike when it is the
                // path given.
                int expected = shape switch
                {
                    Shape.Missing or Shape.Folder => 0,
                    Shape.Level or Shape.LinkToLevel or Shape.HardLinkToLevel => isGuide ? 1 : 0,
                    _ => 1,
                };
                // For a folder with contents the line belongs to the junk file inside it.
                string inside = shape == Shape.FolderWithContents ? Path.Combine(printed, "inner.bytes") : printed;
                // The colon and space after the path make sure that only lines about this very
                // file are counted.
                Assert.True(
                    lines.Count(line => line.StartsWith($"{inside}: ", StringComparison.Ordinal)) == expected,
                    $"{shape} at {printed}: {string.Join(" | ", lines.Where(line => line.StartsWith(inside, StringComparison.Ordinal)))}");
            }
        }
        finally
        {
            sockets.ForEach(socket => socket.Dispose());
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void A_name_that_is_not_utf8_is_named_as_such()
    {
        string root = Directory.CreateTempSubdirectory("tumblecube-names-").FullName;
        // The bytes 0xFF and 0xFE cannot occur in UTF-8, and a .NET string could not carry them to
        // the system unchanged, so the path is built as bytes. The final 0 ends it for libc.
        byte[] name = [.. Encoding.UTF8.GetBytes(Path.Combine(root, "level_")), 0xFF, 0xFE, .. ".bytes"u8, 0];
        try
        {
            // The mode 0x1B6 is octal 666, read and write for everyone before the process's umask
            // is applied.
            int descriptor = OpenRaw(name, Created, 0x1B6);
            Assert.True(descriptor >= 0);
            Close(descriptor);

            string listed = Assert.Single(Directory.GetFiles(root));
            var output = new StringWriter();
            Assert.Equal(1, BoardCommand.Run(listed, seed: 1, [], output));
            Assert.Contains("not valid UTF-8", output.ToString(), StringComparison.Ordinal);
            Assert.Contains("not valid UTF-8", Assert.Single(LevelCheck.Run(root)), StringComparison.Ordinal);
        }
        finally
        {
            // Must come before the folder is deleted, because only the raw bytes name this file
            // exactly. If the file was never created, the call just returns an error code, which
            // is ignored.
            Unlink(name);
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void A_path_that_looks_like_an_option_or_a_file_of_words_is_the_path_it_names()
    {
        var dice = new Dice(5);
        string[] leads = ["", "-", "--", "@", "-@"], bodies = ["h", "?", "help", "version", "afresh", "tap", "x", ""];
        string[] marks = ["", "", "=", ":"], tails = ["", "1", "h", "-h", "@x"];
        for (int trial = 0; trial < 300; trial++)
        {
            var (lead, body, mark) = (dice.Pick(leads), dice.Pick(bodies), dice.Pick(marks));
            string name = $"{lead}{body}{mark}{dice.Pick(tails)}.bytes";

            // "--tap=1.bytes" gives board's option a value.
            if ((lead, body) != ("--", "tap") || mark.Length == 0)
            {
                // Only parsing is tested, so no file needs to exist. The seed that follows shows
                // that the odd name did not swallow the next option.
                var board = Tools.Parse(["board", name, "--seed", "3"]);
                Assert.True(board.Errors.Count == 0, $"{name}: {string.Join(", ", board.Errors.Select(error => error.Message))}");
                Assert.Equal(Path.GetFullPath(name), board.GetValue<FileInfo>("file")?.FullName);
                Assert.Equal(3, board.GetValue<int>("--seed"));
                // A name such as --help.bytes must not be taken as a request for help.
                Assert.IsNotType<System.CommandLine.Help.HelpAction>(board.Action);
            }

            // This command has no tap option, so here --tap=1.bytes is a path like the rest.
            var check = Tools.Parse(["levels", "check", name]);
            Assert.True(check.Errors.Count == 0, name);
            Assert.Equal(Path.GetFullPath(name), Path.GetFullPath(check.GetValue<string>("PATH")!));
            Assert.IsNotType<System.CommandLine.Help.HelpAction>(check.Action);
        }

        // The plain option must still work, or the checks above could pass with help switched off.
        Assert.IsType<System.CommandLine.Help.HelpAction>(Tools.Parse(["board", "-h"]).Action);
    }

    /// <summary>A line, as a terminal shows it: no control character, and nothing that breaks it.</summary>
    internal static void AssertOneLine(string line)
    {
        foreach (char letter in line)
        {
            // The range from 0x7F to 0x9F takes in U+0085, which is a line break, and U+2028 and
            // U+2029 break lines too though they are not control characters.
            Assert.False(letter < 0x20 || letter is >= '\u007f' and <= '\u009f' or '\u2028' or '\u2029', $"U+{(int)letter:X4} in {line}");
        }

        Assert.Equal(line, line.ReplaceLineEndings(""));
    }

    private static void Make(Shape shape, string path, byte[] level, Dice dice, List<IDisposable> sockets)
    {
        string folder = Path.GetDirectoryName(path)!;
        switch (shape)
        {
            case Shape.Level:
                File.WriteAllBytes(path, level);
                break;
            case Shape.LinkToLevel:
                File.WriteAllBytes(Path.Combine(folder, "real"), level);
                // The relative target is resolved from the link's own folder, not from the current
                // directory.
                File.CreateSymbolicLink(path, "real");
                break;
            case Shape.HardLinkToLevel:
                File.WriteAllBytes(Path.Combine(folder, "other"), level);
                Assert.Equal(0, HardLink(Path.Combine(folder, "other"), path));
                break;
            case Shape.Junk:
                File.WriteAllBytes(path, "some notes"u8.ToArray());
                break;
            case Shape.Empty:
                File.WriteAllBytes(path, []);
                break;
            case Shape.Folder:
                Directory.CreateDirectory(path);
                break;
            case Shape.FolderWithContents:
                Directory.CreateDirectory(path);
                File.WriteAllBytes(Path.Combine(path, "inner.bytes"), "notes"u8.ToArray());
                break;
            case Shape.NamedPipe:
                // Opening a pipe to read waits until someone writes, so the tools have to
                // recognise it without a plain open.
                Assert.Equal(0, KeptFileTests.MakeNamedPipe(path, 0x1B6));
                break;
            case Shape.Socket:
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                sockets.Add(socket);
                // The system limits a socket path to about a hundred bytes, so longer folder or
                // file names in this test can make Bind throw.
                socket.Bind(new UnixDomainSocketEndPoint(path));
                break;
            case Shape.LinkToDevice:
                File.CreateSymbolicLink(path, Devices[dice.Range(0, Devices.Length)]);
                break;
            case Shape.LinkToNothing:
                File.CreateSymbolicLink(path, Path.Combine(folder, "nowhere", "at all"));
                break;
            case Shape.LinkToItself:
                File.CreateSymbolicLink(path, path);
                break;
            case Shape.Loop:
                File.CreateSymbolicLink(path, Path.Combine(folder, "round"));
                // Each of the two links points to the other, so resolving either one never arrives
                // at a file.
                File.CreateSymbolicLink(Path.Combine(folder, "round"), path);
                break;
            case Shape.LinkToFolder:
                File.CreateSymbolicLink(path, Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName);
                break;
            case Shape.Huge:
                using (var huge = File.Create(path))
                {
                    // Setting the length writes no data, so one byte over the limit costs little
                    // time or disk space on most file systems.
                    huge.SetLength(PlainFile.MostBytes + 1);
                }

                break;
        }
    }

    /// <summary>
    /// The top row starts with two reds, so the goal of two is within reach of the first tap and
    /// the level passes the check.
    /// </summary>
    private static byte[] Level() => Tuning.Finish(
        LevelText.Parse("targets: r=2\ndrops: y r b\nr r ? ?\n? ? ? ?\n? ? ? ?"),
        new Allowance(Moves: 20, Score: 1000)).ToBytes();

    /// <summary>
    /// Linux values for open: 0x1 opens for writing and 0x40 creates the file if it is missing.
    /// Other systems number the flags differently.
    /// </summary>
    private const int Created = 0x1 | 0x40;

    [DllImport("libc", EntryPoint = "link")]
    private static extern int HardLink([MarshalAs(UnmanagedType.LPUTF8Str)] string existing, [MarshalAs(UnmanagedType.LPUTF8Str)] string added);

    /// <summary>
    /// The path is a byte array so that it reaches the system unconverted, and it must end in a
    /// zero byte.
    /// </summary>
    [DllImport("libc", EntryPoint = "open")]
    private static extern int OpenRaw(byte[] path, int flags, int mode);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);

    [DllImport("libc", EntryPoint = "unlink")]
    private static extern int Unlink(byte[] path);
}
