/*
 * Both ways to try again end in Restart, which plans the boosters, clears the board and loads the
 * level. The replay button takes the inherited Play_Click, whose life check and possible free
 * booster offer lead to ToPlay. The video button checks for a life itself, and AdsPlay_CallBack
 * then restarts with the gift.
 */
namespace Tumblecube.Game;

/// <summary>
/// What the windows after a loss and after a quit share: another try, perhaps with a free booster for a video, or
/// the lobby.
/// </summary>
public abstract class RetryWindow : LevelStartWindow
{
    private const string VideoPlacement = "tryagain";

    private readonly Node mButtonReplay;
    private readonly Node mButtonAds;
    private readonly EAdsType videoPurpose;

    protected RetryWindow(Node root, ETablePlaqueType offerPurpose, EAdsType videoPurpose)
        : base(root, offerPurpose)
    {
        this.videoPurpose = videoPurpose;
        mButtonReplay = mUI.AddButton("TryAgain", Hue.Green, "TryAgain", 0, ButtonY, 284).OnClick(Play_Click).Node;
        var video = mUI.AddButton("Video", Hue.Blue, "Free", 150, ButtonY, 240, icon: "icon_video").OnClick(Ads_Click);
        video.Face.AddImage(CommonIcon.UI_daoju_ball, 100, 50, 60);
        mButtonAds = video.Node;
    }

    /// <summary>Rewards the video: the level starts again with a random booster more.</summary>
    public virtual void AdsPlay_CallBack()
    {
        HideSoon();
        Restart([new(Dice.Rules.Pick(StartBoosters.Kinds), isFree: true)], showLoading: true);
    }

    public override void ToPlay(bool table_plaque_prop, bool showLoading) => Restart(OfferPrize(table_plaque_prop), showLoading);

    protected override void OnShow()
    {
        base.OnShow();
        SetText();
        bool offersVideo = ProgressManager.Instance.GetCurProgress() >= GameConfig.WatchAdsToAddProp && VornAdSDK.HasVideo(VideoPlacement);
        mButtonAds.SetActive(offersVideo);
        // With the video button at 150, the replay button moves left to -128 to make room; alone
        // it stands in the centre.
        mButtonReplay.X = offersVideo ? -128 : 0;
        if (offersVideo)
        {
            VornAdSDK.SetAdjustEvent(AnalyticsEvent.RetryVideoOffered);
        }
    }

    protected override void Close_Click()
    {
        Hide();
        LevelExit.ToLobby();
    }

    protected virtual void PlayVideo() => RewardVideo.Play(videoPurpose, VideoPlacement);

    private void Ads_Click()
    {
        // Checked before the video, so that a player without a life is offered lives instead of
        // watching for a restart.
        if (CheckLives())
        {
            PlayVideo();
        }
    }

    private void Restart(IEnumerable<PrePlacePropInfo> gifts, bool showLoading)
    {
        // The plan must be complete before LoadLevel, which starts the game at once when
        // showLoading is false.
        PlanBoosters(gifts);
        GamePlay.Instance.DeleteAllCardElement();
        LoadLevel(showLoading);
    }
}
