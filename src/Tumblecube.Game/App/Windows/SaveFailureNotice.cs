namespace Tumblecube.Game;

/// <summary>Tells the player, once, that the preferences could not be written.</summary>
public sealed class SaveFailureNotice : Component
{
    private bool isDue;

    public static void Show() => PanelHelper.Instance.ShowPanel(UIRefManager.InfoTipWindow, window => window.SetData(
        EInfoTipType.one_button,
        confirm: null,
        cancel: null,
        LanguageManager.Text("SaveFailedTitle"),
        LanguageManager.Text("SaveFailed"),
        LanguageManager.Text("OK"),
        rightName: ""));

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
