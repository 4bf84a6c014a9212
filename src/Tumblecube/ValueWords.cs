using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Reflection;
using Tumblecube.Game;

namespace Tumblecube;

/// <summary>
/// Gives every option and argument of a command line that takes a value a reader that says, in words, what it takes when
/// it refuses a word. The parser's own readers name the runtime's types ("System.Nullable`1[System.Int32]"), which mean
/// nothing to a player. It is shared by the game's command line and the workshop's.
/// </summary>
internal static class ValueWords
{
    /// <summary>
    /// Fits a reader to each value of <paramref name="root"/> and its subcommands that has none of its own. A value of a
    /// kind that this does not know throws, so that no option can come to show a type's name.
    /// </summary>
    public static T Explained<T>(T root)
        where T : Command
    {
        foreach (var command in Commands(root))
        {
            foreach (var option in command.Options.Where(option => option.Arity.MaximumNumberOfValues > 0))
            {
                Fit(option, option.ValueType, $"{option.Name}");
            }

            foreach (var argument in command.Arguments)
            {
                Fit(argument, argument.ValueType, $"<{argument.Name}>");
            }
        }

        return root;
    }

    /// <summary>Lets <paramref name="option"/> take only the whole numbers from <paramref name="least"/> to <paramref name="most"/>, and say so.</summary>
    public static Option<TNumber> Within<TNumber>(Option<TNumber> option, TNumber least, TNumber most)
        where TNumber : struct, IBinaryInteger<TNumber>
    {
        Read(option, Whole(least, most));
        return option;
    }

    private static IEnumerable<Command> Commands(Command command) => command.Subcommands.SelectMany(Commands).Prepend(command);

    private static void Fit(Symbol symbol, Type type, string name) => typeof(ValueWords)
        .GetMethod(nameof(FitTyped), BindingFlags.NonPublic | BindingFlags.Static)!
        .MakeGenericMethod(type)
        .Invoke(null, [symbol, name]);

    private static void FitTyped<TValue>(Symbol symbol, string name)
    {
        var own = symbol switch
        {
            Option<TValue> option => option.CustomParser,
            Argument<TValue> argument => argument.CustomParser,
            _ => throw new InvalidOperationException($"{name} is neither an option nor an argument of its own type."),
        };
        if (own is not null || IsAnyWord(typeof(TValue)))
        {
            return;
        }

        var words = Reader(Nullable.GetUnderlyingType(typeof(TValue)) ?? typeof(TValue), name);
        if (symbol is Option<TValue> valued)
        {
            Read(valued, words);
        }
        else
        {
            var read = Parser(name, words);
            ((Argument<TValue>)symbol).CustomParser = result => read(result) is TValue value ? value : default;
        }
    }

    /// <summary>
    /// Has <paramref name="words"/> read the option's word. The parser's own words for an option given without one say
    /// nothing of what it takes, so the option takes none as far as the parser is concerned and refuses that itself; the
    /// help still shows the word as one to be given. An argument keeps the parser's count, since an optional one would
    /// silently take its default when left out.
    /// </summary>
    private static void Read<TValue>(Option<TValue> option, Words words)
    {
        if (option.Arity.MinimumNumberOfValues == 1 && option.Arity.MaximumNumberOfValues == 1)
        {
            option.Arity = ArgumentArity.ZeroOrOne;
        }

        var read = Parser(option.Name, words);
        option.CustomParser = result => read(result) is TValue value ? value : default;
        option.Validators.Add(result =>
        {
            if (!result.Implicit && result.Tokens.Count == 0)
            {
                result.AddError($"{option.Name} takes {words.Takes}, and none was given.");
            }
        });
    }

    /// <summary>Text is taken as it is written, and a flag's "true" or "false" is read by the parser itself.</summary>
    private static bool IsAnyWord(Type type) =>
        type == typeof(string) || type == typeof(string[]) || type == typeof(bool) || type == typeof(bool?);

    private static Words Reader(Type kind, string name) => kind switch
    {
        _ when kind == typeof(int) => Whole(int.MinValue, int.MaxValue),
        _ when kind == typeof(long) => Whole(long.MinValue, long.MaxValue),
        _ when kind == typeof(FileInfo) => Path("file", path => new FileInfo(path)),
        _ when kind == typeof(DirectoryInfo) => Path("folder", path => new DirectoryInfo(path)),
        { IsEnum: true } => Named(kind),
        _ => throw new InvalidOperationException($"{name} takes values of a kind that no reader here explains: {kind}."),
    };

    /// <summary>
    /// Reads a value of one word, and names it as a terminal can show it where it is refused. No word reads as nothing:
    /// only an option can be given none, and its own check says so.
    /// </summary>
    private static Func<ArgumentResult, object?> Parser(string name, Words words) => result =>
    {
        if (result.Tokens is not [.., var token])
        {
            return null;
        }

        if (words.Read(token.Value) is { } value)
        {
            return value;
        }

        result.AddError($"{name} takes {words.Takes}; \"{LevelLines.Printable(token.Value)}\" is not one.");
        return null;
    };

    /// <summary>Digits with a sign or none: no spaces, separators, exponents or the digits of other scripts.</summary>
    private static Words Whole<TNumber>(TNumber least, TNumber most)
        where TNumber : struct, IBinaryInteger<TNumber> => new(
        string.Create(CultureInfo.InvariantCulture, $"a whole number from {least} to {most}"),
        word => TNumber.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : null);

    private static Words Path(string what, Func<string, object> make) =>
        new($"the path of a {what}", word => word.Length == 0 || word.Contains('\0') ? null : make(word));

    /// <summary>One of the names, in any case; never a number, which would pass for a value that has no name.</summary>
    private static Words Named(Type kind)
    {
        string[] names = Enum.GetNames(kind);
        string takes = names.Length == 1 ? names[0] : $"{string.Join(", ", names[..^1])} or {names[^1]}";
        return new(takes, word => names.FirstOrDefault(known => known.Equals(word, StringComparison.OrdinalIgnoreCase)) is { } known
            ? Enum.Parse(kind, known)
            : null);
    }

    /// <summary>What a value takes, in words, and how a word is read as one; null where it is not one.</summary>
    private sealed record Words(string Takes, Func<string, object?> Read);
}
