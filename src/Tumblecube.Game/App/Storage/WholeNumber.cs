using System.Globalization;

namespace Tumblecube.Game;

/// <summary>Decimal integers in stored and exchanged texts, the same in every region.</summary>
internal static class WholeNumber
{
    public static bool TryParse(ReadOnlySpan<char> text, out int number) => int.TryParse(text, CultureInfo.InvariantCulture, out number);

    /// <summary>All the texts as numbers, or null when one of them is none.</summary>
    public static int[]? ParseAll(ReadOnlySpan<string> texts)
    {
        int[] numbers = new int[texts.Length];
        for (int i = 0; i < texts.Length; i++)
        {
            if (!TryParse(texts[i], out numbers[i]))
            {
                return null;
            }
        }

        return numbers;
    }

    public static string Format(int number) => number.ToString(CultureInfo.InvariantCulture);
}
