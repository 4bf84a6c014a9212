namespace Tumblecube.Game;

/// <summary>A whole number that mirrors one preference.</summary>
public sealed class StoredCount(string key, int fallback = 0) : Stored<int>
{
    protected override int Read() => Prefs.GetInt(key, fallback);

    protected override void Write(int value) => Prefs.SetInt(key, value);
}
