namespace Tumblecube.Workshop;

/// <summary>Does whatever a player can, through the real input, at any speed and with little sense.</summary>
/// <param name="onRestart">Runs in each new world.</param>
internal sealed class RandomPlayer(TestGame game, Dice dice, Action? onRestart = null)
{
    /// <summary>Per action. High in a level, so that most levels are played to their end.</summary>
    private const float ChanceToPlay = 0.95f;

    private static readonly (int Weight, Action<RandomPlayer> Act)[] Habits =
    [
        (600, player => player.ClickControl()),
        (60, player => player.ClickTwoControls()),
        (60, player => player.Click(player.AnyPoint(), "anywhere")),
        (50, player => player.Drag()),
        (40, player => player.Press(Key.Escape)),
        (10, player => player.ClickAndGoBack()),
        (10, player => player.TurnWheel()),
        (10, player => player.Idle()),
        (12, player => player.MoveClock()),
        (3, player => player.Look()),
    ];

    private static readonly int TotalWeight = Habits.Sum(habit => habit.Weight);
    private static readonly int[] Pauses = [0, 0, 1, 3, 6, 12, 20, 20, 30, 45];
    private static readonly int[] Repeats = [1, 1, 1, 1, 1, 1, 1, 1, 2, 24];
    private static readonly double[] ClockJumpHours = [0.02, 0.3, 1, 5, 13, 24, 24, 25, 72, 24 * 8, 24 * 400];
    private static readonly string[] Typings =
        ["Robin", "robin", "Kim", " ", "a|b", "<color=#ff0000ff>", "李小龍😀", "\"\\{0}", "-1", "99999999999"];

    private readonly Dictionary<string, int> clickCounts = [];

    /// <summary>Hears of every action before it is taken.</summary>
    public Action<string>? Trace { get; init; }

    /// <summary>Takes one action, and the pause after it.</summary>
    public void Act(bool mayRestart)
    {
        if (mayRestart && (game.World.QuitRequested || dice.Chance(0.002f)))
        {
            Restart();
        }
        else if (Input.Current.Focus is TextField && dice.Chance(0.5f))
        {
            Type();
        }
        else if (!dice.Chance(ChanceToPlay) || !TryPlay())
        {
            int draw = dice.Range(0, TotalWeight);
            Habits.First(habit => (draw -= habit.Weight) < 0).Act(this);
        }

        game.Step(dice.Pick(Pauses));
    }

    /// <summary>Taps the board, mostly where that clears something. False when the board is out of reach.</summary>
    private bool TryPlay()
    {
        if (Controls.CellsInReach() is not [_, ..] cells)
        {
            return false;
        }

        var cell = Enumerable.Range(0, dice.Pick([1, 12, 12, 12])).Select(_ => dice.Pick(cells)).MaxBy(Promise) ?? cells[0];
        var point = game.ScreenPointOf(cell.Position);
        if (HitTest.At(point) is not null && game.Status.usingPropStatus == EUsingProp.none)
        {
            return false;
        }

        Click(point, $"the cell {cell.x},{cell.y}");
        return true;
    }

    private int Promise(CellInfo cell) => game.Board.ItemIn(cell) switch
    {
        null => 0,
        { itemType: EItemType.cube } cube => game.Board.GetItemsInSameGroup(cube.index)?.Count ?? 0,
        var item => GamePlay.IsProp(item.itemType) ? 6 : 0,
    };

    /// <summary>Prefers what has been clicked least, which leads into every corner of the game.</summary>
    private void ClickControl()
    {
        if (Controls.InReach() is not [_, ..] controls)
        {
            game.Step();
            return;
        }

        var (first, second) = (dice.Pick(controls), dice.Pick(controls));
        var control = clickCounts.GetValueOrDefault(first.Path) <= clickCounts.GetValueOrDefault(second.Path) ? first : second;

        // Among the lobby's many buttons, the one that starts a level would hardly ever come up.
        control = dice.Chance(0.25f) ? controls.Find(node => node.Name is "Play" or "PlayCurrentLv") ?? control : control;
        clickCounts[control.Path] = clickCounts.GetValueOrDefault(control.Path) + 1;
        Click(control.ScreenBounds.Centre, control.Path);
    }

    /// <summary>Aims at both before the first has had its effect.</summary>
    private void ClickTwoControls()
    {
        var controls = Controls.InReach();
        dice.Shuffle(controls);
        foreach (var (point, name) in controls.Take(2).Select(node => (node.ScreenBounds.Centre, node.Path)).ToList())
        {
            Click(point, name);
        }

        game.Step();
    }

    private void ClickAndGoBack()
    {
        Trace?.Invoke("let go of Escape together with the next click");
        game.World.Input.QueueKey(Key.Escape, isDown: true);
        game.World.Input.QueueKey(Key.Escape, isDown: false);
        ClickControl();
    }

    private void Click(Vector2 point, string what)
    {
        Trace?.Invoke($"click {what}");
        game.ClickAt(point);
        for (int repeats = dice.Chance(0.15f) ? dice.Pick(Repeats) : 0; repeats > 0; repeats--)
        {
            game.Step(dice.Range(0, 10));
            Trace?.Invoke("click again");
            game.ClickAt(point);
        }
    }

    private void Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        Trace?.Invoke($"drag from {from} to {to}");
        game.Drag(from, to, dice.Range(1, 20));
    }

    private void Press(Key key)
    {
        Trace?.Invoke($"press {key}");
        game.Press(key);
    }

    private void Type()
    {
        string text = dice.Pick(Typings);
        Trace?.Invoke($"type {text}");
        game.Type(text);
        Press(dice.Pick([Key.Enter, Key.Enter, Key.Backspace, Key.Left, Key.Home, Key.Delete]));
    }

    private void TurnWheel() => game.TurnWheel(AnyPoint(), dice.Range(-9, 10));

    private void Look() => game.Photograph(density: 0.25f).Dispose();

    private void Idle() => game.Wait(dice.Range(1, 8));

    private void MoveClock()
    {
        game.Now = game.Now.AddHours(dice.Pick(ClockJumpHours) * (dice.Chance(0.3f) ? -1 : 1));
        Trace?.Invoke($"set the clock to {StoredDate.Format(game.Now)}");
        game.Step();
    }

    private void Restart()
    {
        if (dice.Chance(0.5f))
        {
            MoveClock();
        }

        Trace?.Invoke("restart");
        game.Restart();
        onRestart?.Invoke();
    }

    /// <summary>Now and then a little outside the picture.</summary>
    private Vector2 AnyPoint() => game.World.ScreenSize * new Vector2(dice.Range(-0.52f, 0.52f), dice.Range(-0.52f, 0.52f));
}
