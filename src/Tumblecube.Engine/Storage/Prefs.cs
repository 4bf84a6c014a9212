namespace Tumblecube.Engine;

/// <summary>The current world's preferences. A value that is missing or of the wrong type reads as the fallback.</summary>
public static class Prefs
{
    private static Preferences Store => World.Current.Preferences;

    public static bool Has(string key) => Store[key] is not null;

    public static int GetInt(string key, int fallback = 0) =>
        Store.Read(key, StoredKind.WholeNumber) is double number and >= int.MinValue and <= int.MaxValue && double.IsInteger(number)
            ? (int)number
            : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Store.Read(key, StoredKind.Fraction) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => Store.Read(key, StoredKind.Text) as string ?? fallback;

    /// <summary>The stored date, or null when there is none that can be read.</summary>
    public static DateTime? GetDate(string key) => StoredDate.TryParse(Store.Read(key, StoredKind.Date) as string, out var date) ? date : null;

    public static void SetInt(string key, int value) => Store[key] = (double)value;

    public static void SetFloat(string key, float value) => Store[key] = float.IsFinite(value) ? (double)value : null;

    public static void SetString(string key, string value) => Store[key] = value;

    public static void SetDate(string key, DateTime value) => SetString(key, StoredDate.Format(value));

    public static void Delete(string key) => Store[key] = null;

    public static void DeleteAll() => Store.Clear();

    /// <summary>Has everything that was set written at the end of this step, in one piece.</summary>
    public static void Save() => Store.Save();
}
