using System.Globalization;

namespace Tumblecube.Game;

/// <summary>What a second copy of the game says when another holds its data folder, in the player's language.</summary>
public static class FolderInUse
{
    public const string TextKey = "FolderInUse";

    /// <summary>The message, in the language that the folder's save chose, else the system's. Nothing in the folder changes.</summary>
    public static string Message(string folder, bool isEditorMode, CultureInfo systemCulture)
    {
        using var world = new World(new WorldOptions { DataFolder = folder, PreferencesFile = null, SystemCulture = systemCulture });
        string save = Path.Combine(folder, GameMain.PreferencesFile(isEditorMode));
        if (Preferences.Peek(save, LanguageManager.KeyCurrentLanguageType) is double language && double.IsInteger(language)
            && language is >= int.MinValue and <= int.MaxValue)
        {
            Prefs.SetInt(LanguageManager.KeyCurrentLanguageType, (int)language);
        }

        LanguageManager.Instance.InitData();
        return $"{LanguageManager.Text(TextKey)}\n{folder}";
    }
}
