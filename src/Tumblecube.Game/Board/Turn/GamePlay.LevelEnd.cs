namespace Tumblecube.Game;

public sealed partial class GamePlay
{
    private static readonly string[] WindowsClosedAtEnd =
    [
        nameof(GamePauseWindow), nameof(QuitConfirmWindow), nameof(BuyLiveWindow), nameof(BuyPropWindow), nameof(ShopWindow),
        nameof(ReplayWindow),
    ];

    private static bool IconsAreFlying => ItemCollectWindow.Instance is { ElementIsMoving: true };

    /// <summary>Whether every target is met.</summary>
    public bool VictoryTest() => mTargetList.TrueForAll(static target => target.IsMet);

    /// <summary>Keeps any further level-end window from opening, and puts an armed booster back. The board itself runs on.</summary>
    public void StopPlay()
    {
        status.uiBlock = true;
        DisarmBooster();
    }

    private static void CloseOtherUI()
    {
        foreach (string name in WindowsClosedAtEnd)
        {
            PanelHelper.Instance.ClosePanel(name);
        }
    }

    private static void ShowVictory() => PanelHelper.Instance.ShowPanel(UIRefManager.VictoryWindow);

    private static void ShowFailure() => PanelHelper.Instance.ShowPanel(UIRefManager.FailWindow);

    /// <summary>Offers a gift that the player left untaken once more, before the result.</summary>
    private static void OfferGiftThen(Action showResult)
    {
        if (GameWindow.Instance is { mGiftObj.IsActive: true }
            && VornAdSDK.HasVideo(GiftBoxInGameToCoinWindow.Placement)
            && PlayerDataManager.Instance.IsFreeUser)
        {
            PublicAdsGiftBoxManager.PopOneAdsGiftBox();
            PanelHelper.Instance.ShowPanel(UIRefManager.GiftBoxInGameToCoinWindow, window => window.SetData(showResult));
        }
        else
        {
            showResult();
        }
    }

    private void CycleTest()
    {
        if (status.operateBlock || status.dropBlockCount > 0)
        {
            return;
        }

        TryToCollectOneBear();
        if (status.colorBallNum > 0 || !AllItemIsStable() || IconsAreFlying || BreadDropWindow.Instance is { ElementIsMoving: true })
        {
            return;
        }

        // A time bomb beats a win made in the same turn.
        if (status.timeBombExplode)
        {
            if (TryStopPlay())
            {
                ShowFailure();
                Lose();
            }

            return;
        }

        TryToTriggerBigRocket();
        if (TryToDestroyAllOven() || TryToDestroyAllBirdHouse() || IconsAreFlying)
        {
            return;
        }

        if (VictoryTest())
        {
            if (TryStopPlay())
            {
                Win();
            }
        }
        else if (status.dropBlockCount == 0 && FullBigRocket is null)
        {
            // These wait for a big rocket that has just been launched or is about to be: it may yet win the level.
            MovesNumTest();
            ShuffleTest();
            ScrollTest();
        }
    }

    /// <summary>Claims the right to open a level-end window; false while one is open already.</summary>
    private bool TryStopPlay()
    {
        if (status.uiBlock)
        {
            return false;
        }

        StopPlay();
        return true;
    }

    private void MovesNumTest()
    {
        if (status.MovesLeft > 0 || !TryStopPlay())
        {
            return;
        }

        if (status.refuseToAddMoves)
        {
            OfferGiftThen(ShowFailure);
            Lose();
        }
        else
        {
            status.addMovesTimes++;
            PanelHelper.Instance.ShowPanel(UIRefManager.MovesUseOutWindow);
            CloseOtherUI();
            GameWindow.Instance?.SetGirlStatus(EGirlStatus.Sad);
        }
    }

    private void Win()
    {
        status.stageClear = true;
        LogGameSuccess();
        CloseOtherUI();
        PanelHelper.Instance.ShowPanel(UIRefManager.EndRocketWindow, window => window.SetData(() => OfferGiftThen(ShowVictory)));
        GameWindow.Instance?.SetGirlStatus(EGirlStatus.smile);
    }

    private void Lose()
    {
        LogGameFail();
        CloseOtherUI();
        PlayerDataManager.Instance.LiveReduce();
        GameWindow.Instance?.SetGirlStatus(EGirlStatus.Sad);
    }
}
