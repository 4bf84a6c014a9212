namespace Tumblecube.Game;

// The series of pictures of every level as the player would see it.
public sealed partial class GameWindow
{
    private Routine? screenshotSeries;

    /// <summary>Starts every level that has a file in turn and photographs the screen, until the last or until this window hides.</summary>
    public void StartScreenshots()
    {
        screenshotSeries?.Stop();
        screenshotSeries = StartRoutine(Screenshots());
    }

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
                GamePlay.mLevelInfo = level;
                GamePlay.Instance.GameStart();
                yield return Wait.Seconds(0.5f);
                yield return Wait.EndOfFrame;
                ScreenShotInEditor.SaveStrip(renderer => renderer.Photograph(World.Current), "ScreenshotPicture", level.levelFile);
                yield return Wait.NextFrame;
            }
        }

        GamePlay.mGameStatus.isScreenshots_ing = false;
        DevelopmentLog.Info("仅在编辑器上输出，屏幕截图结束");
    }
}
