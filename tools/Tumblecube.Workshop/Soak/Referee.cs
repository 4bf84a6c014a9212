/*
 * Watches a running game for broken rules and for play that gets stuck. CheckStep is meant to run
 * once after every game step, as its counters measure time in calls. WaitForPlayersTurn steps the
 * game itself, so with CheckStep hooked to the game's step event, the waiting is checked too. A
 * failed check throws, which ends the run that the caller is playing.
 */
namespace Tumblecube.Workshop;

/// <summary>What must hold whatever a player does. Every check throws a <see cref="BrokenPromiseException"/> when it does not.</summary>
public sealed class Referee(TestGame game)
{
    /// <summary>
    /// 5400 steps, or 90 seconds at 60 steps a second; the standstill limit below is 18,000 steps,
    /// or five minutes.
    /// </summary>
    private const int LongestWaitSteps = 90 * 60;
    private const int LongestStandstillSteps = 300 * 60;

    /// <summary>
    /// Pairs each preference key with the live count that it stores. CheckStocks tests the count's
    /// sign and CheckSaved compares it with the stored value, so an entry added here gets both
    /// checks.
    /// </summary>
    private static readonly (string Key, Func<PlayerDataVo, int> Count)[] Stocks =
    [
        (PlayerDataStore.GoldKey, player => player.gold),
        (PlayerDataStore.LiveKey, player => player.live),
        ("keyHammerNum", player => player.hammerNum),
        ("keyCrossRocketNum", player => player.crossRocketNum),
        ("keyFerrisWheelNum", player => player.ferrisWheelNum),
        ("keyRandomPosRocket", player => player.randomPosRocket),
        ("keyRandomPosBomb", player => player.randomPosBomb),
        ("keyRandomPosBall", player => player.randomPosBall),
        ("keyCollectStarNum", player => player.collectStarNum),
    ];

    private int scene;

    /// <summary>For how long the same windows have been open, with no move made.</summary>
    public int StepsUnchanged { get; private set; }

    /// <summary>For how long the board has been neither at rest nor played on.</summary>
    public int StepsBusy { get; private set; }

    private bool IsInLevel => game.Status.curStatus == EGameStatus.running;

    /// <summary>
    /// A blocked level counts as busy only while no window above the board can take the clicks;
    /// with such a window open, the next move is the player's.
    /// </summary>
    private bool IsBoardBusy => !game.IsBoardQuiet || (IsInLevel && game.Status.uiBlock && !IsAnythingOverTheHud);

    private bool IsAnythingOverTheHud =>
        PanelHelper.Instance.Node.Children
            .Any(window => window.IsShown && window.TakesHitsInTree() && window.Layer > (int)WindowLayer.BoardOverlay);

    public void CheckStep()
    {
        CheckLog();
        CheckStocks();
        CheckSaved();
        int now = Fingerprint();
        StepsUnchanged = now == scene ? StepsUnchanged + 1 : 0;
        // Uses the StepsUnchanged just updated, so a move or a change of windows sets this count
        // back to 0 even if the board is still busy.
        StepsBusy = StepsUnchanged > 0 && IsBoardBusy ? StepsBusy + 1 : 0;
        scene = now;
        Require(StepsUnchanged < LongestStandstillSteps, "No input leads on from this screen.");
    }

    /// <summary>Checks that every count is in its range.</summary>
    public void CheckStocks()
    {
        // Without a GamePlay there are no live counts to check, so the step passes.
        if (GamePlay.mInstance is null)
        {
            return;
        }

        var player = game.Player;
        foreach (var (key, count) in Stocks)
        {
            if (count(player) < 0)
            {
                throw new BrokenPromiseException($"{key} is {count(player)}.");
            }
        }

        Require(player.live <= PlayerDataManager.MaxLive, "The player has too many lives.");
    }

    /// <summary>Keeps all hands off until the board rests and there is something to click.</summary>
    public void WaitForPlayersTurn()
    {
        // The state is looked at only every ten steps, so the wait can overrun the player's turn
        // by up to nine, and gives up after 5410.
        const int Stride = 10;
        for (int waited = 0; IsBoardBusy || !OffersInput(); waited += Stride)
        {
            if (waited > LongestWaitSteps)
            {
                throw new BrokenPromiseException(
                    IsBoardBusy ? $"The board is never released: {DescribeHolds()}." : "Nothing can be clicked.");
            }

            game.Step(Stride);
        }

        Require(!(IsInLevel && game.IsOpen<SmallLevelSelectWindow>()), "A level runs behind the lobby.");
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new BrokenPromiseException(otherwise);
        }
    }

    private bool OffersInput() => Controls.InReach().Count > 0 || Controls.CellsInReach().Count > 0;

    private void CheckLog()
    {
        foreach (var (level, message) in game.Log)
        {
            if (level == LogLevel.Error)
            {
                throw new BrokenPromiseException($"An error was logged: {message}");
            }
        }

        // Cleared so that the next step reads only new messages and the log does not grow through
        // a long run.
        game.Log.Clear();
    }

    private void CheckSaved()
    {
        if (GamePlay.mInstance is null)
        {
            return;
        }

        foreach (var (key, count) in Stocks)
        {
            // The live count doubles as the default, so a key that was never stored passes; only a
            // stored value that differs fails.
            if (count(game.Player) is var held && Prefs.GetInt(key, held) != held)
            {
                throw new BrokenPromiseException($"{key} is {held}, but stored as {Prefs.GetInt(key)}.");
            }
        }

        Require(game.World.Preferences.IsWritten, "A preference changed and was not written in that step.");
    }

    /// <summary>
    /// Changes when a move is counted or a window opens, closes or changes places. Hash codes
    /// differ between processes, so compare the result only within one run.
    /// </summary>
    private int Fingerprint()
    {
        var hash = new HashCode();
        hash.Add(game.Status.curMove);
        var windows = game.World.Find<PanelHelper>()?.Node.Children ?? [];
        for (int i = 0; i < windows.Count; i++)
        {
            // A hidden window still adds a null, so hiding one alters the hash although the list
            // keeps its length.
            hash.Add(windows[i].IsShown ? windows[i] : null);
        }

        return hash.ToHashCode();
    }

    private string DescribeHolds()
    {
        var status = game.Status;
        return $"level {GamePlay.mLevelInfo.id + 1}, operate block {status.operateBlock}, drop blocks {status.dropBlockCount}, "
            + $"colour balls {status.colorBallNum}, shuffling {status.shuffle_num}, stable {game.Board.AllItemIsStable()}, "
            + $"ended {status.uiBlock}";
    }
}
