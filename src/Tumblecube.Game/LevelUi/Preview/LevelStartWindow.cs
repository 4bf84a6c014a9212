namespace Tumblecube.Game;

/// <summary>
/// What the preview, fail and retry windows share: the choice of start boosters, the check for a life, and the way
/// into the level.
/// </summary>
public abstract class LevelStartWindow : PopupWindow
{
    protected const float ButtonY = -278;

    /// <summary>The placement of the free booster's video.</summary>
    private const string TablePlaqueName = "playrewards";

    private readonly ETablePlaqueType offerPurpose;

    /// <summary>Lays out the stall and its slots. Between 30 and 330 above the centre is left for the window's own content.</summary>
    /// <param name="offerPurpose">By which the result of the free booster's video finds its way back here.</param>
    protected LevelStartWindow(Node root, ETablePlaqueType offerPurpose)
        : base(root)
    {
        this.offerPurpose = offerPurpose;
        Stall = new LevelStall(mUI, 800, Close_Click);
        mUI.AddCaption("SelectBoosters", Styles.Heading, 0, 14, 500, 46);
        mPropList = [.. StartBoosters.Kinds.Select((kind, slot) => new LevelPreviewElement(mUI, kind, (slot - 1) * 164, -98))];
    }

    /// <summary>The slots of the rocket, the bomb and the colour ball.</summary>
    public IReadOnlyList<LevelPreviewElement> mPropList { get; }

    private protected LevelStall Stall { get; }

    /// <summary>Starts the level with the chosen boosters.</summary>
    /// <param name="table_plaque_prop">Whether the free booster's video was watched, which adds its prize.</param>
    /// <param name="showLoading">Whether the level loads behind the cover.</param>
    public abstract void ToPlay(bool table_plaque_prop, bool showLoading);

    /// <summary>Takes the result of the free booster's video.</summary>
    public void TablePlaque_CallBack(bool bStatus) => ToPlay(bStatus, showLoading: false);

    /// <summary>Whether the player has a life to risk. If not, lives are offered for sale.</summary>
    protected static bool CheckLives()
    {
        var player = PlayerDataManager.Instance;
        if (GameTime.Now <= player.LiveInfiniteTime || player.PlayerData.live >= 1)
        {
            return true;
        }

        PanelHelper.Instance.ShowPanel(UIRefManager.BuyLiveWindow);
        return false;
    }

    protected static void LoadLevel(bool showLoading)
    {
        if (showLoading)
        {
            PanelHelper.Instance.ShowPanel(UIRefManager.LoadingWindow, static cover => cover.SetData(GamePlay.Instance.GameStart));
        }
        else
        {
            LoadingWindow.WaitTime = 0;
            GamePlay.Instance.GameStart();
        }
    }

    /// <summary>The booster that the free offer stopped on, if it was won.</summary>
    protected static IEnumerable<PrePlacePropInfo> OfferPrize(bool isWon) =>
        isWon && FreeBoosterBeforeWindow.Instance is { } offer ? [new(StartBoosters.Kinds[offer.CurIndex], isFree: true)] : [];

    protected override void OnShow()
    {
        base.OnShow();
        foreach (var slot in mPropList)
        {
            slot.mData.select = false;
        }

        RefreshProp();
    }

    protected abstract void Close_Click();

    private protected TargetRow AddGoals()
    {
        mUI.AddCaption("Goal", Styles.Heading, 0, 268, 400, 46);
        return new TargetRow(mUI, 0, 154);
    }

    protected void RefreshProp()
    {
        foreach (var slot in mPropList)
        {
            slot.Refresh();
        }
    }

    /// <summary>Hands the next level start the chosen boosters, and then the gifts.</summary>
    protected void PlanBoosters(IEnumerable<PrePlacePropInfo> gifts)
    {
        var plan = GamePlay.mGameStatus.prePlacePropList;
        plan.Clear();
        plan.AddRange(mPropList.Where(slot => slot.mData.select).Select(slot => new PrePlacePropInfo(slot.mData.type)));
        plan.AddRange(gifts);
    }

    protected virtual void Play_Click()
    {
        if (!CheckLives())
        {
            return;
        }

        HideSoon();
        if (ProgressManager.Instance.GetCurProgress() >= GameConfig.TablePlaque_LockLv
            && VornAdSDK.HasRewardedInsterstitial(TablePlaqueName))
        {
            PanelHelper.Instance.ShowPanel(UIRefManager.FreeBoosterBeforeWindow, offer => offer.SetData(ToAds, NoAds));
        }
        else
        {
            ToPlay(table_plaque_prop: false, showLoading: true);
        }
    }

    private void ToAds()
    {
        GameInterfaceManager.Instance.TablePlaqueType = offerPurpose;
        GameInterfaceManager.Instance.PlayRewardedInsterstitial(TablePlaqueName);
    }

    private void NoAds() => ToPlay(table_plaque_prop: false, showLoading: false);
}
