namespace Tumblecube.Tests;

/// <summary>A test that needs a <see cref="VirtualDisplay"/>, and is skipped on systems that cannot have one.</summary>
internal sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute() => Skip = VirtualDisplay.IsInstalled ? null : "Needs Xvfb and xdotool; scripts/test installs them.";
}
