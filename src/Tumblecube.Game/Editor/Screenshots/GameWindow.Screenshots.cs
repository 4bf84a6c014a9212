namespace Tumblecube.Game;

// The series of pictures of every level as the player would see it.
public sealed partial class GameWindow
{
    /// <summary>The pause window and the windows that it leads to, which would cover the board in a picture.</summary>
    private static readonly string[] PauseWindows = [nameof(EditorPauseWindow), nameof(QuitConfirmWindow), nameof(ReplayWindow)];

    private Routine? screenshotSeries;

    /// <summary>
    /// Closes the pause window, then starts every level that has a file in turn and photographs the screen, until the
    /// last or until this window hides. Each picture shows the HUD over the board: while the pause window is opened again,
    /// the series waits for it to close.
    /// </summary>
    public void StartScreenshots()
    {
        PanelHelper.Instance.ClosePanel(nameof(EditorPauseWindow));
        screenshotSeries?.Stop();
        screenshotSeries = StartRoutine(Screenshots());
    }

    private static bool IsPaused => PauseWindows.Any(PanelHelper.Instance.IsOpen);

    private static IEnumerator<Wait> Screenshots()
    {
        GamePlay.mGameStatus.isScreenshots_ing = true;
        foreach (var level in ProgressManager.Instance.GetLevelInfo())
        {
            yield return Wait.Seconds(0.2f);
            if (!LevelFiles.Exists(level.levelFile))
            {
                DevelopmentLog.Info($"仅在编辑器上输出，屏幕截图，文件不存在：{level.levelFile}");
            }
            else if (LevelLoader.TryLoad(level.GetLevelFile()) is not null)
            {
                while (IsPaused)
                {
                    yield return Wait.NextFrame;
                }

                GamePlay.mLevelInfo = level;
                GamePlay.Instance.GameStart();
                yield return Wait.Seconds(0.5f);
                while (IsPaused)
                {
                    yield return Wait.NextFrame;
                }

                yield return Wait.EndOfFrame;
                ScreenShotInEditor.SaveStrip(renderer => renderer.Photograph(World.Current), "ScreenshotPicture", level.levelFile);
                yield return Wait.NextFrame;
            }
        }

        GamePlay.mGameStatus.isScreenshots_ing = false;
        DevelopmentLog.Info("仅在编辑器上输出，屏幕截图结束");
    }
}
