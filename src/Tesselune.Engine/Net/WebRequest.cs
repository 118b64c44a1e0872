using System.Net;
using System.Text;

namespace Tesselune.Engine;

public enum WebResult
{
    InProgress,
    Success,

    /// <summary>No usable answer came: a bad address, no network, a time-out or a reply that is too large.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,
}

/// <summary>
/// One HTTP request. It travels in the background and ends inside a frame, so a routine sends it and then yields until
/// <see cref="IsDone"/>.
/// </summary>
public sealed class WebRequest(HttpMethod method, string url)
{
    public const int MaxReplyBytes = 16 << 20;

    private const int LongestTimeoutSeconds = 24 * 60 * 60;

    // The handler drops the authorization header at every redirect, and follows none from https to http.
    private static readonly Lazy<HttpClient> s_client = new(() =>
        new(new SocketsHttpHandler { UseCookies = false, AutomaticDecompression = DecompressionMethods.All })
        {
            MaxResponseContentBufferSize = MaxReplyBytes,
            Timeout = Timeout.InfiniteTimeSpan,
        });

    private Reply _reply = new(WebResult.InProgress, "", 0, []);

    public string Url => url;
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
    public byte[]? Body { get; set; }

    /// <summary>For the whole exchange; zero or less means no limit.</summary>
    public int TimeoutSeconds { get; set; } = 30;

    public WebResult Result => _reply.Result;
    public bool IsDone => Result != WebResult.InProgress;
    public bool IsError => Result is WebResult.ConnectionError or WebResult.ProtocolError;

    /// <summary>What went wrong; empty when nothing did.</summary>
    public string Error => _reply.Error;

    public int StatusCode => _reply.StatusCode;

    /// <summary>The body of the reply, that of an error status included.</summary>
    public byte[] Bytes => _reply.Bytes;

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static WebRequest Get(string url) => new(HttpMethod.Get, url);

    public static WebRequest Post(string url, byte[] body) => new(HttpMethod.Post, url) { Body = body };

    public static WebRequest Put(string url, byte[] body) => new(HttpMethod.Put, url) { Body = body };

    public WebRequest Send()
    {
        SendAsync().Forget();
        return this;
    }

    private static Reply NoAnswer(string error) => new(WebResult.ConnectionError, error, 0, []);

    private async Task SendAsync() => _reply = await Task.Run(Exchange).ConfigureAwait(
        ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding);

    private async Task<Reply> Exchange()
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return NoAnswer("Malformed URL");

        using var timeout = new CancellationTokenSource(
            TimeoutSeconds > 0 ? TimeSpan.FromSeconds(Math.Min(TimeoutSeconds, LongestTimeoutSeconds)) : Timeout.InfiniteTimeSpan);
        using var request = new HttpRequestMessage(method, address) { Content = Body is null ? null : new ByteArrayContent(Body) };
        foreach (var (name, value) in Headers)
        {
            // A line break in a value would start a header of its own.
            if (value.Any(char.IsControl) || !TryAddHeader(request, name, value))
                return NoAnswer($"The header \"{name}\" cannot be sent");
        }

        try
        {
            using var response = await s_client.Value.SendAsync(request, timeout.Token);
            var (status, bytes) = ((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(timeout.Token));
            return response.IsSuccessStatusCode
                ? new(WebResult.Success, "", status, bytes)
                : new(WebResult.ProtocolError, $"HTTP/{response.Version} {status} {response.ReasonPhrase}", status, bytes);
        }
        catch (Exception exception)
        {
            return NoAnswer(timeout.IsCancellationRequested ? "Request timeout" : exception.Message);
        }
    }

    private static bool TryAddHeader(HttpRequestMessage request, string name, string value) =>
        request.Headers.TryAddWithoutValidation(name, value)
        || request.Content?.Headers.TryAddWithoutValidation(name, value) == true;

    private sealed record Reply(WebResult Result, string Error, int StatusCode, byte[] Bytes);
}
