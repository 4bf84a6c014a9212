using System.Reflection;
using System.Runtime;
using SkiaSharp;

namespace Tumblecube.Tests;

public sealed class PictureCacheTests
{
    private static readonly Vector2 Size = World.PortraitSize;

    /// <summary>
    /// The sprites kept while there is room take their halvings with them: a picture of 41 MB drawn as particles, whose
    /// halvings take 13 MB more, leaves no room for a sprite that has not been drawn for a while, which is then made again.
    /// </summary>
    [Fact]
    public void Halvings_count_against_the_room_that_sprites_are_kept_in()
    {
        var large = new Counted("large", 3200);
        var small = new Counted("small", 100);
        using var game = TestGame.Bare();
        using var renderer = new Renderer();
        using var pixels = new SKBitmap((int)Size.X, (int)Size.Y);
        using var surface = SKSurface.Create(pixels.Info, pixels.GetPixels());
        var shown = game.World.Interface.AddImage(small);
        game.World.Interface.AddChild("sparks").AddParticles([new ParticleRecipe(large) { Count = 8, Life = 10, Size = 40 }]);
        Frames(1);
        shown.Node.SetActive(false);
        Frames(300);
        shown.Node.SetActive(true);
        Frames(1);

        Assert.Equal((1, 2), (large.Paints, small.Paints));

        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                game.Step();
                renderer.Draw(game.World, surface.Canvas, Size);
            }
        }
    }

    /// <summary>
    /// The last answers are kept a slot for each ask: whatever picture, size and resolution come after which, and share a
    /// slot, each ask finds the entry made for it; and once a sweep has let its entry go, the next ask has it made anew
    /// rather than found where it was. Among asks that differ in one of the three alone, more of them than there are slots,
    /// some must share a slot: each still has an entry of its own, the first time and again.
    /// </summary>
    [Fact]
    public void Each_ask_finds_the_picture_made_for_it()
    {
        using var cache = new PictureCache();
        var pictures = Enumerable.Range(0, 40).Select(i => new BoxStyle(Color.White, Color.Black, i / 10f)).ToArray();
        var asks = (from picture in pictures from side in new[] { 8f, 9f } from resolution in new[] { 1f, 2f } select (picture, side, resolution))
            .ToArray();
        var (one, many) = (pictures[0], Enumerable.Range(1, 200).ToArray());
        var alike = many.Select(i => (Picture: one, Side: i + 0.5f, Resolution: 1f))
            .Concat(many.Select(i => (Picture: one, Side: 8.5f, Resolution: 1 + (i / 256f))))
            .Concat(many.Select(i => (Picture: new BoxStyle(Color.White, Color.Black, i), Side: 8.5f, Resolution: 1f)))
            .Select(ask => (Ask: ask, Made: cache.Get(ask.Picture, new Vector2(ask.Side), ask.Resolution)))
            .ToArray();
        Assert.Equal(alike.Length, alike.Select(ask => ask.Made).Distinct().Count());
        foreach (var (ask, entry) in alike)
        {
            Assert.Same(entry, cache.Get(ask.Picture, new Vector2(ask.Side), ask.Resolution));
        }

        var made = asks.ToDictionary(ask => ask, ask => cache.Get(ask.picture, new Vector2(ask.side), ask.resolution));
        var random = new Random(5);
        for (int i = 0; i < 2000; i++)
        {
            var ask = asks[random.Next(asks.Length)];
            Assert.Same(made[ask], cache.Get(ask.picture, new Vector2(ask.side), ask.resolution));
        }

        var kept = asks[0];
        var first = made[kept];
        for (int frame = 0; frame < 300; frame++)
        {
            cache.EndFrame();
        }

        var again = cache.Get(kept.picture, new Vector2(kept.side), kept.resolution);
        Assert.NotSame(first, again);
        Assert.Equal(IntPtr.Zero, first.Image.Handle);
        Assert.NotEqual(IntPtr.Zero, again.Image.Handle);
    }

    /// <summary>
    /// What a sweep lets go of is freed over the frames after it, a few in each, rather than all in the frame that sweeps,
    /// which met the double colour ball's biggest glows; and all of it is freed soon, or at once when the cache is cleared.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sweep_frees_its_pictures_over_the_next_frames(bool isCleared)
    {
        const int Pictures = 20;
        using var cache = new PictureCache();
        var entries = Enumerable.Range(1, Pictures)
            .Select(side => cache.Get(new BoxStyle(Color.White, Color.Black, 0), new Vector2(side), 1)).ToList();
        var freed = new List<int>();
        int Freed() => entries.Count(entry => entry.Image.Handle == IntPtr.Zero);
        while (Freed() < Pictures && freed.Count < 1000)
        {
            cache.EndFrame();
            freed.Add(Freed());
            if (isCleared && freed[^1] > 0)
            {
                cache.Clear();
                Assert.Equal(Pictures, Freed());
                return;
            }
        }

        int first = freed.FindIndex(count => count > 0);
        Assert.InRange(first, 240, 250);
        Assert.All(freed.Zip(freed.Skip(1), (before, after) => after - before), more => Assert.InRange(more, 0, 2));
        Assert.InRange(freed.Count - first, 1, 12);
    }

    /// <summary>
    /// After the start-up screen's rehearsal, the first sweep in play, which lets pictures go and frees them, compiles
    /// nothing: it had compiled a method of the cache's own types in the middle of the double colour ball. The engine is
    /// loaded afresh, since the other tests have swept caches already.
    /// </summary>
    [Fact]
    public void After_the_rehearsal_a_sweep_compiles_nothing()
    {
        var fresh = new FreshAssemblies(typeof(World).Assembly, typeof(PictureCacheTests).Assembly);
        try
        {
            var tests = fresh.LoadFromAssemblyName(typeof(PictureCacheTests).Assembly.GetName()).GetType(typeof(PictureCacheTests).FullName!)!;
            var sweep = tests.GetMethod(nameof(CompiledInSweeps), BindingFlags.NonPublic | BindingFlags.Static)!;

            Assert.Equal(0L, sweep.Invoke(null, null));
        }
        finally
        {
            fresh.Unload();
        }
    }

    /// <summary>Rehearses, then counts the methods compiled on this thread while a cache lets its pictures go and frees them.</summary>
    private static long CompiledInSweeps()
    {
        PictureCache.Rehearse();
        using var cache = new PictureCache();
        cache.Get(new BoxStyle(Color.White, Color.Black, 0), new Vector2(4), 1);
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        for (int frame = 0; frame < 300; frame++)
        {
            cache.EndFrame();
        }

        return JitInfo.GetCompiledMethodCount(currentThread: true) - before;
    }

    private sealed class Counted(string name, float side) : Sprite(name)
    {
        public int Paints { get; private set; }

        public override Vector2 Size { get; } = new(side);

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            Paints++;
            using var paint = new SKPaint { Color = SKColors.Orange };
            canvas.DrawRect(0, 0, size.X, size.Y, paint);
        }
    }
}
