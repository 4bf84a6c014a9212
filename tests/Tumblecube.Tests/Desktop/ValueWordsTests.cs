/*
 * Checks the two programs' command lines against a table written by hand. Values walks their
 * commands and pairs options and arguments with entries in Table, and one test requires that walk
 * and table agree in both directions. For each word from Words, Parse builds a complete command
 * line and Reads works out by itself what must come of it, null meaning a refusal. A taken word is
 * compared through Read and Shown; a refused one goes to AssertExplained, which also reads the
 * printed output. No command runs here: only a parse known to have failed is invoked.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;
using System.Globalization;
using System.Numerics;
using Launcher = Tumblecube.Program;
using Tools = Tumblecube.Workshop.Program;

namespace Tumblecube.Tests;

/// <summary>
/// Every value of the game's and the workshop's command lines, fed words that it must refuse and words that it must take:
/// a refusal says in words what the value takes, and never shows the runtime's names for types.
/// </summary>
public sealed class ValueWordsTests
{
    private const string GameLine = "game", ToolLine = "workshop";

    /// <summary>
    /// Spelled as the values print once read: Reads answers with the spelling here, whatever the
    /// case of the word, and the test compares it exactly with the printed value.
    /// </summary>
    private static readonly string[] Languages =
        ["English", "SimplifiedChinese", "ChineseTraditional", "French", "German", "Russian", "Italian", "Spanish", "Japanese", "Korean"];

    /// <summary>What each value takes, written out here: the test's own account, which shares nothing with the readers.</summary>
    private static readonly Dictionary<(string Line, string Command, string Name), Takes> Table = new()
    {
        [(GameLine, "", "--data-dir")] = new Folder(),
        [(GameLine, "", "--seed")] = new Whole(int.MinValue, int.MaxValue),
        [(GameLine, "", "--editor")] = new Flag(),
        [(GameLine, "", "--dev")] = new Flag(),
        [(GameLine, "", "--draw")] = new OneOf(["Auto", "OpenGL", "Raster"]),
        [(GameLine, "", "--step-file")] = new File(),
        [(ToolLine, "bench", "--only")] = new Own("spikeRatio", ["nope", "spike", ""], ["Must be one of", "spikeRatio", "residentMegabytes"]),
        [(ToolLine, "bench", "--particles")] = new Flag(),
        [(ToolLine, "board", "file")] = new File(),
        [(ToolLine, "board", "--seed")] = new Whole(int.MinValue, int.MaxValue),
        [(ToolLine, "board", "--tap")] = new Own("1,2", ["x", "1", "1,2,3", "a,b", "1;2", ""], ["write X,Y"]),
        [(ToolLine, "gallery", "DIR")] = new Folder(),
        [(ToolLine, "gallery", "--language")] = new OneOf(Languages),
        [(ToolLine, "gallery", "--only")] = new Text(),
        [(ToolLine, "mutate", "--count")] = new Whole(0, int.MaxValue),
        [(ToolLine, "mutate", "--seed")] = new Whole(int.MinValue, int.MaxValue),
        [(ToolLine, "mutate", "--jobs")] = new Whole(1, int.MaxValue),
        [(ToolLine, "mutate", "--keep")] = new Folder(),
        [(ToolLine, "soak", "--steps")] = new Whole(0, 107_374_182_350_000),
        [(ToolLine, "soak", "--seed")] = new Whole(int.MinValue, int.MaxValue),
        [(ToolLine, "soak", "--jobs")] = new Whole(1, int.MaxValue),
        [(ToolLine, "soak", "--trace")] = new Flag(),
        [(ToolLine, "levels build", "--afresh")] = new Flag(),
        [(ToolLine, "levels check", "PATH")] = new Text(),
        [(ToolLine, "levels rate", "--levels")] = new Own("1", ["abc", "0", "3026", "1,x", "-1", ""], ["Levels are numbered from 1 to 3025"]),
        [(ToolLine, "levels rate", "--seed")] = new Whole(int.MinValue, int.MaxValue),
        [(ToolLine, "levels rate", "--plays")] = new Whole(0, int.MaxValue),
        [(ToolLine, "levels sheet", "DIR")] = new Folder(),
        [(ToolLine, "levels sheet", "FROM")] = new Whole(int.MinValue, int.MaxValue),
        [(ToolLine, "levels sheet", "TO")] = new Whole(int.MinValue, int.MaxValue),
        [(ToolLine, "sounds", "DIR")] = new Folder(),
    };

    /// <summary>
    /// Looked for, with their case, in all of the printed text. None of them can be put together
    /// from Pieces or from the names in Table, so a message that repeats the refused word does not
    /// set off the check by itself.
    /// </summary>
    private static readonly string[] TypeWords =
        ["System.", "`", "Int32", "Int64", "Nullable", "DrawingMethod", "ELanguageType", "FileInfo", "DirectoryInfo", "Boolean", "CoordinateInfo"];

    /// <summary>Pieces of words: digits, signs, spaces, the digits and minus of other scripts, separators and names.</summary>
    private static readonly string[] Pieces =
    [
        "0", "1", "7", "42", "-", "+", " ", "\t", "\n", "\u001b[31m", "\u2028", "\u0663", "\uff11", "\u2212", "e", "x", ".", ",", "_", "'", "/", "~", "\u00e9",
        "2147483647", "2147483648", "-2147483648", "-2147483649", "9223372036854775807", "9223372036854775808",
        "107374182350000", "107374182350001", "0x10", "auto", "RASTER", "OpenGl", "japanese", "English,French",
    ];

    /// <summary>
    /// The kind of a value decides the words tried on it, the reading expected and what a refusal
    /// must say. A new kind needs an arm in Words, Reads and AssertExplained, and one in Parse if
    /// "." is not a word it takes.
    /// </summary>
    private abstract record Takes;

    /// <summary>
    /// Both bounds are allowed. BigInteger holds int and long bounds alike, and lets a word past
    /// the range of long, such as 9223372036854775808, be compared instead of overflowing.
    /// </summary>
    private sealed record Whole(BigInteger Least, BigInteger Most) : Takes;

    private sealed record OneOf(string[] Names) : Takes;

    private sealed record Folder : Takes;

    private sealed record File : Takes;

    private sealed record Flag : Takes;

    private sealed record Text : Takes;

    /// <summary>A value with a reader of its own command's: words it refuses, and what a refusal must say.</summary>
    private sealed record Own(string Taken, string[] Refused, string[] Says) : Takes;

    /// <summary>
    /// Path holds the subcommand names from the root down, and is empty for the root. Joined with
    /// spaces it is the Command of the table's key; kept apart, it starts the arguments that Parse
    /// sends.
    /// </summary>
    private sealed record Value(string Line, string[] Path, Command Command, Symbol Symbol, Takes Takes)
    {
        /// <summary>
        /// The form in which a refusal must name the value: an argument's name in angle brackets,
        /// an option's as typed, such as --seed.
        /// </summary>
        public string Shown => Symbol is Argument ? $"<{Symbol.Name}>" : Symbol.Name;

        public override string ToString() => $"{Line} {string.Join(' ', Path)} {Shown}";
    }

    [Fact]
    public void Every_value_of_both_command_lines_is_in_the_table()
    {
        var found = Values().Select(value => (value.Line, string.Join(' ', value.Path), value.Symbol.Name)).ToHashSet();
        // Fails on a value added to a command without an entry in the table; the next check fails
        // on an entry whose value was removed or renamed. A value moved to another command changes
        // its key and so trips this one first.
        Assert.Empty(found.Except(Table.Keys));
        Assert.Empty(Table.Keys.Except(found));
    }

    [Fact]
    public void A_refused_word_says_what_the_value_takes_and_a_taken_one_is_read_as_written()
    {
        // One Dice serves the whole walk, so the words a value gets depend on the values before
        // it: adding one that reads random words changes what is tried on those after it.
        var dice = new Dice(7);
        int refusals = 0, takings = 0;
        foreach (var value in Values())
        {
            foreach (string word in Words(value, dice))
            {
                var result = Parse(value, word);
                // An empty expectation is still a taking, since Own values answer "" for the word
                // they take; only null calls for a refusal.
                if (Reads(value.Takes, word) is { } expected)
                {
                    Assert.True(result.Errors.Count == 0, $"{value} refused \"{word}\": {Messages(result)}");
                    string? read = Shown(Read(result, value.Symbol));
                    Assert.True(read == expected, $"{value} read \"{word}\" as \"{read}\", not \"{expected}\"");
                    takings++;
                }
                else
                {
                    AssertExplained(value, word, result);
                    refusals++;
                }
            }
        }

        // Guards against a walk or a word maker that yields next to nothing, with which the loop
        // would pass unnoticed. Table has 21 number, name, folder and file entries with 161 words
        // each, 3381 in all, so the two bounds leave ample room.
        Assert.True(refusals > 1000 && takings > 500, $"{refusals} words refused, {takings} taken");

        // An option given no word at all says what it takes as a wrong word does; one with a reader of its own command's
        // keeps the parser's words, which name it.
        foreach (var value in Values().Where(value => value.Symbol is Option && value.Takes is not (Flag or Text)))
        {
            // With null, the option's bare name is followed by another option or by "--", so the
            // parser finds no word for it. Arguments are kept out of this loop because Parse can
            // leave a word out only for an option.
            var result = Parse(value, null);
            if (value.Takes is Own)
            {
                Assert.Contains(value.Shown, Messages(result), StringComparison.Ordinal);
                AssertNoTypeName($"{value} given nothing", result);
            }
            else
            {
                AssertExplained(value, null, result);
            }
        }
    }

    [Fact]
    public void An_absent_value_keeps_its_default()
    {
        var mutate = Tools.Parse(["mutate"]);
        Assert.Equal(1000, mutate.GetValue<int>("--count"));
        Assert.Equal(1, mutate.GetValue<int>("--seed"));
        // Read as long because the upper bound of the steps, 107374182350000, is past the range of
        // int.
        Assert.Equal(1_000_000L, Tools.Parse(["soak"]).GetValue<long>("--steps"));
        var game = Launcher.Parse([]);
        Assert.Empty(game.Errors);
        // Nullable, so that a game started without a seed can be told from one given seed 0.
        Assert.Null(game.GetValue<int?>("--seed"));
        Assert.Equal(DrawingMethod.Auto, game.GetValue<DrawingMethod>("--draw"));
    }

    private static void AssertExplained(Value value, string? word, ParseResult result)
    {
        string context = word is null ? $"{value} given nothing" : $"{value} given \"{word}\"";
        AssertNoTypeName(context, result);
        string errors = Messages(result);
        if (value.Takes is Whole or OneOf or Folder or File)
        {
            // The refused word may hold a line feed, a tab or an escape sequence from Pieces,
            // which would split the line or act on the terminal if a message repeated it raw. Own
            // and Flag values are not held to this.
            Assert.False(errors.Any(letter => char.IsControl(letter) || letter is '\u2028' or '\u2029'), $"{context} broke the line: {errors}");
        }

        // Each part must appear somewhere in the messages, in any order. A refused seed must show
        // "whole number", -2147483648, 2147483647 and --seed. A flag has no parts to show, and is
        // only kept from naming a type.
        var says = value.Takes switch
        {
            Whole whole => ["whole number", $"{whole.Least}", $"{whole.Most}", value.Shown],
            OneOf names => [.. names.Names, value.Shown],
            Folder => ["path of a folder", value.Shown],
            File => ["path of a file", value.Shown],
            Own own => own.Says,
            _ => (string[])[],
        };
        foreach (string part in says)
        {
            Assert.True(errors.Contains(part, StringComparison.Ordinal), $"{context} did not say \"{part}\": {errors}");
        }
    }

    /// <summary>What the person at the terminal reads, the errors and the help below them, names no type.</summary>
    private static void AssertNoTypeName(string context, ParseResult result)
    {
        // This check and the next must come before Invoke: a parse without errors would run the
        // command itself, whereas ParseErrorAction only prints.
        Assert.True(result.Errors.Count > 0, $"{context} was taken");
        Assert.IsType<ParseErrorAction>(result.Action);
        var printed = new StringWriter();
        // Both streams go to one writer, so the search covers the errors and the help whichever
        // stream each is sent to.
        result.Invoke(new InvocationConfiguration { Output = printed, Error = printed });
        string all = printed.ToString();
        foreach (string typeWord in TypeWords)
        {
            Assert.False(all.Contains(typeWord, StringComparison.Ordinal), $"{context} printed a type's name ({typeWord}):\n{all}");
        }
    }

    /// <summary>The words to try: the value's own refusals, and for the kinds that read words, some made at random.</summary>
    private static IEnumerable<string> Words(Value value, Dice dice)
    {
        // The random words are drawn from the dice while the sequence is being read, so a second
        // pass would give other words. Text values get none, because Reads answers null for them
        // and would call for a refusal.
        switch (value.Takes)
        {
            case Own own:
                return [own.Taken, .. own.Refused];
            case Flag:
                return ["true", "False", "maybe", "yes", "1", ""];
            case Text:
                return [];
            default:
                var names = value.Takes is OneOf oneOf ? oneOf.Names : [];
                // The empty word is put in front by hand so that it is tried whatever the dice
                // give.
                return Enumerable.Range(0, 160).Select(_ => Word(dice, names)).Prepend("");
        }
    }

    private static string Word(Dice dice, string[] names)
    {
        // Only OneOf supplies names, and the length is tested first, so Pick is not reached here
        // with an empty array.
        if (names.Length > 0 && dice.Chance(0.3f))
        {
            // A name with its letters' case flipped at random, and now and then one cut short or lengthened.
            string name = string.Concat(dice.Pick(names).Select(letter => dice.Chance(0.3f) ? char.ToUpperInvariant(letter) : letter));
            // A name cut short or lengthened must be refused: "Aut" and "Auto0" are no names,
            // while "AUTO" still reads as Auto.
            return dice.Range(0, 4) switch
            {
                0 => name[..^1],
                1 => name + dice.Pick(Pieces),
                _ => name,
            };
        }

        // Joined pieces land on both sides of the limits: "-" and "42" give -42, which a seed
        // takes and a count starting at 0 refuses, and 107374182350001 is one past the most that
        // soak's steps take.
        return string.Concat(Enumerable.Range(0, dice.Range(1, 4)).Select(_ => dice.Pick(Pieces)));
    }

    /// <summary>What a value must read from a word, as this test prints it; null where the word must be refused.</summary>
    private static string? Reads(Takes takes, string word) => takes switch
    {
        Whole whole => IsWhole(word) && BigInteger.Parse(word, CultureInfo.InvariantCulture) is var number
            && number >= whole.Least && number <= whole.Most
                ? $"{BigInteger.Parse(word, CultureInfo.InvariantCulture)}"
                : null,
        OneOf names => names.Names.FirstOrDefault(name => string.Equals(name, word, StringComparison.OrdinalIgnoreCase)),
        Folder or File => word.Length > 0 ? Path.GetFullPath(word) : null,
        Own own => word == own.Taken ? "" : null,
        Flag => bool.TryParse(word, out bool on) ? $"{on}" : null,
        _ => null,
    };

    /// <summary>
    /// Takes off one sign at most and wants at least one ASCII digit and nothing else after it:
    /// "+42" and "007" pass; "-", "--1", " 7" and an Arabic-Indic digit do not. Reads calls this
    /// before BigInteger.Parse, which would accept the leading space and throw on other words.
    /// </summary>
    private static bool IsWhole(string word)
    {
        string digits = word.StartsWith('-') || word.StartsWith('+') ? word[1..] : word;
        return digits.Length > 0 && digits.All(letter => letter is >= '0' and <= '9');
    }

    /// <summary>The value as the command's action gets it, by name, as its own type.</summary>
    private static object? Read(ParseResult result, Symbol symbol)
    {
        var valueType = symbol switch
        {
            Option option => option.ValueType,
            Argument argument => argument.ValueType,
            _ => throw new ArgumentException(symbol.Name),
        };
        // The type is known only at run time, so the generic GetValue is closed over it by
        // reflection. The overloads differ in their first parameter, and Single throws unless
        // exactly one of them takes a name.
        var getValue = typeof(ParseResult).GetMethods().Single(method => method.Name == nameof(ParseResult.GetValue)
            && method.IsGenericMethodDefinition
            && method.GetParameters()[0].ParameterType == typeof(string));
        return getValue.MakeGenericMethod(valueType).Invoke(result, [symbol.Name]);
    }

    /// <summary>
    /// Must print as Reads does: an enum by its member's name, a bool as True or False, a path in
    /// full. Other types print as "", which is what Reads expects of Own values, so those are
    /// checked for being taken and not for their content.
    /// </summary>
    private static string? Shown(object? read) => read switch
    {
        FileSystemInfo path => path.FullName,
        int or long or bool or Enum => Convert.ToString(read, CultureInfo.InvariantCulture),
        _ => "",
    };

    /// <summary>
    /// The command with the word at the value (an option with none where it is null), and a word it takes at each other
    /// value that must be given.
    /// </summary>
    private static ParseResult Parse(Value value, string? word)
    {
        List<string> options = [], arguments = [];
        // Required options are filled in so that they add no errors of their own; the other
        // optional ones are left out.
        foreach (var option in value.Command.Options.Where(option => option == value.Symbol || option.Required))
        {
            options.AddRange(option != value.Symbol ? [option.Name, Taken(option)] : word is null ? [option.Name] : [option.Name, word]);
        }

        foreach (var argument in value.Command.Arguments)
        {
            // Null is passed for options only, so an argument under test has a word. The others
            // are all filled because arguments are matched by position, and a gap would shift the
            // later ones.
            arguments.Add(argument == value.Symbol ? word! : Taken(argument));
        }

        // After "--" every word is an argument, whatever its first letter.
        string[] args = [.. value.Path, .. options, "--", .. arguments];
        return value.Line == GameLine ? Launcher.Parse(args) : Tools.Parse(args);

        // Answers with a word the value takes: the least number, the first name, or "." as a path.
        // The lookup throws for a value without an entry, so a new required option or argument has
        // to be entered in Table first.
        string Taken(Symbol symbol) => Table[(value.Line, string.Join(' ', value.Path), symbol.Name)] switch
        {
            Whole whole => $"{whole.Least}",
            OneOf names => names.Names[0],
            Own own => own.Taken,
            _ => ".",
        };
    }

    private static string Messages(ParseResult result) => string.Join(" | ", result.Errors.Select(error => error.Message));

    /// <summary>Every option and argument of both command lines, found by walking them whole.</summary>
    private static List<Value> Values()
    {
        List<Value> values = [];
        // The empty command line is parsed only to reach the root command, whose empty path
        // matches the "" in the table's keys.
        Walk(GameLine, Launcher.Parse([]).RootCommandResult.Command, []);
        Walk(ToolLine, Tools.Parse([]).RootCommandResult.Command, []);
        return values;

        void Walk(string line, Command command, string[] path)
        {
            foreach (var symbol in command.Options.Where(option => option is not (HelpOption or VersionOption)).Concat<Symbol>(command.Arguments))
            {
                // A value missing from Table goes in as Text, which gets no words, so the test of
                // the table can name it instead of this walk failing.
                values.Add(new Value(line, path, command, symbol, Table.GetValueOrDefault((line, string.Join(' ', path), symbol.Name)) ?? new Text()));
            }

            foreach (var subcommand in command.Subcommands)
            {
                // Each step down makes a new array, so the paths already stored in values stay as
                // they were.
                Walk(line, subcommand, [.. path, subcommand.Name]);
            }
        }
    }
}
