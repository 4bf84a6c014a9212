namespace Tumblecube.Workshop;

public sealed partial class TestGame
{
    /// <summary>Hides whatever the lobby has opened over itself.</summary>
    public void CloseLobbyPopups()
    {
        Wait(1);
        var windows = PanelHelper.Instance.Node.Children;
        foreach (var window in windows.Where(node => (WindowLayer)node.Layer is >= WindowLayer.Popup and <= WindowLayer.Reward).ToList())
        {
            window.SetActive(false);
        }
    }

    /// <summary>Makes a <see cref="LevelText"/> the file of a level, with no guide file, and opens that level's preview.</summary>
    public LevelPreviewWindow Preview(string text, int levelNumber, ELvHardType hardness = default)
    {
        var level = InstallLevel(LevelText.Saved(text).ToBytes(), levelNumber);
        level.hard_type = hardness;
        PanelHelper.Instance.ShowPanel(UIRefManager.LevelPreviewWindow, preview => preview.SetData(level));
        return WaitFor<LevelPreviewWindow>();
    }
}
