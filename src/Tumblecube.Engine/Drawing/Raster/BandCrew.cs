namespace Tumblecube.Engine;

/// <summary>
/// Threads of its own that share the bands of a piece of work with the thread that hands it out, and no allocation for each
/// piece: a drawing thread hands one out every frame. The caller takes bands too, so the work ends even if no helper wakes.
/// </summary>
internal sealed class BandCrew : IDisposable
{
    private readonly SemaphoreSlim wake = new(0);
    private readonly ManualResetEventSlim done = new(false);
    private readonly Thread[] helpers;

    // What each thread has spent on the present work, the caller's last; kept only while a clock is given.
    private readonly double[] spent;
    private Action<int> work = _ => { };
    private IThreadClock? clock;

    // The bands of the present work in the high half, the next to be taken in the low: a helper that takes a band by
    // swapping the whole can take only one of the present work that nobody has taken, however late it wakes.
    private long bands;
    private int finished;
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

    /// <summary>The time of all work run so far while a clock was given.</summary>
    public SharedTime Time { get; private set; }

    /// <summary>
    /// Runs <paramref name="band"/> for each band from 0 to <paramref name="count"/>, and returns when all have run. With a
    /// <paramref name="timer"/>, the run's time is added to <see cref="Time"/>.
    /// </summary>
    public void Run(int count, Action<int> band, IThreadClock? timer = null)
    {
        if (count <= 0)
        {
            return;
        }

        double start = timer?.Milliseconds ?? 0;
        (work, finished, clock) = (band, 0, timer);
        if (timer is not null)
        {
            spent.AsSpan().Clear();
        }

        done.Reset();
        Interlocked.Exchange(ref bands, (long)count << 32);
        if (count > 1 && wake.CurrentCount < helpers.Length)
        {
            wake.Release(Math.Min(count - 1, helpers.Length - wake.CurrentCount));
        }

        TakeBands(helpers.Length);
        done.Wait();
        if (timer is not null)
        {
            double longest = 0;
            foreach (double time in spent)
            {
                longest = Math.Max(longest, time);
            }

            Time = new SharedTime(Time.OnDrawingThread + timer.Milliseconds - start, Time.Longest + longest);
        }
    }

    public void Dispose()
    {
        Volatile.Write(ref isStopping, true);
        wake.Release(helpers.Length);
        foreach (var helper in helpers)
        {
            helper.Join();
        }

        wake.Dispose();
        done.Dispose();
    }

    private void Help(int slot)
    {
        while (true)
        {
            wake.Wait();
            if (Volatile.Read(ref isStopping))
            {
                return;
            }

            TakeBands(slot);
        }
    }

    /// <summary>Takes bands that nobody has taken until none is left. One that wakes after the work has ended finds none.</summary>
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

            if (Interlocked.CompareExchange(ref bands, taken + 1, taken) == taken)
            {
                // The clock is read before the band is counted as finished, so the caller sees every band's time.
                var timer = clock;
                double start = timer?.Milliseconds ?? 0;
                work(band);
                if (timer is not null)
                {
                    spent[slot] += timer.Milliseconds - start;
                }

                if (Interlocked.Increment(ref finished) == count)
                {
                    done.Set();
                }
            }
        }
    }
}
