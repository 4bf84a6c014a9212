namespace Tumblecube.Engine;

/// <summary>HTTP requests that never block a step. Each is answered exactly once, on the world's thread, at the start of a step.</summary>
public sealed class Web : IDisposable
{
    private const int MaxBodyBytes = 4 << 20;

    private readonly World world;
    private readonly HttpClient client;
    private Task lastPost = Task.CompletedTask;

    public Web()
    {
        world = World.Current;
        client = new() { MaxResponseContentBufferSize = MaxBodyBytes, Timeout = world.Options.WebTimeout };
    }

    public static Web Instance => World.Current.Service<Web>();

    /// <summary>How many requests have not been answered yet.</summary>
    public int PendingCount { get; private set; }

    /// <summary>Posts a form. Posts are sent one at a time, so the server sees them, and they are answered, in the order made.</summary>
    public void Post(string address, IEnumerable<KeyValuePair<string, string>> fields, Action<WebReply> onReply)
    {
        var form = new FormUrlEncodedContent(fields);
        var previous = lastPost;
        PendingCount++;
        lastPost = Task.Run(async () =>
        {
            await previous;
            await Send(() => client.PostAsync(address, form), onReply);
        });
    }

    public void Get(string address, Action<WebReply> onReply)
    {
        PendingCount++;
        Task.Run(() => Send(() => client.GetAsync(address), onReply));
    }

    public void Dispose() => client.Dispose();

    private async Task Send(Func<Task<HttpResponseMessage>> request, Action<WebReply> onReply)
    {
        WebReply reply;
        try
        {
            using var response = await request();
            reply = new WebReply(await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync());
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException
            or InvalidOperationException or NotSupportedException or UriFormatException)
        {
            reply = new WebReply([], error.Message);
        }

        world.Post(() =>
        {
            PendingCount--;
            onReply(reply);
        });
    }
}
