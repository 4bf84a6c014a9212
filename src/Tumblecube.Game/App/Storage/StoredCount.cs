namespace Tumblecube.Game;

/// <summary>A whole number that mirrors one preference, kept between its least and greatest meaningful values.</summary>
public sealed class StoredCount(string key, int fallback = 0, int least = 0, int most = StoredCount.Largest) : Stored<int>
{
    /// <summary>Far beyond what play can reach, and far enough from overflow for any prize to be added.</summary>
    public const int Largest = 999_999_999;

    /// <summary>The stored number of a key, brought into its range.</summary>
    public static int Read(string key, int fallback = 0, int least = 0, int most = Largest) =>
        Math.Clamp(Prefs.GetInt(key, fallback), least, most);

    protected override int Read() => Read(key, fallback, least, most);

    protected override int Limit(int value) => Math.Clamp(value, least, most);

    protected override void Write(int value) => Prefs.SetInt(key, value);
}
