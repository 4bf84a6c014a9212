using SkiaSharp;

namespace Tumblecube.Game;

/// <summary>Loads every level file into the editor, one a second, and photographs its board.</summary>
public sealed class ScreenShotInEditor : Component
{
    private const float StripAspect = 9f / 16;
    private const float NearestSize = 7;
    private const int RowsAtNearestSize = 15;

    /// <summary>Covers the editor during a run, in which the grid holds other levels than the panel names.</summary>
    private Node? cover;

    public static ScreenShotInEditor Instance => World.Current.Require<ScreenShotInEditor>();

    private static SceneEditor Editor => SceneEditor.Instance;

    /// <summary>The upright 9:16 strip of full height in the middle of a picture.</summary>
    public static Rect GetSrcRect(Vector2 size) => new((size.X - (size.Y * StripAspect)) / 2, 0, size.Y * StripAspect, size.Y);

    /// <summary>Writes the strip of a photograph as a PNG file, in a folder beside the editor's.</summary>
    public static void SaveStrip(Func<Renderer, SKImage> photograph, string folder, string name)
    {
        using var picture = photograph(World.Current.Service<Renderer>());
        var strip = GetSrcRect(new Vector2(picture.Width, picture.Height));
        using var surface = SKSurface.Create(new SKImageInfo((int)strip.Width, (int)strip.Height));
        surface.Canvas.Clear(EditorGrid.Ground.ToSkia());
        surface.Canvas.DrawImage(picture, -MathF.Round(strip.X), 0, SKSamplingOptions.Default);
        using var cut = surface.Snapshot();
        using var png = cut.Encode(SKEncodedImageFormat.Png, 100);
        AtomicFile.TryWrite(DataFolder.PathOf(folder, name + ".png"), png.AsSpan());
    }

    /// <summary>Starts a run from the first file. When it ends or is cancelled, the current level is loaded again.</summary>
    public void CameraScreenShot()
    {
        if (cover is not null)
        {
            return;
        }

        cover = new Node("screenshots", World.Current.Interface);
        cover.AddBackdrop(dimming: 0.25f);
        var card = cover.AddBox(Boxes.Card, -150, -470, 640, 112).Node;
        var progress = card.AddLabel("", Styles.Heading, -104, 4, 380, 80);
        card.AddButton("Cancel", Hue.Rose, "Cancel", 196, 4, 200, 76).OnClick(Finish);
        StartRoutine(GetPicture_Loop(GetAllFiles(), progress));
    }

    protected override void OnCreate() => World.Current.Register(this);

    private static List<string> GetAllFiles()
    {
        var paths = GameMain.IsEditorMode ? EditorFiles.List(GameMain.GetEditorPath(), LevelFiles.Prefix) : [];
        DevelopmentLog.Info($"仅在编辑器上输出，关卡文件数量：{paths.Count}");
        return paths.ConvertAll(EditorFiles.NameOf);
    }

    private static void ScreenShots(string name)
    {
        var (camera, level) = (Editor.mGameCamera, Editor.mEditorLevelInfo);
        var (size, viewport) = (camera.Size, camera.Viewport);
        int height = level.maxItemY - level.minItemY;
        (camera.Size, camera.Viewport) = (height < RowsAtNearestSize ? NearestSize : height / 2f, new Rect(0, 0, 1, 1));
        Editor.RefreshView();
        SaveStrip(renderer => renderer.PhotographBoard(World.Current, camera), "ScreenshotPicture_Editor", name);
        (camera.Size, camera.Viewport) = (size, viewport);
        DevelopmentLog.Info($"仅在编辑器上输出，正在截图：{name}");
    }

    private IEnumerator<Wait> GetPicture_Loop(List<string> names, Label progress)
    {
        progress.Text = $"0 / {names.Count}";
        yield return Wait.Seconds(1);
        foreach (var (index, name) in names.Index())
        {
            progress.Text = $"{index + 1} / {names.Count}";
            if (!Editor.ReadFile(name))
            {
                continue;
            }

            yield return Wait.Seconds(0.5f);
            Editor.mGameCamera.Node.Y = (Editor.mEditorLevelInfo.minItemY + Editor.mEditorLevelInfo.maxItemY + 1) * GamePlay.Scale_Y / 2;
            yield return Wait.Seconds(0.1f);
            ScreenShots(name);
            yield return Wait.Seconds(0.4f);
        }

        DevelopmentLog.Info("仅在编辑器上输出，截图结束");
        Finish();
    }

    private void Finish()
    {
        StopRoutines();
        cover?.Destroy();
        cover = null;
        Editor.ReadFile(Editor.CurrentFileName);
    }
}
