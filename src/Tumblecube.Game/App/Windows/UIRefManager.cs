namespace Tumblecube.Game;

/// <summary>The registry of window templates. Each subsystem's folder adds its own.</summary>
public static partial class UIRefManager
{
    public static WindowTemplate<FPSWindow> FPSWindow { get; } = new(WindowLayer.HostDialog, root => new(root));

    public static WindowTemplate<InfoTipWindow> InfoTipWindow { get; } = new(WindowLayer.Tip, root => new(root));

    public static WindowTemplate<SimpleInfoTipWindow> SimpleInfoTipWindow { get; } = new(WindowLayer.Tip, root => new(root));
}
