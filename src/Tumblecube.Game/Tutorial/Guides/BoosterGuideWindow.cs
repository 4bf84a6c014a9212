namespace Tumblecube.Game;

/// <summary>Has the player arm a booster of the bar, and use it for free on one lit cell.</summary>
public abstract class BoosterGuideWindow : BoardGuideWindow
{
    /// <summary>The tip's height above the bottom of the screen, where the bar is raised by a banner and where it is not.</summary>
    private const float HeightWithBanner = 545, Height = 460;

    private const float ArrowDrop = 240;

    private readonly EPropType booster;

    /// <summary>The arrow's height above the bottom of the screen, where it points down at the bar.</summary>
    private readonly float arrowRise;
    private readonly Node mTip_1, mHand, mArrow;

    protected BoosterGuideWindow(Node root, EPropType booster, string tipKey)
    {
        this.booster = booster;
        float rise = SafeAreaManager.Instance.GetBottomOffset() + (GameConfig.HasAdvertisement ? HeightWithBanner : Height);
        arrowRise = rise - ArrowDrop;
        mTip_1 = Part(root.AddTip(tipKey, rise - (World.Current.ScreenSize.Y / 2))).AnchorTo(Edge.Bottom);
        mArrow = Part(root.AddArrow(0, 0));
        mHand = Part(root.AddHand());
    }

    /// <summary>The cell to use the booster on; null when the board has none.</summary>
    protected abstract CoordinateInfo? ChooseCell();

    protected override void RefreshUI(int step)
    {
        switch (step)
        {
            case 0:
                ShowOnly(mTip_1, mArrow);
                Dim();
                OfferSlot();
                break;
            case 1:
                ShowOnly(mHand);
                var cell = ChooseCell();
                AskForTap(cell is { } lit ? [lit] : [], mHand, cell);
                PropElement.mCurCanUseProp = EPropType.none;
                break;
            case 2:
                Restore();
                DelayToClose();
                break;
        }
    }

    protected override void Restore()
    {
        base.Restore();
        PropElement.mCurCanUseProp = EPropType.autoMax;
    }

    protected override void GiveUp()
    {
        Board.DisarmBooster();
        base.GiveUp();
    }

    private void OfferSlot()
    {
        var slot = Hud.mPropElementList.First(slot => slot.mType == booster).Node;
        Utils.SetUIObjectColor(slot, Color.White);

        // Its height comes from the bottom edge, not from the slot, which a reshaped window moves only late in the step.
        mArrow.PinTo(() => new Vector2(slot.ScreenPosition.X, arrowRise - (World.Current.ScreenSize.Y / 2)), slot);
        PropElement.mCurCanUseProp = booster;
        PlayerDataManager.Instance.PlayerData.TopUp(booster);
        PlayerDataManager.Instance.SavePlayerData();
    }
}
