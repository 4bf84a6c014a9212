/*
 * Speaks just enough HTTP over a TcpListener to receive a form and send one reply per connection.
 * The constructor starts Serve on a background task, which reads a request, records it, calls the
 * answer function and writes the result. Connections are handled one after another, so an answer
 * that blocks also holds up those behind it, which tests use to delay replies.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace Tumblecube.Tests;

/// <summary>A real HTTP server on the loopback interface that writes down the forms posted to it.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Func<Request, byte[]> answer;

    public LoopbackServer(Func<Request, string> answer)
        : this(request => Encoding.UTF8.GetBytes(answer(request)))
    {
    }

    public LoopbackServer(Func<Request, byte[]> answer)
    {
        this.answer = answer;
        listener.Start();
        // Port 0 lets the system choose a free port, which is known only once the listener has
        // started.
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    public HttpStatusCode Status { get; set; } = HttpStatusCode.OK;

    /// <summary>
    /// A request is added before its answer is worked out, so it is listed by the time the reply
    /// arrives.
    /// </summary>
    public ConcurrentQueue<Request> Requests { get; } = new();

    /// <summary>The "data" fields posted for an operation, in order of arrival.</summary>
    public IEnumerable<string> DataOf(string operation) =>
        Requests.Where(request => request.Operation == operation).Select(request => request.Form["data"]);

    public void Dispose() => listener.Dispose();

    private static async Task<Request> Read(Stream stream)
    {
        // Not disposed, because that would close the stream on which the reply must still go out.
        var reader = new StreamReader(stream);
        string line = await reader.ReadLineAsync() ?? "";
        int length = 0;
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            length = header.Split(": ") is ["Content-Length", var value] ? int.Parse(value) : length;
        }

        // Counts characters where the header counts bytes; the two agree because an encoded form
        // is ASCII.
        char[] body = new char[length];
        if (length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        var fields = HttpUtility.ParseQueryString(new string(body));
        // A part without "=" has a null key, which OfType drops.
        return new Request(line, fields.AllKeys.OfType<string>().ToDictionary(name => name, name => fields[name] ?? ""));
    }

    private async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            var request = await Read(client.GetStream());
            Requests.Enqueue(request);
            byte[] body = answer(request);
            string head = $"HTTP/1.1 {(int)Status} {Status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            try
            {
                await client.GetStream().WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body]);
            }
            catch (IOException)
            {
                // The client hangs up on a body that is too large.
            }
        }
    }

    public sealed record Request(string Line, Dictionary<string, string> Form)
    {
        /// <summary>
        /// Gives "getUserInfo" for "?s=Server_User.getUserInfo&amp;project=1". The line must
        /// contain the prefix, otherwise the index fails.
        /// </summary>
        public string Operation => Line.Split("Server_User.")[1].Split('&')[0];
    }
}
