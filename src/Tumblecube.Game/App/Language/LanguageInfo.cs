namespace Tumblecube.Game;

/// <summary>One row of the language table: a key, then a text and a size for each language, then a colour.</summary>
/// <param name="strKey">What the texts are looked up by.</param>
/// <param name="Texts">By <see cref="ELanguageType"/>.</param>
/// <param name="Sizes">By <see cref="ELanguageType"/>; -1 where none is given.</param>
/// <param name="strColor">Empty where none is given.</param>
public sealed record LanguageInfo(string strKey, IReadOnlyList<string> Texts, IReadOnlyList<int> Sizes, string strColor)
{
    public const int LanguageCount = 10;

    /// <summary>The current table stops after the Korean text.</summary>
    public const int Columns = 20;

    /// <summary>The older table goes on with the Korean size and the colour.</summary>
    public const int OlderColumns = 22;

    /// <summary>The row of a line, or null when it has too few columns or a size that is no number.</summary>
    public static LanguageInfo? Parse(string line, int columns)
    {
        string[] cells = line.Split('\t');
        if (cells.Length < columns)
        {
            return null;
        }

        string[] texts = new string[LanguageCount];
        int[] sizes = new int[LanguageCount];
        for (int language = 0; language < LanguageCount; language++)
        {
            texts[language] = Cell(1 + (2 * language));
            if (StringToInt(Cell(2 + (2 * language))) is not { } size)
            {
                return null;
            }

            sizes[language] = size;
        }

        return new LanguageInfo(cells[0], texts, sizes, Cell(OlderColumns - 1));

        string Cell(int column) => column < columns ? cells[column] : "";
    }

    /// <summary>-1 for an empty size column, and null for one that is no number.</summary>
    private static int? StringToInt(string text) =>
        text.Length == 0 ? -1 : WholeNumber.TryParse(text, out int value) ? value : null;
}
