namespace Tumblecube.Game;

/// <summary>The text of a table about levels: on each line a level's number, a comma and a value.</summary>
public static class LevelTable
{
    /// <summary>The lines that parse, in order; either line end will do.</summary>
    public static List<(int Level, int Value)> Parse(string text)
    {
        List<(int, int)> rows = [];
        foreach (string line in text.Split('\n'))
        {
            if (line.Split(',') is [var first, var second, ..] && WholeNumber.ParseAll([first, second]) is [int level, int value])
            {
                rows.Add((level, value));
            }
        }

        return rows;
    }
}
