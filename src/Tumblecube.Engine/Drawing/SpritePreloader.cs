using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tumblecube.Engine;

/// <summary>Parses sprites in the background and rasterises the small ones a few at a time, so that none stalls its first frame.</summary>
public sealed class SpritePreloader : IDisposable
{
    private const float LargestPreparedArea = 240 * 240;

    private static readonly TimeSpan TimeEachFrame = TimeSpan.FromMilliseconds(3);

    private readonly ConcurrentQueue<Sprite> parsed = new();
    private readonly CancellationTokenSource cancellation = new();
    private readonly Task parsing;

    public SpritePreloader(IEnumerable<Sprite> sprites)
    {
        var token = cancellation.Token;
        parsing = Task.Run(() =>
        {
            foreach (var sprite in sprites.Distinct().TakeWhile(_ => !token.IsCancellationRequested))
            {
                sprite.Load();
                if (sprite.IsSoft || sprite.Size.X * sprite.Size.Y <= LargestPreparedArea)
                {
                    parsed.Enqueue(sprite);
                }
            }

            // The parser leaves native objects behind, which are better let go now than in the middle of a level.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
        });
    }

    public bool IsDone => parsing.IsCompleted && parsed.IsEmpty;

    /// <summary>Spends a little of this frame on the sprites that are parsed. Call it after drawing.</summary>
    public void Continue(Renderer renderer)
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < TimeEachFrame && parsed.TryDequeue(out var sprite))
        {
            renderer.Prepare(sprite);
        }
    }

    public void Dispose() => cancellation.Cancel();
}
