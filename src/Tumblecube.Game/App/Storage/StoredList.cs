namespace Tumblecube.Game;

/// <summary>Whole numbers kept in one preference, each followed by a comma.</summary>
internal static class StoredList
{
    /// <summary>An entry that is no number reads as 0.</summary>
    public static IEnumerable<int> Read(string key) =>
        Prefs.GetString(key).Split(',').Select(entry => WholeNumber.TryParse(entry, out int number) ? number : 0);

    public static void Write(string key, IEnumerable<int> numbers)
    {
        Prefs.SetString(key, string.Concat(numbers.Select(number => WholeNumber.Format(number) + ",")));
        Prefs.Save();
    }
}
