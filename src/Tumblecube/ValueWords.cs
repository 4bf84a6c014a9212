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
        var read = Whole(option.Name, least, most);
        option.CustomParser = result => read(result) is TNumber number ? number : default;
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

        var read = Reader(Nullable.GetUnderlyingType(typeof(TValue)) ?? typeof(TValue), name);
        Func<ArgumentResult, TValue?> typed = result => read(result) is TValue value ? value : default;
        if (symbol is Option<TValue> valued)
        {
            valued.CustomParser = typed;
        }
        else
        {
            ((Argument<TValue>)symbol).CustomParser = typed;
        }
    }

    /// <summary>Text is taken as it is written, and a flag's "true" or "false" is read by the parser itself.</summary>
    private static bool IsAnyWord(Type type) =>
        type == typeof(string) || type == typeof(string[]) || type == typeof(bool) || type == typeof(bool?);

    private static Func<ArgumentResult, object?> Reader(Type kind, string name) => kind switch
    {
        _ when kind == typeof(int) => Whole(name, int.MinValue, int.MaxValue),
        _ when kind == typeof(long) => Whole(name, long.MinValue, long.MaxValue),
        _ when kind == typeof(FileInfo) => Path(name, "file", path => new FileInfo(path)),
        _ when kind == typeof(DirectoryInfo) => Path(name, "folder", path => new DirectoryInfo(path)),
        { IsEnum: true } => Named(name, kind),
        _ => throw new InvalidOperationException($"{name} takes values of a kind that no reader here explains: {kind}."),
    };

    /// <summary>Reads a value of one word, and names it as a terminal can show it where it is refused.</summary>
    private static Func<ArgumentResult, object?> Single(string name, string takes, Func<string, object?> read) => result =>
    {
        if (result.Tokens is not [.., var token])
        {
            result.AddError($"{name} takes {takes}, and none was given.");
            return null;
        }

        if (read(token.Value) is { } value)
        {
            return value;
        }

        result.AddError($"{name} takes {takes}; \"{LevelLines.Printable(token.Value)}\" is not one.");
        return null;
    };

    /// <summary>Digits with a sign or none: no spaces, separators, exponents or the digits of other scripts.</summary>
    private static Func<ArgumentResult, object?> Whole<TNumber>(string name, TNumber least, TNumber most)
        where TNumber : struct, IBinaryInteger<TNumber>
    {
        string takes = string.Create(CultureInfo.InvariantCulture, $"a whole number from {least} to {most}");
        return Single(name, takes, word =>
            TNumber.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
                ? number
                : null);
    }

    private static Func<ArgumentResult, object?> Path(string name, string what, Func<string, object> make) =>
        Single(name, $"the path of a {what}", word => word.Length == 0 || word.Contains('\0') ? null : make(word));

    /// <summary>One of the names, in any case; never a number, which would pass for a value that has no name.</summary>
    private static Func<ArgumentResult, object?> Named(string name, Type kind)
    {
        string[] names = Enum.GetNames(kind);
        string takes = names.Length == 1 ? names[0] : $"{string.Join(", ", names[..^1])} or {names[^1]}";
        return Single(name, takes, word => names.FirstOrDefault(known => known.Equals(word, StringComparison.OrdinalIgnoreCase)) is { } known
            ? Enum.Parse(kind, known)
            : null);
    }
}
