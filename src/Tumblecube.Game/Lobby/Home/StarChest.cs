/*
 * Shows collected stars against the goal and opens the treasure window when there are enough.
 * CheckStarPrize sets the shown count from the player's data, and StarNumAdd then raises it by one
 * for each star that lands, without touching that data.
 */
namespace Tumblecube.Game;

/// <summary>The chest for every twenty stars. Stars that have yet to fly in are not counted, and keep it shut.</summary>
internal sealed class StarChest : ChestButton
{
    private const int Goal = PlayerDataManager.StarPrizeRequireNum;

    private readonly Box mImageStarPercent;
    private readonly Label mTextStarPrize;
    private readonly LandingShake mStarAnimation;
    /// <summary>
    /// The count on display, which may lag behind Collected while stars are in flight.
    /// </summary>
    private int mStarNum;

    public StarChest(Node parent, float x, float y)
        : base(parent, "StarPrize", "chest_star", x, y)
    {
        mImageStarPercent = Info.AddBar(14, 0, 160, 40, Hue.Gold);
        mTextStarPrize = Info.AddLabel("", Styles.Number.Sized(26), 24, 0, 120);
        Icon = Info.AddImage("star", -66, 2, 66).Node;
        mStarAnimation = new LandingShake(GroupNormal);
    }

    public Node Icon { get; }

    private static int Collected => PlayerDataManager.Instance.PlayerData.collectStarNum;

    public void CheckStarPrize()
    {
        // A negative star_get counts as none. With 21 stars collected and 3 still to fly in, the
        // bar starts at 18 and reaches 21 through three landings.
        int toFlyIn = Math.Max(0, GamePlay.mGameStatus.star_get);
        ShowCount(Collected - toFlyIn);
        ShowReady(toFlyIn == 0 && Collected >= Goal);
    }

    public void StarNumAdd()
    {
        ShowCount(mStarNum + 1);
        mStarAnimation.Play();
        LobbyEffects.Play(LobbyEffects.Collect, Icon);
    }

    protected override void Click()
    {
        if (Collected >= Goal)
        {
            PanelHelper.Instance.ShowPanel(
                UIRefManager.TreasureChestWindow,
                window => window.SetData(TreasureChestWindow.EPrizeType.starPrize, CheckStarPrize));
        }
    }

    private void ShowCount(int stars)
    {
        mStarNum = stars;
        mTextStarPrize.Text = $"{stars}/{Goal}";
        // Without the cast, integer division would leave the bar empty until the goal is reached.
        mImageStarPercent.Fill = (float)stars / Goal;
    }
}
