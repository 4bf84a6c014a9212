using SkiaSharp;

namespace Tumblecube.Tests;

/// <summary>A big gathering of draws is laid down in bands of rows on several threads; the picture must be that of one pass.</summary>
public sealed class BandedBlitTests
{
    private const int Width = 720, Height = 1280;

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 7)]
    [InlineData(4, 16)]
    public void Bands_give_the_pixels_of_one_pass(int seed, int bands)
    {
        var images = Images(new Random(seed));
        try
        {
            var once = Draw(images, new Random(seed), bands: 1);
            BandCrew? crew = null;
            var banded = Draw(images, new Random(seed), bands, blitter => crew = blitter.Crew);
            Assert.NotNull(crew);
            Assert.True(once.AsSpan().IndexOfAnyExcept((byte)0x40) >= 0, "the draws left no mark");
            Assert.True(once.AsSpan().SequenceEqual(banded), $"the first byte that differs is {once.AsSpan().CommonPrefixLength(banded)}");
        }
        finally
        {
            foreach (var (bitmap, pixels, _) in images)
            {
                pixels.Dispose();
                bitmap.Dispose();
            }
        }
    }

    /// <summary>
    /// A line that ends at the surface's right edge must write nothing past it: the next pixels are the next row's, which
    /// may be another thread's band, and a copy of them written back late undoes what that thread drew.
    /// </summary>
    [Fact]
    public void A_band_writes_no_pixel_of_the_next_row()
    {
        var images = Images(new Random(21));
        try
        {
            for (int trial = 0; trial < 12; trial++)
            {
                var once = DrawAtTheSides(images, new Random(trial), bands: 1);
                var banded = DrawAtTheSides(images, new Random(trial), bands: 8);
                int at = once.AsSpan().CommonPrefixLength(banded) / 4;
                Assert.True(once.AsSpan().SequenceEqual(banded), $"trial {trial}: the pixel at ({at % Width}, {at / Width}) differs");
            }
        }
        finally
        {
            foreach (var (bitmap, pixels, _) in images)
            {
                pixels.Dispose();
                bitmap.Dispose();
            }
        }
    }

    /// <summary>
    /// Workers that wake late, after their work has ended, must take no band of the next work, nor one twice; work of no band
    /// or one ends too.
    /// </summary>
    [Fact]
    public void Each_band_runs_once_however_late_the_workers_wake()
    {
        using var crew = new BandCrew(workers: 3);
        var random = new Random(5);
        var runs = new int[16];
        var helped = new System.Collections.Concurrent.ConcurrentDictionary<int, bool>();
        for (int work = 0; work < 400; work++)
        {
            int count = random.Next(0, runs.Length + 1);
            Array.Clear(runs);
            crew.Run(count, band =>
            {
                Thread.SpinWait(band % 4 == 0 ? 20 : 3000);
                helped[Environment.CurrentManagedThreadId] = true;
                Interlocked.Increment(ref runs[band]);
            });
            Assert.Equal(Enumerable.Repeat(1, count).Concat(new int[runs.Length - count]), runs);
        }

        Assert.True(helped.Count > 1, "no worker took a band");
    }

    /// <summary>
    /// Bands may be more than the threads that share them: each band runs once, no more threads than asked take one, and a
    /// slot, which the work keeps its scratch by, is only ever one thread's, never two at once.
    /// </summary>
    [Fact]
    public void Bands_in_slots_run_once_each_on_no_more_threads_than_asked()
    {
        using var crew = new BandCrew(workers: 5);
        var random = new Random(11);
        for (int work = 0; work < 300; work++)
        {
            int count = random.Next(1, 25), helpers = random.Next(0, 7);
            var runs = new int[count];
            var inSlot = new int[6];
            var owners = new System.Collections.Concurrent.ConcurrentDictionary<int, int>();
            int overlaps = 0;
            crew.Run(count, (band, slot) =>
            {
                if (Interlocked.Increment(ref inSlot[slot]) > 1)
                {
                    Interlocked.Increment(ref overlaps);
                }

                owners.AddOrUpdate(slot, Environment.CurrentManagedThreadId, (_, owner) => owner == Environment.CurrentManagedThreadId ? owner : -1);
                Thread.SpinWait(band % 3 == 0 ? 20 : 2000);
                Interlocked.Increment(ref runs[band]);
                Interlocked.Decrement(ref inSlot[slot]);
            }, helpers);
            Assert.All(runs, times => Assert.Equal(1, times));
            Assert.Equal(0, overlaps);
            Assert.DoesNotContain(-1, owners.Values);
            Assert.InRange(owners.Count, 1, Math.Min(count, Math.Min(helpers, 5) + 1));
            Assert.True(owners.Keys.All(slot => slot == 5 || slot < Math.Min(helpers, 5)), string.Join(", ", owners.Keys));
        }
    }

    /// <summary>
    /// The last worker of a run can be held between counting itself out and waking the caller until the next run has begun:
    /// its late waking must not end that run while another worker is still inside a band.
    /// </summary>
    [Fact]
    public void A_worker_that_wakes_its_caller_late_ends_no_later_run_early()
    {
        int held = 0;
        using var crew = new BandCrew(workers: 2) { LastOut = () => Thread.Sleep(Interlocked.Exchange(ref held, 1) == 0 ? 100 : 0) };
        int caller = Environment.CurrentManagedThreadId;

        // The caller's band is the slow one, so the workers are out first, and the last of them is held.
        crew.Run(3, _ => Thread.Sleep(Environment.CurrentManagedThreadId == caller ? 30 : 0));

        // The held worker can take no band, so the other does, and is still inside one when the held one wakes the caller.
        int inside = 0;
        using var begun = new ManualResetEventSlim();
        crew.Run(3, _ =>
        {
            if (Environment.CurrentManagedThreadId == caller)
            {
                begun.Wait(TimeSpan.FromSeconds(5));
                return;
            }

            Interlocked.Increment(ref inside);
            begun.Set();
            Thread.Sleep(200);
            Interlocked.Decrement(ref inside);
        });
        Assert.Equal((1, 0), (Volatile.Read(ref held), Volatile.Read(ref inside)));
    }

    /// <summary>Disposing from another thread waits for the run under way, which ends whole; a run after it throws.</summary>
    [Fact]
    public void Disposing_during_a_run_waits_for_it_to_end()
    {
        var crew = new BandCrew(workers: 3);
        int inside = 0, ended = 0;
        using var begun = new ManualResetEventSlim();
        Exception? failure = null;
        var runner = new Thread(() => failure = Record.Exception(() => crew.Run(4, _ =>
        {
            Interlocked.Increment(ref inside);
            begun.Set();

            // The caller's band is the slow one: the workers are out of theirs long before.
            Thread.Sleep(Thread.CurrentThread.Name == "Runner" ? 200 : 20);
            Interlocked.Decrement(ref inside);
            Interlocked.Increment(ref ended);
        })))
        { Name = "Runner" };
        runner.Start();
        begun.Wait();
        crew.Dispose();
        Assert.Equal(0, Volatile.Read(ref inside));
        runner.Join();
        Assert.Equal((null, 4), (failure, ended));
        Assert.True(crew.HasEnded);
        Assert.Throws<ObjectDisposedException>(() => crew.Run(2, _ => { }));
        crew.Dispose();
    }

    /// <summary>A drawing thread hands work out every frame: neither it nor a worker may allocate for a run.</summary>
    [Fact]
    public void A_run_allocates_nothing_on_any_thread()
    {
        using var crew = new BandCrew(workers: 3);
        for (int work = 0; work < 100; work++)
        {
            crew.Run(1 + (work % 8), CountAllocationsBetweenBands);
        }

        // An event makes its lock at its first wait, which may come only now: a few small objects once, not one a run. The
        // runtime may allocate on a thread of its own accord now and then on a busy machine, so the fewest of three tries
        // counts; what the crew allocates in every run shows in all three.
        long fewest = long.MaxValue;
        for (int attempt = 0; attempt < 3 && fewest > 10 * 24; attempt++)
        {
            Interlocked.Exchange(ref allocatedBetweenBands, 0);
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int work = 0; work < 1000; work++)
            {
                crew.Run(1 + (work % 8), CountAllocationsBetweenBands);
            }

            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before + Volatile.Read(ref allocatedBetweenBands));
        }

        Assert.InRange(fewest, 0, 10 * 24);
    }

    /// <summary>A crew's threads end when it is disposed: new, busy, or just after work while its workers still wake.</summary>
    [Fact]
    public void Disposing_ends_every_worker()
    {
        var threads = new System.Collections.Concurrent.ConcurrentDictionary<Thread, bool>();
        for (int crews = 0; crews < 60; crews++)
        {
            var crew = new BandCrew(workers: 1 + (crews % 7));
            for (int work = 0; work < crews % 3; work++)
            {
                crew.Run(8, _ => threads[Thread.CurrentThread] = true);
            }

            crew.Dispose();
        }

        var workers = threads.Keys.Where(thread => thread != Thread.CurrentThread).ToList();
        Assert.NotEmpty(workers);
        Assert.All(workers, worker => Assert.Equal(("Drawing bands", false), (worker.Name, worker.IsAlive)));
    }

    /// <summary>
    /// Bands that throw, on the caller's thread, a worker's or both, some slow and some at once: the run throws the first error
    /// on the caller only once every band begun has ended, begins none after an error, and the next run draws every band once.
    /// </summary>
    [Fact]
    public void A_band_that_throws_anywhere_ends_the_run_on_the_caller_after_every_band_and_the_crew_goes_on()
    {
        using var crew = new BandCrew(workers: 3);
        var random = new Random(30);
        int caller = Environment.CurrentManagedThreadId;
        for (int work = 0; work < 300; work++)
        {
            int count = random.Next(1, 17);
            var failing = Enumerable.Range(0, count).Where(_ => random.Next(3) == 0).ToHashSet();
            var throwsOn = (Where)random.Next(3);
            var runs = new int[count];
            int inside = 0, thrown = 0;
            void Band(int band)
            {
                Interlocked.Increment(ref inside);
                try
                {
                    Interlocked.Increment(ref runs[band]);
                    Thread.SpinWait(band % 3 == 0 ? 20 : 4000);
                    bool isCaller = Environment.CurrentManagedThreadId == caller;
                    if (failing.Contains(band) && (throwsOn is Where.Anywhere || (throwsOn == Where.Caller) == isCaller))
                    {
                        Interlocked.Increment(ref thrown);
                        throw new BandException(band);
                    }
                }
                finally
                {
                    Interlocked.Decrement(ref inside);
                }
            }

            var error = Record.Exception(() => crew.Run(count, Band));
            Assert.Equal(0, Volatile.Read(ref inside));
            Assert.All(runs, times => Assert.InRange(times, 0, 1));
            if (thrown == 0)
            {
                Assert.Null(error);
                Assert.All(runs, times => Assert.Equal(1, times));
            }
            else
            {
                Assert.Contains(Assert.IsType<BandException>(error).Band, failing);
            }

            Array.Clear(runs);
            crew.Run(count, band => Interlocked.Increment(ref runs[band]));
            Assert.All(runs, times => Assert.Equal(1, times));
        }

        // Alone, the caller takes the bands in turn, so after the one that throws it begins none.
        using var alone = new BandCrew(workers: 0);
        var begun = new List<int>();
        Assert.IsType<BandException>(Record.Exception(() => alone.Run(5, band =>
        {
            begun.Add(band);
            throw new BandException(band);
        })));
        Assert.Equal([0], begun);
    }

    /// <summary>The blitter ends its worker threads when it is disposed, before the pixels they draw into go.</summary>
    [Fact]
    public void Disposing_a_blitter_ends_the_threads_that_shared_its_bands()
    {
        var images = Images(new Random(8));
        try
        {
            BandCrew? crew = null;
            Draw(images, new Random(8), bands: 4, blitter => crew = blitter.Crew);
            Assert.NotNull(crew);
            Assert.True(crew.HasEnded, "a worker outlived its blitter");
        }
        finally
        {
            foreach (var (bitmap, pixels, _) in images)
            {
                pixels.Dispose();
                bitmap.Dispose();
            }
        }
    }

    /// <summary>
    /// Under a clock that moves only by the bands' work, each run counts the most that any one thread spent on it, and the
    /// drawing thread's own share: a measure of the frame must see the workers' work, or moving work to them looks free.
    /// </summary>
    [Fact]
    public void A_timed_run_counts_its_longest_thread_and_the_callers_share()
    {
        using var crew = new BandCrew(workers: 3);
        var clock = new BandWorkClock();
        double longest = 0, caller = 0;
        for (int work = 0; work < 50; work++)
        {
            var spent = new System.Collections.Concurrent.ConcurrentDictionary<int, double>();
            crew.Run(6, band =>
            {
                Thread.SpinWait(2000);
                double cost = band + 1;
                clock.Advance(cost);
                spent.AddOrUpdate(Environment.CurrentManagedThreadId, cost, (_, sum) => sum + cost);
            }, clock);
            longest += spent.Values.Max();
            caller += spent.GetValueOrDefault(Environment.CurrentManagedThreadId);
        }

        crew.Run(6, _ => clock.Advance(100));
        Assert.Equal(new SharedTime(caller, longest), crew.Time);
        Assert.True(longest < 50 * 21, "one thread took every band of every run");
    }

    /// <summary>Draws many overlapping copies, some under a clip that changes while they wait, into a ground of one grey.</summary>
    private static byte[] Draw(
        List<(SKBitmap Bitmap, SKPixmap Pixels, InkBounds Ink)> images, Random random, int bands, Action<Blitter>? drawn = null)
    {
        using var bitmap = new SKBitmap(Width, Height);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x40, 0x40, 0x40, 0x40));
        using var blitter = new Blitter(bands);
        blitter.Begin(canvas);
        for (int i = 0; i < 1000; i++)
        {
            if (i % 100 == 50)
            {
                canvas.Save();
                canvas.ClipRect(SKRect.Create(random.Next(Width / 2), random.Next(Height / 2), 300, 500));
            }
            else if (i % 100 == 99)
            {
                canvas.Restore();
            }

            var (image, pixels, ink) = images[random.Next(images.Count)];
            float scale = 0.2f + (random.NextSingle() * 3);
            var toSurface = Matrix3x2.CreateTranslation(-image.Width / 2f, -image.Height / 2f)
                * Matrix3x2.CreateScale(random.Next(4) == 0 ? -scale : scale, scale)
                * Matrix3x2.CreateRotation(random.Next(3) == 0 ? 0 : random.NextSingle() * MathF.Tau)
                * Matrix3x2.CreateTranslation((random.NextSingle() * (Width + 200)) - 100, (random.NextSingle() * (Height + 200)) - 100);
            var tint = new Color(random.NextSingle(), random.NextSingle(), random.NextSingle(), 0.2f + (random.NextSingle() * 0.8f));
            Assert.True(blitter.TryDraw(pixels, ink, toSurface, tint, additive: random.Next(3) == 0));
        }

        blitter.Flush();
        drawn?.Invoke(blitter);
        return bitmap.Bytes;
    }

    /// <summary>Draws many copies that hang over the left and the right edge, in every row, into a ground of one grey.</summary>
    private static byte[] DrawAtTheSides(List<(SKBitmap Bitmap, SKPixmap Pixels, InkBounds Ink)> images, Random random, int bands)
    {
        using var bitmap = new SKBitmap(Width, Height);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        surface.Canvas.Clear(new SKColor(0x40, 0x40, 0x40, 0x40));
        using var blitter = new Blitter(bands);
        blitter.Begin(surface.Canvas);
        for (int i = 0; i < 3000; i++)
        {
            var (image, pixels, ink) = images[1 + random.Next(images.Count - 1)];
            var toSurface = Matrix3x2.CreateTranslation(-image.Width / 2f, -image.Height / 2f)
                * Matrix3x2.CreateRotation(random.NextSingle() * MathF.Tau)
                * Matrix3x2.CreateTranslation(i % 2 == 0 ? random.Next(-20, 10) : Width + random.Next(-10, 20), random.NextSingle() * Height);
            var tint = new Color(random.NextSingle(), random.NextSingle(), random.NextSingle(), 0.5f + (random.NextSingle() * 0.5f));
            Assert.True(blitter.TryDraw(pixels, ink, toSurface, tint, additive: false));
        }

        blitter.Flush();
        return bitmap.Bytes;
    }

    /// <summary>Pictures of premultiplied noise with clear corners, from 2 x 2 pixels to 90 x 90.</summary>
    private static List<(SKBitmap, SKPixmap, InkBounds)> Images(Random random)
    {
        var images = new List<(SKBitmap, SKPixmap, InkBounds)>();
        for (int i = 0; i < 12; i++)
        {
            int side = i == 0 ? 2 : random.Next(3, 91);
            var bitmap = new SKBitmap(new SKImageInfo(side, random.Next(2, 91), SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            for (int y = 0; y < bitmap.Height; y++)
            {
                for (int x = 0; x < bitmap.Width; x++)
                {
                    bool isCorner = Vector2.Distance(new Vector2(x, y) / new Vector2(bitmap.Width, bitmap.Height), new Vector2(0.5f)) > 0.5f;
                    byte alpha = isCorner ? (byte)0 : (byte)random.Next(256);
                    bitmap.SetPixel(x, y, new SKColor((byte)random.Next(alpha + 1), (byte)random.Next(alpha + 1), (byte)random.Next(alpha + 1), alpha));
                }
            }

            var pixels = bitmap.PeekPixels();
            images.Add((bitmap, pixels, InkBounds.Of(pixels)));
        }

        return images;
    }

    [ThreadStatic]
    private static long lastBandEnd;

    private static long allocatedBetweenBands;

    /// <summary>Counts what a thread allocated since it left its last band: the crew's own cost, on any thread.</summary>
    private static void CountAllocationsBetweenBands(int band)
    {
        long now = GC.GetAllocatedBytesForCurrentThread();
        if (lastBandEnd != 0)
        {
            Interlocked.Add(ref allocatedBetweenBands, now - lastBandEnd);
        }

        Thread.SpinWait(500);
        lastBandEnd = GC.GetAllocatedBytesForCurrentThread();
    }

    private enum Where
    {
        Caller,
        Workers,
        Anywhere,
    }

    private sealed class BandException(int band) : Exception($"band {band}")
    {
        public int Band { get; } = band;
    }

    /// <summary>A clock of each thread's own that moves only when told to.</summary>
    private sealed class BandWorkClock : IThreadClock
    {
        private readonly ThreadLocal<double> time = new(() => 0);

        public double Milliseconds => time.Value;

        public void Advance(double milliseconds) => time.Value += milliseconds;
    }
}
