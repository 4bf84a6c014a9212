using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tumblecube.Game;

/// <summary>The desktop's login: a player name, remembered until log-out. The same name is the same account on any computer.</summary>
internal static class DesktopAccount
{
    public static bool IsLoggedIn => Id.Length > 0;

    /// <summary>"id|name", or empty when logged out.</summary>
    public static string Text =>
        IsLoggedIn ? Id + GameInterfaceManager.AccountSeparator + Prefs.GetString(GameInterfaceManager.AccountNameKey) : "";

    private static string Id => Prefs.GetString(GameInterfaceManager.AccountIdKey);

    /// <summary>What was typed, as a name that fits into the account text. Empty when nothing usable is left.</summary>
    public static string Tidy(string typed) => typed.Replace(GameInterfaceManager.AccountSeparator, ' ').Trim();

    public static void LogIn(string name)
    {
        byte[] digest = SHA256.HashData(Encoding.UTF8.GetBytes(name.ToUpperInvariant()));
        Store((BinaryPrimitives.ReadInt64BigEndian(digest) & long.MaxValue).ToString(CultureInfo.InvariantCulture), name);
    }

    public static void LogOut() => Store("", "");

    private static void Store(string id, string name)
    {
        Prefs.SetString(GameInterfaceManager.AccountIdKey, id);
        Prefs.SetString(GameInterfaceManager.AccountNameKey, name);
        Prefs.Save();
    }
}
