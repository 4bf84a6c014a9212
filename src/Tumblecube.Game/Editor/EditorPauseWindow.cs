/*
 * Offers the ways out of a paused game in editor mode: the editor, a retry, screenshots or the
 * lobby. Each button is made by AddChoice, which puts the hiding of the window before the button's
 * own action.
 */
namespace Tumblecube.Game;

/// <summary>Takes the place of the pause buttons in editor mode, and leads back to the editor.</summary>
public sealed class EditorPauseWindow : PopupWindow
{
    public EditorPauseWindow(Node root)
        : base(root)
    {
        mUI.AddStall("Paused", 600, 680, Hide);
        AddChoice("ToEditor", Hue.Green, "ToEditor", 160, ToEditor_Click);
        AddChoice("RePlay", Hue.Teal, "TryAgain", 36, QuitConfirmWindow.AskThenOfferRetry);
        AddChoice("ScreenShot", Hue.Blue, "EditorScreenShot", -88, ScreenShot_Click);
        AddChoice("ToMain", Hue.Rose, "Home", -212, LevelExit.ToLobby);
    }

    private static void ToEditor_Click() => World.Current.Scenes.Load(GameScenes.Editor);

    /// <summary>
    /// Without a game window, the click only hides this one.
    /// </summary>
    private static void ScreenShot_Click() => GameWindow.Instance?.StartScreenshots();

    private void AddChoice(string name, Hue hue, string key, float y, Action then)
    {
        mUI.AddButton(name, hue, key, 0, y, 440, 104).OnClick(() =>
        {
            // Hiding comes first, so this window is already dismissed when the action asks its
            // question, starts the screenshots or changes the scene.
            Hide();
            then();
        });
    }
}
