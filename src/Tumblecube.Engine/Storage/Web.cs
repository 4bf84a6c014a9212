namespace Tumblecube.Engine;

/// <summary>
/// HTTP requests that never block a step. Each is answered exactly once, on the world's thread, at the start of a step. A
/// request that has no reply within the world's <see cref="WorldOptions.WebTimeout"/>, counted on the world's clock from
/// when it is sent, fails.
/// </summary>
public sealed class Web : IDisposable
{
    private const int MaxBodyBytes = 4 << 20;

    private readonly World world;
    private readonly HttpClient client;
    private Task lastPost = Task.CompletedTask;
    private int sentCount, arrivedCount;

    public Web()
    {
        world = World.Current;

        // The world's clock times the wait, not the client's own, so that a world on a clock of its own waits by that clock.
        client = new() { MaxResponseContentBufferSize = MaxBodyBytes, Timeout = Timeout.InfiniteTimeSpan };
    }

    public static Web Instance => World.Current.Service<Web>();

    /// <summary>How many requests have not been answered yet.</summary>
    public int PendingCount { get; private set; }

    /// <summary>How many requests have been sent and wait for their reply or their time-out. Any thread may read it.</summary>
    public int SentCount => Volatile.Read(ref sentCount);

    /// <summary>How many replies, failures included, wait to be answered at the start of the next step. Any thread may read it.</summary>
    public int ArrivedCount => Volatile.Read(ref arrivedCount);

    /// <summary>Posts a form. Posts are sent one at a time, so the server sees them, and they are answered, in the order made.</summary>
    public void Post(string address, IEnumerable<KeyValuePair<string, string>> fields, Action<WebReply> onReply)
    {
        var form = new FormUrlEncodedContent(fields);
        var previous = lastPost;
        PendingCount++;
        lastPost = Task.Run(async () =>
        {
            await previous;
            await Send(cancel => client.PostAsync(address, form, cancel), onReply);
        });
    }

    public void Get(string address, Action<WebReply> onReply)
    {
        PendingCount++;
        Task.Run(() => Send(cancel => client.GetAsync(address, cancel), onReply));
    }

    public void Dispose() => client.Dispose();

    private async Task Send(Func<CancellationToken, Task<HttpResponseMessage>> request, Action<WebReply> onReply)
    {
        var timeout = world.Options.WebTimeout;
        WebReply reply;
        Interlocked.Increment(ref sentCount);
        using (var expiry = new CancellationTokenSource(timeout, world.Options.Clock))
        {
            try
            {
                using var response = await request(expiry.Token);
                reply = new WebReply(await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(expiry.Token));
            }
            catch (OperationCanceledException) when (expiry.IsCancellationRequested)
            {
                reply = new WebReply([], FormattableString.Invariant($"No reply came within {timeout.TotalSeconds} s."));
            }
            catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException
                or InvalidOperationException or NotSupportedException or UriFormatException)
            {
                reply = new WebReply([], error.Message);
            }
        }

        Interlocked.Increment(ref arrivedCount);
        Interlocked.Decrement(ref sentCount);
        world.Post(() =>
        {
            Interlocked.Decrement(ref arrivedCount);
            PendingCount--;
            onReply(reply);
        });
    }
}
