namespace Tumblecube.Game;

/// <summary>
/// The lives and coin counters of the lobby and the shop. They follow the player record once a second, but the coins wait
/// while a reward is on show or in flight, so that landing coins count up from the old number.
/// </summary>
internal sealed class PlayerCounters : Component
{
    private static readonly Vector2 LiveTextCentred = new(-7.5f, -4.5f);
    private static readonly Vector2 LiveTextRaised = new(-7.5f, 2.8f);
    private static readonly string[] RewardWindows = [nameof(ItemGetWindow), nameof(MultiItemGetWindow), nameof(TreasureChestWindow)];

    private readonly Counter lives;
    private readonly Counter coins;
    private readonly Label mTextCountDown;
    private readonly LandingShake mLiveAnimation;
    private readonly LandingShake mCoinAnimation;
    private int mCoinNum;
    private int mLiveNum;

    public PlayerCounters(Node bar, Action? onLives = null, Action? onCoins = null)
    {
        lives = bar.AddCounter("Lives", CommonIcon.heart, -214, 0, 228, onLives);
        coins = bar.AddCounter("Coins", CommonIcon.coin, 46, 0, 216, onCoins);
        var text = lives.Text.Node;
        var slot = new Node("slot", text.Parent) { Position = text.Position - LiveTextCentred.WithZ() };
        text.SetParent(slot);
        mTextCountDown = slot.AddLabel("", Styles.Plain(20) with { Wraps = false }, LiveTextCentred.X, -21, text.Size.X + 6, 26);
        (mLiveAnimation, mCoinAnimation) = (new LandingShake(lives.Node), new LandingShake(coins.Node));
    }

    /// <summary>One more reward window that holds the coins back.</summary>
    public string AlsoHeldBy { get; init; } = "";

    public Vector2 LiveScreenPos => lives.Icon.Node.ScreenPosition;

    public Vector2 CoinScreenPos => coins.Icon.Node.ScreenPosition;

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    private static int CoinsInFlight => PropCollectWindow.Instance?.GetCoinNum() ?? 0;

    /// <summary>A coin has landed: the number moves by that coin's share, so the last one makes it exact.</summary>
    public void CoinShake()
    {
        mCoinAnimation.Play();
        int gold = Math.Max(0, Player.PlayerData.gold);
        mCoinNum = Math.Clamp(mCoinNum + ((gold - mCoinNum) / (CoinsInFlight + 1)), 0, gold);
        coins.Text.SetNumber(mCoinNum);
    }

    /// <summary>A life has landed: the number rises by one, up to what the player has.</summary>
    public void LiveShake()
    {
        mLiveAnimation.Play();
        if (!Player.HasUnlimitedLives)
        {
            mLiveNum = Math.Min(mLiveNum + 1, Player.PlayerData.live);
            lives.Text.SetNumber(mLiveNum);
        }
    }

    protected override void OnShow()
    {
        ShowCoins();
        this.EverySecond(RefreshLiveGold);
    }

    private void RefreshLiveGold()
    {
        bool unlimited = Player.HasUnlimitedLives;
        lives.Icon.OverrideSprite = unlimited ? Art.Get(CommonIcon.heart_Infinite) : null;
        lives.Text.Text = unlimited ? "~" : $"{Player.PlayerData.live}";
        mTextCountDown.Text = unlimited ? Player.UnlimitedTimeText : "";
        lives.Text.Node.Position = (mTextCountDown.Text.Length > 0 ? LiveTextRaised : LiveTextCentred).WithZ();

        var windows = PanelHelper.Instance;
        if (CoinsInFlight == 0 && !RewardWindows.Any(windows.IsOpen) && !windows.IsOpen(AlsoHeldBy))
        {
            ShowCoins();
        }
    }

    private void ShowCoins()
    {
        (mCoinNum, mLiveNum) = (Player.PlayerData.gold, Player.PlayerData.live);
        coins.Text.SetNumber(mCoinNum);
    }
}
