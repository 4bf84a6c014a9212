namespace Tumblecube.Game;

/// <summary>Tells the player, once, that the preferences could not be written, and why.</summary>
public sealed class SaveFailureNotice : Component
{
    private SaveFault? due;

    public static void Show() => Show(new SaveFault(SaveFaultKind.Refused, ""));

    /// <summary>The message box for the fault: what it means for the player, then the system's own words.</summary>
    public static void Show(SaveFault fault)
    {
        string meaning = fault.Kind switch
        {
            SaveFaultKind.TooLarge => "SaveTooLarge",
            SaveFaultKind.LeftAlone => "SaveLeftAlone",
            _ => "SaveFailed",
        };
        InfoTipWindow.Tell("SaveFailedTitle", meaning, fault.Reason);
    }

    protected override void OnCreate()
    {
        Node.IsLasting = true;
        var preferences = World.Current.Preferences;
        preferences.WriteFailed += fault => due = fault;

        // A save that could not be read is known before anything is written.
        if (preferences.Fault is { Kind: SaveFaultKind.LeftAlone } fault)
        {
            due = fault;
        }
    }

    protected override void OnFrame()
    {
        // The start-up scene would take the message with it before it could be read.
        if (due is { } fault && World.Current.Scenes.CurrentIndex != GameScenes.StartUp)
        {
            due = null;
            Show(fault);
        }
    }
}
