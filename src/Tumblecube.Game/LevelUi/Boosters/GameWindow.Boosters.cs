/*
 * Runs the booster bar in the HUD: a tap arms or disarms a slot, and the board then reports the
 * accepted use. TryToUseProp only changes usingPropStatus and the dimming; nothing is paid until
 * UseProp, which takes the stock, saves it and raises mBlock. The hammer flies to the board and
 * destroys its cell from here, while for the other boosters this class only holds the block for a
 * fixed time. The slots take their look from the shared status through RefreshPropElement.
 */
namespace Tumblecube.Game;

public sealed partial class GameWindow
{
    private const float HammerFlightSeconds = 0.25f;
    private const float BoosterBlockSeconds = 1;

    private static readonly Color UsingProp_Black = new(0.2f, 0.2f, 0.2f);

    /// <summary>0 while the guide of a booster is running on its own level, else 1.</summary>
    public static int GetPropCostNum()
    {
        int progress = ProgressManager.Instance.GetCurProgress();
        // Both conditions must hold, so replaying an older level costs 1 even if its guide is
        // open. UseProp subtracts this number, and 0 leaves the stock as it was.
        return GamePlay.mLevelInfo.id == progress
            && BarBooster.All.Any(booster => booster.UnlockLevel == progress && PanelHelper.Instance.IsOpen(booster.GuideWindow)) ? 0 : 1;
    }

    /// <summary>Arms a booster, disarms the armed one, or offers one that is out of stock.</summary>
    public void TryToUseProp(EPropType kind)
    {
        if (!CanOperate || GamePlay.mGameStatus.uiBlock)
        {
            return;
        }

        // Runs before the kind is looked up, so a tap that gets past the block check moves an open
        // booster guide on even when no booster matches.
        GuideNext();
        if (BarBooster.Of(kind) is not { } booster)
        {
            return;
        }

        // Stock is checked before the armed state, and TryToUseProp is handed to the shop window
        // as a callback. A tap while a different booster is armed matches no branch and changes
        // nothing.
        if (PlayerDataManager.Instance.PlayerData.StockOf(kind) <= 0)
        {
            PanelHelper.Instance.ShowPanel(UIRefManager.BuyPropWindow, window => window.SetData(kind, TryToUseProp, null));
        }
        else if (status.usingPropStatus == EUsingProp.none)
        {
            status.usingPropStatus = booster.Armed;
            SelectOneProp(mPropElementList.First(slot => slot.mType == kind));
        }
        else if (status.usingPropStatus == booster.Armed)
        {
            status.usingPropStatus = EUsingProp.none;
            UnSelectProp();
        }
    }

    /// <summary>Pays for the booster that the board has just accepted, and holds taps while it works.</summary>
    /// <param name="boardPoint">Where the hammer strikes; the other boosters ignore it and the cell.</param>
    public void UseProp(EUsingProp armed, Vector3 boardPoint, CoordinateInfo cell)
    {
        if (BarBooster.All.FirstOrDefault(booster => booster.Armed == armed) is not { } used)
        {
            return;
        }

        UnSelectProp();
        // Stays up until HammerEnd for the hammer, or for BoosterBlockSeconds otherwise; each path
        // has to lower it again.
        mBlock.SetActive(true);
        if (armed == EUsingProp.hammer)
        {
            PlayHammerAnimation(boardPoint, cell);
        }
        else
        {
            DelayHideBlock(BoosterBlockSeconds);
        }

        // The cost is read at the moment of use, so a guide must still be open here for the
        // booster to be free.
        PlayerDataManager.Instance.PlayerData.ChangeStock(used.Kind, -GetPropCostNum());
        PlayerDataManager.Instance.SavePlayerData();
        VornAdSDK.SetAdjustEvent(used.UseEvent);
    }

    /// <summary>Undoes the dimming of an armed booster.</summary>
    public void UnSelectProp()
    {
        Tint(Color.White);
        mButtonConfig.IsOn = true;
    }

    /// <summary>Tints the HUD and the picture behind the board.</summary>
    public void Tint(Color color)
    {
        Utils.SetUIObjectColor(Node, color);
        Utils.SetUIObjectColor(GamePlay.Instance.mBGCanvas, color);
    }

    private static void GuideNext()
    {
        foreach (var booster in BarBooster.All)
        {
            GuideWindow.AdvanceIfOpen(booster.GuideWindow);
        }
    }

    private void RefreshPropElement()
    {
        int progress = ProgressManager.Instance.GetCurProgress();
        for (int i = 0; i < mPropElementList.Count; i++)
        {
            mPropElementList[i].Refresh(progress, status.usingPropStatus);
        }
    }

    private void SelectOneProp(PropElement slot)
    {
        Tint(UsingProp_Black);
        // Must follow the tint of the whole HUD, which would otherwise darken the chosen slot too.
        Utils.SetUIObjectColor(slot.Node, Color.White);
        mButtonConfig.IsOn = false;
    }

    private void DelayHideBlock(float delay) => After(delay, () => mBlock.SetActive(false));

    private void PlayHammerAnimation(Vector3 boardPoint, CoordinateInfo cell)
    {
        // Index 0 relies on the hammer being the first slot, as it is in BarBooster.All. The
        // position is kept for the flight back.
        var slot = Node.PointAt(mPropElementList[0].Node.ScreenPosition);
        var target = Node.PointOver(boardPoint);
        Hammer.KeepOnScreen(hammerSwing.Node, target.X);
        mHammerObj.SetActive(true).Position = slot;
        // The flight takes 0.25 s, the pause of 1 s covers the whole swing clip, and the return
        // takes 0.25 s, so HammerEnd comes after 1.5 s.
        mHammerObj.SetScale(0.4f).Sequence()
            .Append(mHammerObj.TweenMove(target, HammerFlightSeconds))
            .Join(mHammerObj.TweenScale(1, HammerFlightSeconds))
            .AppendCallback(() => HammerHit(boardPoint, cell))
            .AppendInterval(1)
            .Append(mHammerObj.TweenMove(slot, HammerFlightSeconds))
            .Join(mHammerObj.TweenScale(0.4f, HammerFlightSeconds))
            .OnComplete(HammerEnd);
    }

    private void HammerHit(Vector3 boardPoint, CoordinateInfo cell)
    {
        hammerSwing.Play(Hammer.Swing);
        // The cell goes when the blow lands, 0.6 s into the swing and 0.85 s after the start,
        // still within the pause of the sequence.
        After(Hammer.BlowSeconds, () =>
        {
            var board = GamePlay.Instance;
            board.DestroyItemWithProp(cell.x, cell.y, 1);
            GammingTemplates.mEffect_magic_Hammer_do.Create(board.mContent, boardPoint).Destroy(3);
            AudioManager.Instance.PlaySound(SoundName.HammerHitSoundEffect);
        });
    }

    private void HammerEnd()
    {
        mHammerObj.SetActive(false);
        mBlock.SetActive(false);
    }
}
