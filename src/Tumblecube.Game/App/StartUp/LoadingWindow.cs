namespace Tumblecube.Game;

/// <summary>Covers the board while a level is built: it runs the caller's action just after it opens, and closes itself.</summary>
public sealed class LoadingWindow : UIBaseClass
{
    private const float ActionDelay = 0.1f;
    private const float OpenSeconds = 2;
    private const float FadeSeconds = 0.2f;
    private const float PictureScale = 0.9f;

    private static readonly string[] Pictures = ["loading_cover_wheel", "loading_cover_carousel", "loading_cover_beach"];

    private readonly Node mImageCover;
    private readonly List<Node> mImageList;
    private Action? mAc;
    private Tween? fade;

    public LoadingWindow(Node root)
    {
        root.AddBackdrop(dimming: 0);
        mImageCover = root.AddChild("cover").SetActive(false);
        mImageCover.AddCover("loading_bg");
        mImageList = [.. Pictures.Select(picture => mImageCover.AddImage(picture, 0, 70).Node.SetScale(PictureScale))];
        mImageCover.AddParticles([Ornaments.Twinkles(680, 820, count: 8)], 0, 70);
        mImageCover.AddImage("loading_spinner", 0, -400).Node.Add(new LoadingRotate());
        mImageCover.AddCaption("Loading", Styles.Outlined(40), 0, -510, 560, 60);
    }

    /// <summary>The seconds that a level's opening windows wait for the cover to go. Whoever starts a level without it sets 0.</summary>
    public static float WaitTime
    {
        get => World.Current.Service<Timing>().WaitTime;
        set => World.Current.Service<Timing>().WaitTime = value;
    }

    /// <summary>A new player's first level starts without a cover.</summary>
    internal static bool IsFirstLevelAhead => ProgressManager.Instance.GetCurProgress() == 0 && VornAdSDK.HasGoLevel_1();

    public void SetData(Action? action)
    {
        mAc = action;
        WaitTime = IsFirstLevelAhead ? 0 : OpenSeconds;
    }

    protected override void OnShow()
    {
        if (!IsFirstLevelAhead)
        {
            ShowCover();
        }

        After(ActionDelay, () => mAc?.Invoke());
        After(OpenSeconds - FadeSeconds, () => fade = mImageCover.TweenAlpha(0, FadeSeconds));
        After(OpenSeconds, () =>
        {
            if (GameConfig.HasAdvertisement)
            {
                VornAdSDK.ShowBanner();
            }

            Hide();
        });
    }

    protected override void OnHide()
    {
        fade?.Kill();
        mImageCover.SetActive(false);
        mAc = null;
    }

    private void ShowCover()
    {
        var chosen = Dice.Looks.Pick(mImageList);
        mImageList.ForEach(picture => picture.SetActive(picture == chosen));
        mImageCover.SetActive(true).Alpha = 1;
    }

    private sealed class Timing
    {
        public float WaitTime { get; set; }
    }
}
