using System.CommandLine;

namespace Tumblecube.Workshop;

internal static class Program
{
    /// <summary>Never read a word as a file of further words, and never a word of single letters as several options.</summary>
    private static readonly ParserConfiguration Words = new() { EnablePosixBundling = false, ResponseFileTokenReplacer = null };

    /// <summary>
    /// A word is an option only when it is one's whole name, or the name of one that takes a value with "=" or ":" and the
    /// value, so that a file named <c>-h.bytes</c>, <c>-h:1.bytes</c> or <c>@level.bytes</c> is the file it names.
    /// </summary>
    public static ParseResult Parse(string[] args)
    {
        var root = ValueWords.Explained(new RootCommand("Tools for Tumblecube's developers.")
        {
            BenchCommand.Create(),
            BoardCommand.Create(),
            ContentCommand.Create(),
            GalleryCommand.Create(),
            MutateCommand.Create(),
            SoakCommand.Create(),
            LevelsCommand.Create(),
            SoundsCommand.Create(),
        });

        // The parser splits a word at "=" or ":" after any option's name, even one that takes no value; such a word can
        // only be a path, and it begins with "-", so it is the same path from here.
        HashSet<string> flags = [.. Flags(root)];
        return root.Parse([.. args.Select(word => word.IndexOfAny(['=', ':']) is > 0 and int end && flags.Contains(word[..end]) ? $"./{word}" : word)], Words);
    }

    private static IEnumerable<string> Flags(Command command) =>
        command.Options.Where(option => option.Arity.MaximumNumberOfValues == 0).SelectMany(option => option.Aliases.Prepend(option.Name))
            .Concat(command.Subcommands.SelectMany(Flags));

    private static int Main(string[] args) => Parse(args).Invoke();
}
