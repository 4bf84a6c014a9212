namespace Tumblecube.Game;

/// <summary>Tells the player, once, that the preferences could not be written.</summary>
public sealed class SaveFailureNotice : Component
{
    private bool isDue;

    public static void Show() => InfoTipWindow.Tell("SaveFailedTitle", "SaveFailed");

    protected override void OnCreate()
    {
        Node.IsLasting = true;
        World.Current.Preferences.WriteFailed += () => isDue = true;
    }

    protected override void OnFrame()
    {
        // The start-up scene would take the message with it before it could be read.
        if (isDue && World.Current.Scenes.CurrentIndex != GameScenes.StartUp)
        {
            isDue = false;
            Show();
        }
    }
}
