/*
 * Listens on a loopback port and speaks just enough HTTP/1.1 for a game client. The constructor
 * starts a background accept loop, which hands each connection to its own task; that task reads
 * requests one after another, queues each in Heard, then asks the handler for a reply. The handler
 * may therefore run on several threads at once. Dispose cancels the token that the loop and the
 * connections wait on.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tesselune.Harness;

/// <summary>A small HTTP server on the loopback address, which answers each request through a handler and remembers it.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>An answer that never comes.</summary>
    public static readonly Reply Silence = new(0, "");

    /// <summary>No answer: the connection is closed at once.</summary>
    public static readonly Reply HangUp = new(-1, "");

    /// <summary>
    /// Port 0 lets the system pick a free port, so Url has the real one only after Start.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly Func<Request, Reply> _answer;

    public LoopbackServer(Func<Request, Reply> answer)
    {
        _answer = answer;
        _listener.Start();
        Task.Run(AcceptAll);
    }

    /// <summary>The base address, ending in "/".</summary>
    public string Url => $"http://{_listener.LocalEndpoint}/";

    public ConcurrentQueue<Request> Heard { get; } = [];

    /// <summary>An address on the loopback at which nothing listens, so that a connection is refused.</summary>
    public static string Refusing()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var url = $"http://{listener.LocalEndpoint}/";
        listener.Stop();
        return url;
    }

    public static Reply Ok(string body) => new(200, body);

    /// <summary>
    /// Returns the oldest match, or null. The target keeps its leading slash and query, so the
    /// prefix has to begin with "/".
    /// </summary>
    public Request? Find(string pathStart) =>
        Heard.FirstOrDefault(request => request.Target.StartsWith(pathStart, StringComparison.Ordinal));

    public void Dispose()
    {
        // Cancelled before the listener goes, so that the exception filters see a stop and end the
        // tasks quietly.
        _stop.Cancel();
        _listener.Dispose();
    }

    private async Task AcceptAll()
    {
        while (!_stop.IsCancellationRequested)
        {
            try
            {
                var client = await _listener.AcceptTcpClientAsync(_stop.Token);
                _ = Task.Run(() => Serve(client));
            }
            catch (Exception) when (_stop.IsCancellationRequested)
            {
                return;
            }
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var _ = client;
        var stream = client.GetStream();
        var reader = new StreamReader(stream, Encoding.UTF8);
        try
        {
            // One connection can carry several requests; a closed stream or an empty line ends the
            // loop.
            while (await reader.ReadLineAsync(_stop.Token) is { Length: > 0 } first)
            {
                var parts = first.Split(' ');
                Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
                while (await reader.ReadLineAsync(_stop.Token) is { Length: > 0 } line)
                    headers[line[..line.IndexOf(':')]] = line[(line.IndexOf(':') + 1)..].Trim();
                var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
                if (body.Length > 0)
                    await reader.ReadBlockAsync(body, _stop.Token);

                var request = new Request(parts[0], parts[1], headers, new(body));
                // Queued before the handler runs, so requests that are hung up on or left
                // unanswered are remembered too.
                Heard.Enqueue(request);
                var reply = _answer(request);
                if (reply == Silence)
                {
                    // Keeps the connection open until Dispose cancels the delay, which throws into
                    // the first catch below.
                    await Task.Delay(Timeout.Infinite, _stop.Token);
                    return;
                }
                if (reply == HangUp)
                    return;
                var bytes = Encoding.UTF8.GetBytes(reply.Body);
                // The length counts bytes, not characters: "é" is one character but two bytes in
                // UTF-8.
                var head = $"HTTP/1.1 {reply.Status} Status\r\nContent-Length: {bytes.Length}\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
                await stream.WriteAsync(bytes);
            }
        }
        catch (Exception) when (_stop.IsCancellationRequested)
        {
        }
        catch (IOException)
        {
        }
    }

    public sealed record Request(string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body);

    /// <summary>
    /// Being a record, it compares by value, so a handler's new(0, "") also counts as Silence.
    /// </summary>
    public sealed record Reply(int Status, string Body);
}
