/*
 * Builds the start-up picture, then runs the start in a fixed order. OnFirstFrame fills the
 * managers and starts the SDK before the DelayToStart routine, which reads both. That routine
 * waits for each window to be answered, then loads the game scene behind a timed bar whose end
 * lets the scene activate.
 */
namespace Tumblecube.Game;

/// <summary>The start-up screen. It loads the stored data, passes the consent and the update prompt, and hands over to the game.</summary>
public sealed class LoadScene : Component
{
    private const float SettleSeconds = 0.15f;
    private const float BarSeconds = 3;

    private readonly Image mBgImage;
    private readonly Label mTextLoading;
    private readonly Box mProgressFG;

    public LoadScene(Node root)
    {
        root.Size = World.Current.ScreenSize;
        root.AnchorTo(Edge.TopAndBottom);
        mBgImage = root.AddImage("startup_bg");
        TitleSign.AddTo(root, y: 330);
        root.AddMascot(0, -300, 0.95f, Mascot.Wave);

        // The bar and its word keep to the bottom edge.
        var foot = root.AddEdgeGroup("foot", Edge.Bottom);
        var plate = foot.AddBox(Boxes.Card with { Radius = BoxStyle.Round }, 0, -540, 560, 64).Node;
        mProgressFG = plate.AddBar(0, 3.5f, 540, 38);
        mTextLoading = foot.AddLabel("", Styles.Outlined(32), 0, -600, 500, 44);
    }

    /// <summary>
    /// Evaluated anew at each poll, so the wait ends once HasAccept turns true or the SDK no longer
    /// reports a privacy window.
    /// </summary>
    private static bool AwaitsConsent => !PrivacyManager.Instance.HasAccept && VornAdSDK.HasShowPrivacyWindow();

    protected override void OnFirstFrame()
    {
        SetBgImageSize();
        // Must precede the routine, because AwaitsConsent reads what PrivacyManager loads here.
        InitDataManager.ToInit();
        VornAdSDK.InitSdk();
        StartRoutine(DelayToStart());
    }

    /// <summary>Covers the canvas with the background, now and whenever the window changes its shape.</summary>
    private void SetBgImageSize() => Node.Add(new BGImageSize(mBgImage));

    private IEnumerator<Wait> DelayToStart()
    {
        var windows = PanelHelper.Instance;
        yield return Wait.Seconds(SettleSeconds);
        VornAdSDK.HideSplash();
        if (AwaitsConsent)
        {
            VornAdSDK.SetAdjustEvent(AnalyticsEvent.ConsentAsked);
            windows.ShowPanel(UIRefManager.PrivacyWindow);
            yield return Wait.Until(() => !AwaitsConsent);
        }

        // Runs even if consent was not asked; ClosePanel does nothing for a window that was never
        // opened.
        windows.ClosePanel(nameof(PrivacyWindow));
        VersionUpdateManager.Instance.InitData();
        if (VersionUpdateManager.Instance.CanPop())
        {
            windows.ShowPanel(UIRefManager.VersionUpdateWindow);
            yield return Wait.Until(() => !windows.IsOpen(nameof(VersionUpdateWindow)));
        }

        if (!AwaitsConsent)
        {
            VornAdSDK.LoadAds();
        }

        VornAdSDK.HideBanner();
        ShowLoading();
        yield return Wait.Seconds(SettleSeconds);

        var load = World.Current.Scenes.Load(GameScenes.Game);
        // Keeps a quickly loaded scene from replacing this screen before the bar is full.
        load.AllowActivation = false;
        // The bar shows time, not load progress: with both settling waits, activation comes at
        // least 0.15 + 0.15 + 3 = 3.3 seconds after the routine starts.
        mProgressFG.TweenFill(1, BarSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            load.AllowActivation = true;
            VornAdSDK.HideBanner();
        });
    }

    private void ShowLoading() => mTextLoading.SetKey("Loading");
}
