using System.Runtime.ExceptionServices;

namespace Tumblecube.Engine;

/// <summary>
/// Threads of its own that share the bands of a piece of work with the thread that hands it out, and no allocation for each
/// piece: a drawing thread hands one out every frame. The caller takes bands too, so the work ends even if no helper wakes.
/// </summary>
/// <remarks>
/// It keeps the promise of <see cref="Parallel.For(int, int, Action{int})"/>, which allocates for every call: a run returns only
/// when every band has ended, however it ended, and when no thread is still inside one; a band that throws, on any thread,
/// throws on the caller, the first error of the run, and the bands that nobody had begun by then are not begun. Every wait
/// sleeps; none spins.
/// </remarks>
internal sealed class BandCrew : IDisposable
{
    private readonly object gate = new();
    private readonly Thread[] helpers;

    // What each thread has spent on the present work, the caller's last; kept only while a clock is given.
    private readonly double[] spent;
    private Action<int> work = _ => { };
    private IThreadClock? clock;
    private Exception? failure;

    // The bands of the present work in the high half, the next to be taken in the low: a helper that takes a band by
    // swapping the whole can take only one of the present work that nobody has taken, however late it wakes.
    private long bands;

    // Under the gate: the number of the present work, how many helpers it wants, how many of those have not yet woken, and
    // how many threads are still inside it. The caller waits for the last to be none.
    private int round;
    private int wanted;
    private int busy;
    private bool isStopping;

    public BandCrew(int helpers)
    {
        this.helpers = new Thread[helpers];
        spent = new double[helpers + 1];
        for (int i = 0; i < helpers; i++)
        {
            int slot = i;
            this.helpers[i] = new Thread(() => Help(slot)) { IsBackground = true, Name = "Drawing bands" };
            this.helpers[i].Start();
        }
    }

    /// <summary>How many threads beside the caller's may take bands.</summary>
    public int Helpers => helpers.Length;

    /// <summary>Whether every helper thread has ended.</summary>
    public bool HasEnded => Array.TrueForAll(helpers, helper => !helper.IsAlive);

    /// <summary>The time of all work run so far while a clock was given.</summary>
    public SharedTime Time { get; private set; }

    /// <summary>
    /// Runs <paramref name="band"/> for each band from 0 to <paramref name="count"/>, and returns when all have ended and every
    /// thread has left them. With a <paramref name="timer"/>, the run's time is added to <see cref="Time"/>.
    /// </summary>
    public void Run(int count, Action<int> band, IThreadClock? timer = null)
    {
        ObjectDisposedException.ThrowIf(Volatile.Read(ref isStopping), this);
        if (count <= 0)
        {
            return;
        }

        double start = timer?.Milliseconds ?? 0;
        (work, clock, failure) = (band, timer, null);
        if (timer is not null)
        {
            spent.AsSpan().Clear();
        }

        int helping = Math.Min(count - 1, helpers.Length);
        lock (gate)
        {
            Interlocked.Exchange(ref bands, (long)count << 32);
            (wanted, busy) = (helping, helping + 1);
            round++;
            if (helping > 0)
            {
                Monitor.PulseAll(gate);
            }
        }

        TakeBands(helpers.Length);
        lock (gate)
        {
            // Helpers that have not woken yet would find no band left: they are let off, and none of them will enter.
            busy -= wanted + 1;
            wanted = 0;
            while (busy > 0)
            {
                Monitor.Wait(gate);
            }
        }

        if (timer is not null)
        {
            double longest = 0;
            foreach (double time in spent)
            {
                longest = Math.Max(longest, time);
            }

            Time = new SharedTime(Time.OnDrawingThread + timer.Milliseconds - start, Time.Longest + longest);
        }

        if (failure is { } error)
        {
            failure = null;
            ExceptionDispatchInfo.Throw(error);
        }
    }

    /// <summary>Ends every helper, and returns once they have ended. Called while no work runs.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            isStopping = true;
            Monitor.PulseAll(gate);
        }

        foreach (var helper in helpers)
        {
            helper.Join();
        }
    }

    private void Help(int slot)
    {
        int seen = 0;
        while (true)
        {
            lock (gate)
            {
                while (!isStopping && (round == seen || wanted == 0))
                {
                    seen = wanted == 0 ? round : seen;
                    Monitor.Wait(gate);
                }

                if (isStopping)
                {
                    return;
                }

                seen = round;
                wanted--;
            }

            TakeBands(slot);
            lock (gate)
            {
                if (--busy == 0)
                {
                    Monitor.PulseAll(gate);
                }
            }
        }
    }

    /// <summary>
    /// Takes bands that nobody has taken until none is left. Each taken band is counted as ended when it ends, even by an
    /// error; once one has failed, the rest are taken and not begun.
    /// </summary>
    private void TakeBands(int slot)
    {
        while (true)
        {
            long taken = Volatile.Read(ref bands);
            var (count, band) = ((int)(taken >> 32), (int)taken);
            if (band >= count)
            {
                return;
            }

            if (Interlocked.CompareExchange(ref bands, taken + 1, taken) != taken || Volatile.Read(ref failure) is not null)
            {
                continue;
            }

            var timer = clock;
            double start = timer?.Milliseconds ?? 0;
            try
            {
                work(band);
            }
            catch (Exception error)
            {
                Interlocked.CompareExchange(ref failure, error, null);
            }

            if (timer is not null)
            {
                spent[slot] += timer.Milliseconds - start;
            }
        }
    }
}
