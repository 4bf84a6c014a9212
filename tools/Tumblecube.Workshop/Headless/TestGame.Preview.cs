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
        var level = ProgressManager.Instance.GetLevelInfo()[levelNumber - 1];
        level.difficultyRevise.Clear();
        level.hard_type = hardness;
        World.Content.Override(GamePlay.ResPath + level.levelFile, LevelText.Parse(text).ToBytes());
        World.Content.Override(GamePlay.ResPath + GuideFile.Name(levelNumber), null);
        PanelHelper.Instance.ShowPanel(UIRefManager.LevelPreviewWindow, preview => preview.SetData(level));
        return WaitFor<LevelPreviewWindow>();
    }
}
