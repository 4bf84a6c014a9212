namespace Tumblecube.Game;

/// <summary>
/// The state of the level being played, and what it hands over to the lobby. There is one for the whole run: whatever
/// a level's start does not reset carries over from the level before.
/// </summary>
public sealed class GameStatusInfo
{
    public EGameStatus curStatus;
    public EUsingProp usingPropStatus;
    public EDir dropDir = EDir.down;

    /// <summary>The holds on falling and refill. They do not hold taps.</summary>
    public int dropBlockCount;

    /// <summary>The colour balls at work. They hold taps and the end of the turn.</summary>
    public int colorBallNum;

    /// <summary>The double colour balls at work. They hold back new bread.</summary>
    public int doubleBallNum;

    /// <summary>Holds taps, falling and the end of the turn. The first timer to run out clears it.</summary>
    public bool operateBlock;

    /// <summary>The views in a shuffle or swap move. They hold taps and falling.</summary>
    public int shuffle_num;

    /// <summary>The move at which shuffling was last given up, or -1.</summary>
    public int shuffle_round = GamePlay.NullNum;

    /// <summary>The moves used, the moves allowed, and the moves that the level itself allows.</summary>
    public int curMove, moveNum, initialMoveNum;

    /// <summary>The moves used and the score when the last turn ended.</summary>
    public int oldMove, scoreLastRound;

    /// <summary>The running total of the refill weights at the last entry, and at the last cube entry.</summary>
    public int dropWeightMax, dropWeightMax_Cube;

    /// <summary>Up to this move, refills are drawn evenly from the first three entries.</summary>
    public int dropLimit;

    public int curScore;

    /// <summary>The score that earns three stars.</summary>
    public int maxScore = 1;

    public int star1, star2, star3;

    /// <summary>A window that ends the level, or offers more moves, has been opened.</summary>
    public bool uiBlock;

    /// <summary>The level is won.</summary>
    public bool stageClear;

    public bool refuseToAddMoves;

    /// <summary>How often more moves have been offered in this level.</summary>
    public int addMovesTimes;

    public bool timeBombExplode;
    public bool destroyVirusInRound;
    public int cellNum;

    /// <summary>The colours of the balloons that the level starts with.</summary>
    public List<EColorType> balloonColor = [];

    /// <summary>The bears that the level starts with; refills never put more on the board at once.</summary>
    public int maxDuckNum;

    public bool hasBalloonLauncher;

    /// <summary>The boosters to place before the first move.</summary>
    public readonly List<PrePlacePropInfo> prePlacePropList = [];

    /// <summary>The routes along which items fall, each from its head.</summary>
    public readonly List<List<CoordinateInfo>> dropPathList = [];

    /// <summary>The stored cells below the board, which scrolling brings in.</summary>
    public readonly List<EditorCellInfo> reserveInfo = [];

    public int hasScrollNum;

    /// <summary>The items waiting above the board, farthest first.</summary>
    public readonly List<ItemInfo> scrollCache = [];

    /// <summary>The seconds that the opening pan over the rows below takes.</summary>
    public float scrollDuration;

    /// <summary>The hammers, cross rockets and ferris wheels used in this level. The fourth is never counted.</summary>
    public int prop_1_UseNum, prop_2_UseNum, prop_3_UseNum, prop_4_UseNum;

    /// <summary>The game time at which play began.</summary>
    public float gameStartTime;

    /// <summary>1 when one of the start boosters came free.</summary>
    public int failWatchAds;

    /// <summary>1 when the start rocket, bomb or colour ball came from the player's stock.</summary>
    public int randomProp_1_UseNum, randomProp_2_UseNum, randomProp_3_UseNum;

    /// <summary>The cells that the tutorial leaves lit.</summary>
    public readonly List<CoordinateInfo> guideInfo = [];

    /// <summary>The special pieces to make before the gift box may appear, and those made so far.</summary>
    public int giftBoxRequireCount, curPropCount;

    /// <summary>Large groups leave special pieces; false only in a new player's first level.</summary>
    public bool canGenerateProp = true;

    /// <summary>How large an item is on the screen, compared with a board that needs no zooming out.</summary>
    public float itemScale = 1;

    /// <summary>The progress before and after the last level, and the stars it gained, for the lobby to celebrate.</summary>
    public int old_level_num, new_level_num, star_get;

    /// <summary>The player asked to go straight on to the next level.</summary>
    public bool auto_next_level;

    public int winning_streak, win_count;
    public EColorType bellColor;

    /// <summary>The editor is photographing levels, which then start without their windows.</summary>
    public bool isScreenshots_ing;

    public bool is_difficulty_revise_level;

    public int MovesLeft => moveNum - curMove;

    public int SecondsPlayed => (int)(GameTime.Seconds - gameStartTime);

    /// <summary>Forgets what belongs to one attempt at one level.</summary>
    internal void ResetForLevel()
    {
        dropBlockCount = colorBallNum = shuffle_num = 0;
        curMove = oldMove = curScore = scoreLastRound = addMovesTimes = curPropCount = hasScrollNum = 0;
        prop_1_UseNum = prop_2_UseNum = prop_3_UseNum = prop_4_UseNum = 0;
        failWatchAds = randomProp_1_UseNum = randomProp_2_UseNum = randomProp_3_UseNum = 0;
        operateBlock = uiBlock = stageClear = refuseToAddMoves = timeBombExplode = destroyVirusInRound = false;
        shuffle_round = GamePlay.NullNum;
        scrollDuration = 0;
        reserveInfo.Clear();
        scrollCache.Clear();
        guideInfo.Clear();
    }
}
