namespace Tumblecube.Game;

/// <summary>Has the player arm a booster of the bar, and use it for free on one lit cell.</summary>
public abstract class BoosterGuideWindow : BoardGuideWindow
{
    /// <summary>The tip's height above the bottom of the screen, where the bar is raised by a banner and where it is not.</summary>
    private const float HeightWithBanner = 545, Height = 460;

    /// <summary>How far above its slot the arrow stands, pointing down at it.</summary>
    private const float ArrowRise = 132;

    private readonly EPropType booster;
    private readonly Node mTip_1, mHand, mArrow;

    protected BoosterGuideWindow(Node root, EPropType booster, string tipKey)
    {
        this.booster = booster;
        float rise = SafeAreaManager.Instance.GetBottomOffset() + (GameConfig.HasAdvertisement ? HeightWithBanner : Height);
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
        mArrow.PinTo(slot, new Vector2(0, ArrowRise));
        PropElement.mCurCanUseProp = booster;
        PlayerDataManager.Instance.PlayerData.TopUp(booster);
        PlayerDataManager.Instance.SavePlayerData();
    }
}
