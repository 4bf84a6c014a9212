namespace Tumblecube.Game;

/// <summary>Stored marks of what happens once in an installation's life.</summary>
internal static class OnceOnly
{
    /// <summary>Sets the mark of that key, and tells whether it was unset.</summary>
    public static bool IsFirstTime(string key)
    {
        if (Prefs.GetInt(key) != 0)
        {
            return false;
        }

        Prefs.SetInt(key, 1);
        Prefs.Save();
        return true;
    }
}
