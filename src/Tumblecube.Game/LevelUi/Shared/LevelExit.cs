namespace Tumblecube.Game;

public static class LevelExit
{
    /// <summary>Puts the HUD and the board away and shows the lobby.</summary>
    public static void ToLobby()
    {
        PanelHelper.Instance.ClosePanel(nameof(GameWindow));
        GamePlay.Instance.DeleteAllCardElement();
        PanelHelper.Instance.ShowPanel(UIRefManager.SmallLevelSelectWindow);
    }
}
