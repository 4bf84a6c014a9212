namespace Tumblecube.Workshop;

// Working in the level editor.
public sealed partial class TestGame
{
    public SceneEditor Editor => World.Require<SceneEditor>();

    /// <summary>The editor's scene over a folder that holds only the given files, once its first tip has gone.</summary>
    public static TestGame InEditor(GameSetup? setup = null, params (string Name, byte[] Bytes)[] files)
    {
        var game = new TestGame((setup ?? new GameSetup()) with { IsEditorMode = true });
        GameMain.EnterFirstLvWhileZero = false;
        Directory.CreateDirectory(GameMain.GetEditorPath());
        foreach (var (name, bytes) in files)
        {
            AtomicFile.Write(LevelFiles.EditorPath(name), bytes);
        }

        InitDataManager.ToInit();
        game.World.Scenes.Load(GameScenes.Editor);
        return game.After(1.2);
    }

    /// <summary>Types over what the topmost field of that name holds, and ends the edit.</summary>
    public void Enter(string field, string text)
    {
        Click(field);
        Press(Key.Backspace);
        Type(text);
        Press(Key.Enter);
    }

    public Vector2 EditorPoint(int x, int y) => Editor.mGameCamera.WorldToScreen(GamePlay.CellCenter(x, y));

    /// <summary>Clicks on a cell of the editor with the first tool of the palette that passes a test.</summary>
    public void Paint(Func<EditorElementInfo, bool> tool, int x, int y)
    {
        Editor.mSelectElement = LevelContents.Tools.First(tool);
        ClickAt(EditorPoint(x, y));
    }

    public void Paint(EItemType kind, int x, int y) => Paint(tool => tool.type == kind && !tool.editCell, x, y);
}
