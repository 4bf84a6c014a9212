namespace Tumblecube.Workshop;

/// <summary>One random player's time with the game, from the launch to the last step or the first failure.</summary>
internal sealed class SoakRun(int seed, int length)
{
    /// <summary>What lasts longer than this is waited out, because quitting or restarting would hide that it never ends.</summary>
    private const int StepsOfImpatience = 5 * 60;

    public int Seed => seed;

    public int Steps { get; private set; }

    public string? Failure { get; private set; }

    public HashSet<string> WindowsSeen { get; } = [];

    public void Play(TextWriter? trace)
    {
        var dice = new Dice(seed);
        var start = StartingPoint.Draw(dice);
        using var game = TestGame.Launch(start.ToSetup());
        var referee = new Referee(game);
        var player = new RandomPlayer(game, dice, start.InstallLevels) { Trace = trace is null ? null : Note };
        game.Stepped += Watch;
        Note($"{start}");
        try
        {
            while (Steps < length)
            {
                if (referee.StepsBusy > StepsOfImpatience || dice.Chance(0.05f))
                {
                    referee.WaitForPlayersTurn();
                }

                player.Act(mayRestart: referee.StepsUnchanged < StepsOfImpatience);
            }
        }
        catch (Exception error)
        {
            Failure = $"{(error is BrokenPromiseException ? error.Message : error)}\n  Open: {string.Join(' ', game.OpenWindows)}";
        }

        void Note(string line) => trace?.WriteLine($"{Steps,6} {line}");

        void Watch()
        {
            Steps++;
            referee.CheckStep();
            if (referee.StepsUnchanged == 0)
            {
                WindowsSeen.UnionWith(game.OpenWindows);
                trace?.WriteLine($"{Steps,6}   [{string.Join(' ', game.OpenWindows)}]");
            }
        }
    }

    public override string ToString() => $"soak --seed {seed} --steps {Steps}";
}
