/*
 * Sends real requests to a small TCP server on the loopback address, which gives one connection a
 * fixed raw reply and records the header lines it heard. Finish starts an engine host, sends the
 * request and waits in real time until it is done; the tests then compare the request's outcome
 * with what the server heard. The last test needs no server and checks how Json reads and writes a
 * record.
 */
using System.Net.Sockets;
using System.Text;

namespace Tesselune.Tests.Engine;

public class WebTests
{
    [Theory]
    [InlineData("200 OK", WebResult.Success, "")]
    [InlineData("503 Busy", WebResult.ProtocolError, "HTTP/1.1 503 Busy")]
    public void APostCarriesItsHeadersAndEndsInsideAFrame(string status, WebResult result, string error)
    {
        using var server = new OneReplyServer($"HTTP/1.1 {status}\r\nContent-Length: 2\r\n\r\nhi");
        var request = WebRequest.Post(server.Url, "{}"u8.ToArray());
        request.Headers["Content-Type"] = "application/json";
        Finish(request, authorization: "");

        Assert.Equal((result, error, "hi"), (request.Result, request.Error, request.Text));
        // Contains on a list compares whole lines, so the header must be sent even though its
        // value is empty, and with nothing after the space.
        Assert.Contains("Authorization: ", server.Heard);
        Assert.Contains("Content-Type: application/json", server.Heard);
    }

    [Theory]
    [InlineData("", "token", "timeout")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 999999999\r\n\r\n", "token", "maximum")]
    [InlineData("", "token\r\nX-Smuggled: 1", "cannot be sent")]
    public void SilenceAHugeReplyAndABrokenHeaderAreConnectionErrors(string reply, string authorization, string error)
    {
        using var server = new OneReplyServer(reply);
        var request = WebRequest.Get(server.Url);
        // For the empty reply the server keeps the connection open and stays silent, so only the
        // timeout can end the request, and one second keeps that short. The other cases get 20 so
        // that a timeout does not come before the error they look for.
        request.TimeoutSeconds = error == "timeout" ? 1 : 20;
        Finish(request, authorization);

        Assert.Equal(WebResult.ConnectionError, request.Result);
        Assert.Contains(error, request.Error);
    }

    [Fact]
    public void TheTokenDoesNotFollowARedirect()
    {
        // This server has to exist first, because its address goes into the other one's Location
        // header.
        using var other = new OneReplyServer("HTTP/1.1 204 No Content\r\n\r\n");
        using var server = new OneReplyServer($"HTTP/1.1 307 Moved\r\nLocation: {other.Url}\r\nContent-Length: 0\r\n\r\n");
        var request = WebRequest.Get(server.Url);
        Finish(request, authorization: "secret");

        // The 204 comes only from the second server, which proves that the redirect was followed;
        // otherwise the missing token there would mean nothing.
        Assert.Equal(204, request.StatusCode);
        Assert.Contains("Authorization: secret", server.Heard);
        Assert.DoesNotContain(other.Heard, line => line.Contains("secret"));
    }

    [Fact]
    public void ARecordTravelsAsItsPublicFields()
    {
        // The unknown member is skipped, the null leaves the name at its initial "a+b", and the
        // day is read and written as a number. The plus sign must come out unescaped.
        var record = Json.Read<Sample>("""{"unknown":[1],"day":2,"name":null}""")!;
        Assert.Equal("""{"name":"a+b","day":2}""", Json.Write(record));
        // JSON that breaks off gives null and no exception.
        Assert.Null(Json.Read<Sample>("""{"day":"""));
    }

    private static void Finish(WebRequest request, string authorization)
    {
        using var host = TestHost.StartEngine();
        request.Headers["authorization"] = authorization;
        // A request is not done when Send returns, not even one whose header cannot be sent; its
        // end comes while the host runs.
        Assert.False(request.Send().IsDone);
        host.WaitInRealTime(() => request.IsDone);
    }

    public sealed class Sample
    {
        public string name = "a+b";
        public DayOfWeek day;

        public int Derived => name.Length;
    }

    private sealed class OneReplyServer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free one, so the address in Url is only known once the
        /// constructor has started the listener.
        /// </summary>
        private readonly TcpListener _listener = new(System.Net.IPAddress.Loopback, 0);
        private TcpClient? _client;

        public OneReplyServer(string reply)
        {
            _listener.Start();
            Task.Run(() => Serve(reply));
        }

        public string Url => $"http://{_listener.LocalEndpoint}/";
        public List<string> Heard { get; } = [];

        public void Dispose()
        {
            _client?.Dispose();
            _listener.Dispose();
        }

        private async Task Serve(string reply)
        {
            _client = await _listener.AcceptTcpClientAsync();
            var reader = new StreamReader(_client.GetStream());
            // Stops at the empty line that ends the headers, or at null if the client hangs up.
            // Heard is complete before the reply goes out, so a test may read it once its request
            // has been answered.
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
                Heard.Add(line);
            await _client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(reply));
        }
    }
}
