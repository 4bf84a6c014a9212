using static Tumblecube.Game.EItemType;

namespace Tumblecube.Workshop;

/// <summary>
/// The real game, headless, in which the <see cref="Bot"/> plays game after game by clicking. It belongs to one thread. Its
/// board takes any level that it can hold, since the bot plays drafts as well as finished levels; whether a file is one
/// that the game takes is the level check's to say.
/// </summary>
/// <param name="number">The number of the levels to be played; it matters because the first level makes no special pieces.</param>
public sealed class Playtest(int number) : IDisposable
{
    /// <summary>The fixed-rate steps fall on the same frames again after this many.</summary>
    private const int StepCycle = 6;

    /// <summary>The steps for which the board must be still: just enough to label the groups, or for a machine to fire.</summary>
    private const int Glance = 2, Pause = 18;

    private const int PatienceSeconds = 120;

    private readonly int levelNumber = number == 1 ? 1 : TestGame.PlainLevelNumber;
    private TestGame? game;

    /// <summary>Plays a level to its end.</summary>
    /// <param name="watchesFinale">Whether to wait for the rockets that follow a win, so that the score is the final one.</param>
    /// <exception cref="TimeoutException">The game hung.</exception>
    /// <exception cref="InvalidOperationException">The game logged an error.</exception>
    public PlayResult Play(LevelFile level, int seed, bool watchesFinale = false)
    {
        var table = Start(level.ToBytes(), seed);
        var status = table.Status;
        var bot = new Bot(seed);
        int stillSteps = level.Cells.Exists(cell => ActsLate(cell.itemType)) ? Pause : Glance;
        Settle(table, stillSteps);
        while (!status.uiBlock)
        {
            int moves = status.curMove;
            if (bot.ChooseTap(table.Board) is not { } place)
            {
                return new PlayResult(Outcome.Stuck, moves, status.curScore);
            }

            table.Tap(place);

            // A pointer at rest over the picture would be tested for hovering in every step.
            table.World.Input.QueueMove(table.World.ScreenSize);
            Settle(table, stillSteps);
            if (status.curMove == moves && !status.uiBlock)
            {
                throw new InvalidOperationException($"The board ignored a tap on {place} after {moves} moves.");
            }
        }

        if (watchesFinale && status.stageClear)
        {
            table.WaitUntil(() => !table.IsOpen<EndRocketWindow>(), PatienceSeconds);
        }

        return table.Errors.FirstOrDefault() is { } error
            ? throw new InvalidOperationException($"The game logged: {error}")
            : new PlayResult(status.stageClear ? Outcome.Won : Outcome.Lost, status.curMove, status.curScore);
    }

    public void Dispose() => game?.Dispose();

    private static bool ActsLate(EItemType kind) => kind is bubbleCannon_left or bubbleCannon_right or balloonLauncher_left
        or balloonLauncher_right or breadMachine or rocketBox or cementWall or bubbleContainer or ball_basket;

    private static void Settle(TestGame table, int stillSteps)
    {
        int still = 0;
        table.WaitUntil(
            () => table.Status.uiBlock || (still = table.IsBoardQuiet ? still + 1 : 0) > stillSteps,
            PatienceSeconds,
            "the board to settle");
    }

    private TestGame Start(byte[] file, int seed)
    {
        // What follows a finale or a lost life leads away from the board, and a new world is the sure way back.
        if (game is not null && (game.IsOpen<VictoryWindow>() || game.IsOpen<FailWindow>()))
        {
            game.Dispose();
            game = null;
        }

        game ??= TestGame.InLevel(file, new GameSetup { StoresPreferences = false, TakesAnyBoard = true }, levelNumber);
        game.World.MakeCurrent();
        PanelHelper.Instance.ClosePanel(nameof(EndRocketWindow));
        PanelHelper.Instance.ClosePanel(nameof(MovesUseOutWindow));
        game.Board.DeleteAllCardElement();
        game.Step(StepCycle - (game.World.Frame % StepCycle));
        Dice.Rules.Reseed(seed);
        Dice.Looks.Reseed(~seed);
        game.LoadLevel(file, levelNumber);
        return game;
    }
}
