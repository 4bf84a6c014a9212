/*
 * Runs the offer from its slide in to its slide out. Buying and the video reward both end in
 * AddMoves, while declining goes through ToClose, which sets refuseToAddMoves; all three leave
 * through CloseSelf. The outcome is written to the shared GameStatusInfo before the slide starts,
 * and uiBlock is released only when it has ended.
 */
namespace Tumblecube.Game;

/// <summary>Offers more moves for coins or, once a level, for a video. If the player declines, the board ends the level.</summary>
public sealed partial class MovesUseOutWindow : UIBaseClass
{
    private const int ExtraMoves = 5;
    private const int PriceStep = 100;
    private const float SlideSeconds = 1;
    private const string VideoPlacement = "revive";

    private readonly GameStatusInfo status = GamePlay.mGameStatus;
    private Sequence? mSeq;

    public static MovesUseOutWindow? Instance => World.Current.Find<MovesUseOutWindow>();

    /// <summary>The coins that this offer costs; each offer of a level is dearer than the last.</summary>
    public int GetPrice() => PriceStep * Math.Max(1, status.addMovesTimes);

    /// <summary>Rewards the video.</summary>
    public void FreeGetCallBack()
    {
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.MovesVideoWatched);
        // Moves are granted here and not on the click, which only starts the video. The count
        // raised next belongs to the manager that CanWatchAds asks at the next show.
        AddMoves();
        AddMovesManager.Instance.AddCount();
    }

    protected override void OnShow()
    {
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.MovesOffered);
        AddMovesManager.Instance.TryToResetCount();
        // CloseSelf switched this off, so a window that is shown again needs it back.
        mUI.IsInteractive = true;
        mUI.MoveTo(OffScreen, 0).TweenX(0, SlideSeconds).SetEase(Ease.OutBack, overshoot: 1);
        mBG.Alpha = 0;
        mBG.TweenAlpha(1, SlideSeconds / 2);

        bool isPaying = !PlayerDataManager.Instance.IsFreeUser;
        // The manager's count has had its chance to reset just above, before it is asked. The last
        // condition withholds the video once addMovesTimes exceeds 1.
        ShowVideoButton(AddMovesManager.Instance.CanWatchAds(isPaying) && VornAdSDK.HasVideo(VideoPlacement) && status.addMovesTimes <= 1);
        if (mButtonFreeGet.IsActive)
        {
            VornAdSDK.SetAdjustEvent(AnalyticsEvent.MovesVideoOffered);
        }

        // A count of 0 or 1 gives 100 and a count of 3 gives 300. Buy_Click computes the price
        // again from the same count.
        mText_Price.SetNumber(GetPrice());
        mNormal.SetActive(true).X = 0;
        mPushLvObj.SetActive(false);
        stakes.Refresh();
    }

    /// <summary>
    /// Read every frame, so a change of the gold shows while the window is open.
    /// </summary>
    protected override void OnFrame() => coins.SetNumber(PlayerDataManager.Instance.PlayerData.gold);

    protected override void OnHide()
    {
        // This sequence runs on Node and moves the two views, so it is stopped through its own
        // handle.
        mSeq?.Kill();
        mUI.KillTweens();
        mBG.KillTweens();
    }

    private static void FreeGet_Click()
    {
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.MovesVideoClicked);
        RewardVideo.Play(EAdsType.watchAdsToAddMoves, VideoPlacement);
    }

    private void Buy_Click()
    {
        VornAdSDK.SetAdjustEvent(AnalyticsEvent.BuyMovesClicked);
        // When the payment does not go through, the window stays open and no moves are added.
        if (Purse.TryPay(GetPrice(), "addMoves", AnalyticsEvent.MovesBought))
        {
            AddMoves();
        }
    }

    private void AddMoves()
    {
        status.moveNum += ExtraMoves;
        GamePlay.Instance.SetPanda_2022_5_17_Status(EPanda_2022_5_17_Status.idle);
        CloseSelf();
    }

    /// <summary>With more than a life at stake, the first click only shows what would be lost.</summary>
    private void Close_Click()
    {
        // The loss view being active marks the second click. If no more than a life is at stake,
        // the first click closes at once.
        if (!Stakes.AreHigh || mPushLvObj.IsActive)
        {
            ToClose();
            return;
        }

        mPushLvObj.SetActive(true).X = OffScreen;
        mSeq = Node.Sequence()
            .Append(mNormal.TweenX(OffScreen, 0.5f).SetEase(Ease.InBack))
            .AppendCallback(() => mNormal.SetActive(false))
            .Append(mPushLvObj.TweenX(0, 0.5f).SetEase(Ease.OutBack));
    }

    private void ToClose()
    {
        PlayerDataManager.Instance.blShowAdGameOver = true;
        VornAdSDK.ShowFailDlgAd0();
        VornAdSDK.ShowFailDlgAd1();
        // Set before the slide, so the refusal is already recorded when uiBlock is released.
        status.refuseToAddMoves = true;
        CloseSelf();
    }

    private void CloseSelf()
    {
        // Stops further clicks during the slide out, so one offer cannot be bought twice. The
        // entry slide is killed next, as it would pull on the same X.
        mUI.IsInteractive = false;
        mUI.KillTweens();
        mUI.TweenX(-OffScreen, SlideSeconds).SetEase(Ease.InBack, overshoot: 1);
        mBG.TweenAlpha(0, SlideSeconds).SetEase(Ease.InCubic);
        After(SlideSeconds, () =>
        {
            Hide();
            // TryToUseProp ignores taps while this is set, so it is cleared only after the window
            // has gone.
            status.uiBlock = false;
        });
    }
}
