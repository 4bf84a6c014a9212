/*
 * Gives readable names to the tokens under which single events are counted. Each token is "evt"
 * and three digits, and no two names share one. The numbers follow no order, so a token can't be
 * worked out from its neighbours. A changed token makes the event count as another one, while a
 * name can be changed freely within the code.
 */
namespace Tumblecube.Game;

/// <summary>The tokens of single analytics events. Those that form a series are tables beside the code that sends them.</summary>
internal static class AnalyticsEvent
{
    // Starting the game
    public const string FirstStart = "evt075";
    public const string PayingPlayerActive = "evt064";
    public const string ConsentAsked = "evt121";
    public const string ConsentGiven = "evt135";
    public const string OpenedByTournamentReminder = "evt021";
    public const string OpenedByNewPlayerReminder = "evt069";
    public const string OpenedByReturnReminder = "evt097";
    public const string LowMemory = "evt002";
    /// <summary>
    /// Has its own token beside that of LowMemory, so the first case can be told from the rest.
    /// </summary>
    public const string FirstLowMemory = "evt077";

    // Ads of any placement
    public const string VideoWatched = "evt055";
    public const string FirstVideoOfDay = "evt059";
    /// <summary>
    /// The first ad of a day has four tokens here: for a video, for a payer's video, for an
    /// interstitial and for an ad of either kind.
    /// </summary>
    public const string PayersFirstVideoOfDay = "evt103";
    public const string FirstInterstitialOfDay = "evt085";
    public const string FirstAdOfDay = "evt010";

    // The free booster before a level
    public const string FreeBoosterOffered = "evt113";
    /// <summary>
    /// Won and missed are the two outcomes that follow an offer, each with its own token.
    /// </summary>
    public const string FreeBoosterWon = "evt006";
    public const string FreeBoosterMissed = "evt142";

    // Boosters
    public const string HammerUsed = "evt120";
    public const string CrossRocketUsed = "evt095";
    public const string FerrisWheelUsed = "evt084";
    /// <summary>
    /// Buying a booster is an event apart from using it. The three start boosters below have only a
    /// token for the purchase.
    /// </summary>
    public const string HammersBought = "evt116";
    public const string CrossRocketsBought = "evt089";
    public const string FerrisWheelsBought = "evt102";
    public const string StartRocketsBought = "evt114";
    public const string StartBombsBought = "evt065";
    public const string StartBallsBought = "evt146";

    // Out of moves, and a lost level
    public const string MovesOffered = "evt007";
    public const string BuyMovesClicked = "evt063";
    public const string MovesBought = "evt009";
    public const string MovesVideoOffered = "evt145";
    public const string MovesVideoClicked = "evt019";
    public const string MovesVideoWatched = "evt033";
    public const string FailShown = "evt101";
    public const string RetryVideoOffered = "evt041";
    public const string RetryVideoClicked = "evt016";
    public const string RetryVideoWatched = "evt128";

    // Lives
    public const string LivesOffered = "evt133";
    public const string RefillClicked = "evt005";
    public const string RefillBought = "evt062";
    public const string LivesVideoOffered = "evt090";
    public const string LivesVideoClicked = "evt039";
    public const string LivesVideoWatched = "evt087";

    // The level's gift box, and its trade for coins
    public const string GiftBoxShown = "evt079";
    public const string GiftBoxClicked = "evt126";
    public const string GiftBoxOpened = "evt011";
    /// <summary>
    /// The trade is counted apart from the box itself, whose own steps are shown, clicked and
    /// opened.
    /// </summary>
    public const string GiftTradeOffered = "evt140";
    public const string GiftTradeClicked = "evt040";
    public const string GiftTradeWatched = "evt057";

    // The lobby
    public const string SettingsOpened = "evt034";
    public const string ShopOpened = "evt123";
    public const string ShopVideoClicked = "evt020";
    public const string ShopVideoWatched = "evt110";
    public const string LobbyGiftOffered = "evt071";
    public const string LobbyGiftClicked = "evt100";
    /// <summary>
    /// Differs from LobbyGiftClicked above, so the two clicks must not be swapped.
    /// </summary>
    public const string FreeCoinsClicked = "evt149";
    public const string LobbyCoinsVideoWatched = "evt008";

    // The daily bonus, the lucky wheel and the treasure hunt
    public const string DailyBonusShown = "evt047";
    public const string DoubleBonusOffered = "evt068";
    public const string DoubleBonusClicked = "evt036";
    public const string DoubleBonusWatched = "evt031";
    public const string VideoSpinOffered = "evt046";
    public const string VideoSpinClicked = "evt032";
    /// <summary>
    /// A bought spin has a single token, unlike a spin for a video, which has one for the offer and
    /// one for the click.
    /// </summary>
    public const string SpinBought = "evt013";
    public const string HuntStarted = "evt042";
    public const string HuntPrizeClaimed = "evt109";
}
