namespace Tumblecube.Game;

/// <summary>A guide that darkens the board and the HUD, and leaves a few cells lit.</summary>
public abstract class BoardGuideWindow : GuideWindow
{
    /// <summary>The height of a card that stands just under the HUD.</summary>
    protected const float TipY = 325;

    private const int CentreColumn = 50;
    private const float WatchSeconds = 1;

    private bool holdsBoard;
    private bool awaitsTap;

    protected static GamePlay Board => GamePlay.Instance;

    protected static GameWindow Hud => World.Current.Require<GameWindow>();

    /// <summary>The cells that the level's built-in guide is about.</summary>
    protected static List<CoordinateInfo> GuideCells => GamePlay.mGameStatus.guideInfo;

    protected static CoordinateInfo? CentreGuideCell =>
        GuideCells.FindAll(cell => cell.x == CentreColumn) is [var first, ..] ? first : null;

    /// <summary>Whether the bubble over a cell that is to be tapped is lit with it.</summary>
    protected virtual bool LightsBubbles => false;

    private static bool IsLevelOver => GamePlay.mGameStatus is { stageClear: true } or { curStatus: not EGameStatus.running };

    /// <summary>The cells of the items of a kind that nothing covers, falling ones included.</summary>
    protected static List<CoordinateInfo> FreeCellsOf(EItemType kind) =>
        Board.BareItems(kind, includeDrop: true).ConvertAll(item => item.Position);

    protected override void OnFrame()
    {
        // Pause and back are off, so a step that nothing can end would hold the player for good.
        if (holdsBoard && (IsLevelOver || (awaitsTap && Board.IsAtRest && !Board.AnyOpenCellAcceptsTap())))
        {
            GiveUp();
        }
    }

    /// <summary>Darkens everything, and switches every cell and the pause button off.</summary>
    protected void Dim() => SetScene(Utils.GuideColor_Black, isHeld: true);

    /// <summary>Shows the board as it is, to be watched but not touched, and takes the next step after a moment.</summary>
    protected void PauseBetweenPhases()
    {
        ShowOnly();
        SetScene(Color.White, isHeld: true);
        DelayGuideNext(WatchSeconds);
    }

    /// <summary>Gives the level back to the player. The parts stay until the guide closes, so a button takes a second click too.</summary>
    protected virtual void Restore() => SetScene(Color.White, isHeld: false);

    /// <summary>Ends a guide that cannot go on.</summary>
    protected virtual void GiveUp()
    {
        Restore();
        Hide();
    }

    /// <summary>Lights cells and opens them to taps. Unless given a cell, the hand stays over the one it was over.</summary>
    protected void AskForTap(IEnumerable<CoordinateInfo> cells, Node hand, CoordinateInfo? handCell)
    {
        awaitsTap = true;
        foreach (var cell in cells)
        {
            Board.SetOneCellCollider(cell, true);
            Board.SetOneItemColor(cell, Color.White);
            if (LightsBubbles)
            {
                Board.SetOneCellBubbleColor(cell, Color.White);
            }
        }

        if (handCell is var (x, y))
        {
            var (camera, centre) = (Board.mGameCamera, GamePlay.CellCenter(x, y));
            hand.PinTo(() => camera.WorldToScreen(centre), camera.Node);
        }
    }

    private void SetScene(Color tint, bool isHeld)
    {
        (holdsBoard, awaitsTap) = (isHeld, false);
        Board.SetAllCellCollider(!isHeld);
        Board.SetAllCellColor(tint);
        Board.SetAllItemColor(tint);
        Hud.Tint(tint);
        Hud.mButtonConfig.IsOn = !isHeld;
    }
}
