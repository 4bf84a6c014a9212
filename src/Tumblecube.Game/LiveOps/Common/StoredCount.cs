namespace Tumblecube.Game;

/// <summary>A whole number that mirrors one preference: read when first needed, and saved at every change.</summary>
public sealed class StoredCount(string key, int fallback = 0)
{
    private int? known;

    public int Value
    {
        get => known ?? Load();
        set
        {
            known = value;
            Prefs.SetInt(key, value);
            Prefs.Save();
        }
    }

    /// <summary>Reads the preference afresh.</summary>
    public int Load() => (known = Prefs.GetInt(key, fallback)).Value;
}
