using System.Globalization;

namespace Tumblecube.Engine;

/// <summary>The one text form of stored dates, which no change of region can misread.</summary>
public static class StoredDate
{
    private const string Pattern = "yyyy-MM-dd HH:mm:ss";

    public static string Format(DateTime date) => date.ToString(Pattern, CultureInfo.InvariantCulture);

    /// <summary>Reads the stored form or, failing that, the system's regional one.</summary>
    public static bool TryParse(string? text, out DateTime date) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out date)
        || DateTime.TryParse(text, World.Current.Options.SystemCulture, DateTimeStyles.None, out date);
}
