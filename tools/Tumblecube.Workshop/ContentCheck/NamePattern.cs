using System.Text.RegularExpressions;

namespace Tumblecube.Workshop;

/// <summary>A name as the code spells it, with <see cref="Number"/> or <see cref="Word"/> for what is filled in later.</summary>
public readonly record struct NamePattern(string Text)
{
    public const string Number = "{number}";
    public const string Word = "{word}";

    /// <summary>Underscores part the words of a name, except within the name of a kind of item.</summary>
    private static readonly string AnyWord = $"([^_]+|{string.Join('|', Enum.GetNames<EItemType>())})";

    public IEnumerable<string> MatchesIn(IEnumerable<string> names)
    {
        var regex = new Regex($"^{Regex.Escape(Text).Replace(Regex.Escape(Number), "[0-9]+").Replace(Regex.Escape(Word), AnyWord)}$");
        return names.Where(name => regex.IsMatch(name));
    }

    public override string ToString() => Text;
}
