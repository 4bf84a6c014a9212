using System.Runtime.InteropServices;

namespace Tumblecube.Tests;

/// <summary>A test that starts a child with an ordinary user's ids, and so is skipped where this process is no root or cannot.</summary>
internal sealed class RootFactAttribute : FactAttribute
{
    /// <summary>The program that starts a child with other ids.</summary>
    public const string DropIds = "/usr/bin/setpriv";

    public RootFactAttribute() => Skip = !IsRoot ? "This process is an ordinary user's already, and meets the permissions itself."
        : !File.Exists(DropIds) ? "setpriv is missing, so no child with an ordinary user's ids can be started."
        : null;

    public static bool IsRoot => OperatingSystem.IsLinux() && EffectiveUser() == 0;

    [DllImport("libc", EntryPoint = "geteuid")]
    private static extern uint EffectiveUser();
}
