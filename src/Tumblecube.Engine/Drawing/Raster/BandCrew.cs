using System.Runtime.ExceptionServices;

namespace Tumblecube.Engine;

/// <summary>
/// Threads of its own that share the bands of a piece of work with the thread that hands it out, and no allocation for each
/// piece: a drawing thread hands one out every frame. The caller takes bands too, so the work ends even if no worker wakes.
/// </summary>
/// <remarks>
/// It keeps the promise of <see cref="Parallel.For(int, int, Action{int})"/>, which allocates for every call: a run returns only
/// when every band has ended, however it ended, and when no thread is still inside one; a band that throws, on any thread,
/// throws on the caller, the first error of the run, and the bands that nobody had begun by then are not begun. Every wait
/// sleeps, on an event of its own thread, and none spins: a worker that has not woken by the time the bands are gone is let
/// off rather than waited for.
/// </remarks>
internal sealed class BandCrew : IDisposable
{
    // What a worker is asked: nothing, to help with the present work, or nothing after all, since the caller let it off.
    private const int Idle = 0, Called = 1, Helping = 2, LetOff = 3;

    private readonly Thread[] workers;
    private readonly ManualResetEventSlim[] wakes;
    private readonly int[] states;
    private readonly ManualResetEventSlim done = new(false, spinCount: 0);

    // Held for the whole of a run and of disposal, so that the workers are never ended under a run.
    private readonly Lock oneRun = new();

    // What each thread has spent on the present work, the caller's last; kept only while a clock is given.
    private readonly double[] spent;
    private Action<int>? work;
    private Action<int, int>? workInSlot;
    private IThreadClock? clock;
    private Exception? failure;

    // The bands of the present work in the high half, the next to be taken in the low: a worker that takes a band by
    // swapping the whole can take only one of the present work that nobody has taken.
    private long bands;

    // The called workers that have neither been let off nor finished: the last to go sets the caller's event.
    private int pending;
    private bool isStopping;

    public BandCrew(int workers)
    {
        this.workers = new Thread[workers];
        wakes = new ManualResetEventSlim[workers];
        states = new int[workers];
        spent = new double[workers + 1];
        for (int i = 0; i < workers; i++)
        {
            int slot = i;
            wakes[i] = new ManualResetEventSlim(false, spinCount: 0);
            this.workers[i] = new Thread(() => Help(slot)) { IsBackground = true, Name = "Drawing bands" };
            this.workers[i].Start();
        }
    }

    /// <summary>Whether every worker thread has ended.</summary>
    public bool HasEnded => Array.TrueForAll(workers, worker => !worker.IsAlive);

    /// <summary>
    /// Runs on the worker whose going leaves none pending, between its counting itself out and its waking the caller: a
    /// thread can be held there for as long as the scheduler likes, and a test holds it there on purpose.
    /// </summary>
    internal Action? LastOut { get; init; }

    /// <summary>The time of all work run so far while a clock was given.</summary>
    public SharedTime Time { get; private set; }

    /// <summary>
    /// Runs <paramref name="band"/> for each band from 0 to <paramref name="count"/>, and returns when all have ended and every
    /// thread has left them. With a <paramref name="timer"/>, the run's time is added to <see cref="Time"/>.
    /// </summary>
    public void Run(int count, Action<int> band, IThreadClock? timer = null) => Run(count, band, null, timer, workers.Length);

    /// <summary>
    /// The same for work that keeps something of its own for each thread: <paramref name="band"/> is told the band and the
    /// thread's slot, from 0 for the first worker to the number of workers for the caller. At most
    /// <paramref name="helpers"/> workers are called, so that the bands can be more than the threads that share them: a thread
    /// that ends its band early takes the next, and none waits on another's slower one.
    /// </summary>
    public void Run(int count, Action<int, int> band, int helpers, IThreadClock? timer = null) => Run(count, null, band, timer, helpers);

    private void Run(int count, Action<int>? band, Action<int, int>? bandInSlot, IThreadClock? timer, int helpers)
    {
        using var running = oneRun.EnterScope();
        ObjectDisposedException.ThrowIf(isStopping, this);
        if (count <= 0)
        {
            return;
        }

        double start = timer?.Milliseconds ?? 0;
        (work, workInSlot, clock, failure) = (band, bandInSlot, timer, null);
        if (timer is not null)
        {
            spent.AsSpan().Clear();
        }

        int called = Math.Clamp(Math.Min(count - 1, helpers), 0, workers.Length);
        done.Reset();
        Volatile.Write(ref pending, called);
        Interlocked.Exchange(ref bands, (long)count << 32);
        for (int i = 0; i < called; i++)
        {
            Volatile.Write(ref states[i], Called);
            wakes[i].Set();
        }

        TakeBands(workers.Length);
        for (int i = 0; i < called; i++)
        {
            if (Interlocked.CompareExchange(ref states[i], LetOff, Called) == Called)
            {
                Interlocked.Decrement(ref pending);
            }
        }

        // The worker whose going leaves none pending sets the event, but it may set it late, after a run that saw none pending
        // had returned and the next had begun: only the count says who is still inside, and a stale setting is undone.
        while (Volatile.Read(ref pending) > 0)
        {
            done.Wait();
            done.Reset();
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

    /// <summary>Ends every worker, and returns once they have ended; from another thread, once the run under way has ended.</summary>
    public void Dispose()
    {
        using var running = oneRun.EnterScope();
        if (isStopping)
        {
            return;
        }

        Volatile.Write(ref isStopping, true);
        foreach (var wake in wakes)
        {
            wake.Set();
        }

        foreach (var worker in workers)
        {
            worker.Join();
        }

        foreach (var wake in wakes)
        {
            wake.Dispose();
        }

        done.Dispose();
    }

    private void Help(int slot)
    {
        var wake = wakes[slot];
        while (true)
        {
            wake.Wait();
            wake.Reset();
            if (Volatile.Read(ref isStopping))
            {
                return;
            }

            // A call comes before its wake, so whatever was asked is seen here; a stale let-off is cleared unless a new call
            // has come since.
            if (Interlocked.CompareExchange(ref states[slot], Helping, Called) == Called)
            {
                TakeBands(slot);
                Volatile.Write(ref states[slot], Idle);
                if (Interlocked.Decrement(ref pending) == 0)
                {
                    LastOut?.Invoke();
                    done.Set();
                }
            }
            else
            {
                Interlocked.CompareExchange(ref states[slot], Idle, LetOff);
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
                if (workInSlot is { } inSlot)
                {
                    inSlot(band, slot);
                }
                else
                {
                    work!(band);
                }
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
