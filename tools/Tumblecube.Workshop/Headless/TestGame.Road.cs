namespace Tumblecube.Workshop;

// The player's road: from the lobby's play button through the preview, the guide and the board, and back to the lobby.
public sealed partial class TestGame
{
    /// <summary>The buttons that lead on from a window in the lobby, the most wanted first.</summary>
    private static readonly string[] WaysOnInLobby = ["Claim", "Open", "Continue", "NoThanks", "Close"];

    /// <summary>How many quarter seconds a window may take to offer a way on.</summary>
    private const int MostTurnsOverAWindow = 240;

    /// <summary>
    /// Wins the player's newest packaged level as a player does: the lobby's play button (unless the lobby has opened the
    /// preview by itself), the preview's play button, the guide where the level has one, the bot's taps, the victory's next
    /// button, and the lobby's win animation with whatever it opens, until the lobby takes clicks again. The level is given
    /// <paramref name="spareMoves"/> more moves, so that the bot wins it and the road is the same from run to run.
    /// </summary>
    /// <exception cref="InvalidOperationException">The bot lost, or a window led nowhere.</exception>
    public void WinNextLevel(Bot bot, int spareMoves = 20)
    {
        const int MostMoves = 99, LongestMoveSeconds = 60, LongestLevelSteps = 60 * 60 * 30, MostIgnoredTaps = 5;
        int number = ProgressManager.Instance.GetCurProgress() + 1;
        var record = ProgressManager.Instance.GetLevelInfo()[number - 1];
        var level = LevelFile.Read(LevelCheck.ReadPackaged(LevelFiles.Name(number)));
        level.Moves = Math.Min(MostMoves, level.Moves + spareMoves);
        World.Content.Override(LevelFiles.ResPath + record.levelFile, level.ToBytes());

        WaitForLobby();
        if (!IsOpen<LevelPreviewWindow>())
        {
            Click("PlayCurrentLv");
        }

        WaitFor<LevelPreviewWindow>();
        if (GuideCue is not null)
        {
            FinishGuide();
        }

        Click<LevelPreviewWindow>("Play");
        WaitUntil(IsOpen<GameWindow>);
        int ignored = 0;
        for (int step = 0; !IsOpen<VictoryWindow>(); step++)
        {
            if (IsOpen<FailWindow>() || IsOpen<RetryWindow>() || step > LongestLevelSteps)
            {
                throw new InvalidOperationException($"The bot lost level {number} with {level.Moves} moves.");
            }

            Step();
            if (IsOpen<StartPropWindow>())
            {
                continue;
            }

            if (GuideCue is not null)
            {
                // As a player reads the guide before following it; a booster's guide needs its slot in place.
                Wait(1);
                FinishGuide();
            }
            else if (Guide is null && Board.TakesTaps && IsBoardQuiet)
            {
                int moves = Status.curMove;
                Tap(bot.ChooseTap(Board) ?? throw new InvalidOperationException($"Level {number} offers no move."));
                int still = 0;
                WaitUntil(() => Status.uiBlock || (still = IsBoardQuiet ? still + 1 : 0) > 2, LongestMoveSeconds);
                // A booster's animation holds taps for a while after the board is quiet.
                ignored = Status.curMove == moves && !Status.uiBlock ? ignored + 1 : 0;
                Wait(ignored > 0 ? 0.5 : 0);
                if (ignored > MostIgnoredTaps)
                {
                    throw new InvalidOperationException($"Level {number} ignored {ignored} taps after {moves} moves.");
                }
            }
        }

        WaitFor<VictoryWindow>(seconds: 120);
        Wait(4);
        for (int turn = 0; TopPopup(except: nameof(VictoryWindow)) is { } over; turn++)
        {
            if (turn > MostTurnsOverAWindow)
            {
                throw new InvalidOperationException($"{over.Name} over the victory offers no way on.");
            }

            LeadOn(over);
        }

        Click<VictoryWindow>("Next");
        // The win streak's introduction opens over the victory on its way out.
        for (int turn = 0; !IsOpen<SmallLevelSelectWindow>(); turn++)
        {
            if (turn > MostTurnsOverAWindow)
            {
                throw new InvalidOperationException($"The victory of level {number} leads nowhere. Open: {string.Join(", ", OpenWindows)}.");
            }

            if (TopPopup(except: nameof(VictoryWindow)) is { } over)
            {
                LeadOn(over);
            }
            else
            {
                Wait(0.25);
            }
        }

        WaitForLobby();
    }

    /// <summary>Waits until the lobby takes clicks, clicking on through what it opens over itself.</summary>
    private void WaitForLobby()
    {
        const int MostTurns = 600;
        WaitUntil(IsOpen<SmallLevelSelectWindow>, seconds: 60);
        for (int turn = 0; ; turn++)
        {
            if (turn > MostTurns)
            {
                throw new InvalidOperationException($"The lobby stays busy. Open: {string.Join(", ", OpenWindows)}.");
            }

            Wait(0.25);
            if (GuideCue is not null)
            {
                FinishGuide();
                continue;
            }

            var lobby = Window<SmallLevelSelectWindow>();
            if (TopPopup(except: nameof(LevelPreviewWindow)) is { } over)
            {
                LeadOn(over);
            }
            else if (!lobby.mBlock.IsActive)
            {
                return;
            }
        }
    }

    private Node? TopPopup(string except) => PanelHelper.Instance.Node.Children.Reverse()
        .Where(window => window.IsShown && (WindowLayer)window.Layer is >= WindowLayer.Popup and <= WindowLayer.Reward)
        .FirstOrDefault(window => window.Name != except);

    /// <summary>
    /// Clicks a window's way on, or waits a little while it offers none yet, as a present does while it drops in. The window
    /// is never closed behind its back: a player cannot do that, and the action that it would run at its end is lost.
    /// </summary>
    private void LeadOn(Node window)
    {
        var button = WaysOnInLobby.Select(name => window.SelfAndDescendants().FirstOrDefault(node => node.IsShown && node.Name == name))
            .OfType<Node>().FirstOrDefault();
        if (button is not null)
        {
            Click(button);
            Wait(0.5);
        }
        else
        {
            Wait(0.25);
        }
    }
}
