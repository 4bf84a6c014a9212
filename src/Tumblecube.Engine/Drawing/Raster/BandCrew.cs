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
    private Action<int> work = _ => { };

    // The bands of the present work in the high half, the next to be taken in the low: a helper that takes a band by
    // swapping the whole can take only one of the present work that nobody has taken, however late it wakes.
    private long bands;
    private int finished;
    private bool isStopping;

    public BandCrew(int helpers)
    {
        this.helpers = new Thread[helpers];
        for (int i = 0; i < helpers; i++)
        {
            this.helpers[i] = new Thread(Help) { IsBackground = true, Name = "Drawing bands" };
            this.helpers[i].Start();
        }
    }

    /// <summary>Runs <paramref name="band"/> for each band from 0 to <paramref name="count"/>, and returns when all have run.</summary>
    public void Run(int count, Action<int> band)
    {
        (work, finished) = (band, 0);
        done.Reset();
        Interlocked.Exchange(ref bands, (long)count << 32);
        if (wake.CurrentCount < helpers.Length)
        {
            wake.Release(Math.Min(count - 1, helpers.Length - wake.CurrentCount));
        }

        TakeBands();
        done.Wait();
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

    private void Help()
    {
        while (true)
        {
            wake.Wait();
            if (Volatile.Read(ref isStopping))
            {
                return;
            }

            TakeBands();
        }
    }

    /// <summary>Takes bands that nobody has taken until none is left. One that wakes after the work has ended finds none.</summary>
    private void TakeBands()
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
                work(band);
                if (Interlocked.Increment(ref finished) == count)
                {
                    done.Set();
                }
            }
        }
    }
}
