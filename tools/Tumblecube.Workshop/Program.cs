using System.CommandLine;

namespace Tumblecube.Workshop;

internal static class Program
{
    /// <summary>
    /// A word is an option only when it is one's whole name, and is never read as a file of further words, so that a file
    /// named <c>-h.bytes</c> or <c>@level.bytes</c> is the file it names.
    /// </summary>
    private static readonly ParserConfiguration Words = new() { EnablePosixBundling = false, ResponseFileTokenReplacer = null };

    public static ParseResult Parse(string[] args) => new RootCommand("Tools for Tumblecube's developers.")
    {
        BenchCommand.Create(),
        BoardCommand.Create(),
        ContentCommand.Create(),
        GalleryCommand.Create(),
        MutateCommand.Create(),
        SoakCommand.Create(),
        LevelsCommand.Create(),
        SoundsCommand.Create(),
    }.Parse(args, Words);

    private static int Main(string[] args) => Parse(args).Invoke();
}
