using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Tesselune.Harness;

/// <summary>How the <see cref="GameServer"/> answers at the moment.</summary>
public enum ServerMood
{
    Answers,

    /// <summary>It hangs up on every request.</summary>
    Refuses,

    /// <summary>It takes every request and never answers, so that the game's time-out ends the wait.</summary>
    Silent,

    /// <summary>It answers with a text that is no envelope.</summary>
    Rubbish,
}

/// <summary>
/// Stands in for the game server and the IP-information service on the loopback address: it signs a guest in, serves the
/// game configuration and takes whatever else the game posts, in enciphered envelopes. Its mood can change at any time.
/// </summary>
public sealed class GameServer : IDisposable
{
    public const string CipherKey = "tesselune-loopback-server-key-32";

    /// <summary>The errors that the game logs when the server misbehaves.</summary>
    public static readonly IReadOnlyList<string> FaultErrors = ["NetWork error", "no envelope", "not a user", "PostFirebaseUserToken failed", "FetchIP:"];

    private readonly LoopbackServer _server;

    public GameServer() => _server = new(Answer);

    public volatile ServerMood Mood;

    /// <summary>The settings file that points the game at this server.</summary>
    public string Settings => new JsonObject
    {
        ["apiHost"] = _server.Url,
        ["cipherKey"] = CipherKey,
        ["openUserServiceStub"] = true,
        ["netConnectTimeout"] = 2,
        ["ipInfoUrl1"] = $"{_server.Url}ip/one",
    }.ToJsonString();

    public int Heard => _server.Heard.Count;

    public void Dispose() => _server.Dispose();

    private static string Envelope(string payload)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(CipherKey);
        var data = Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(payload), PaddingMode.PKCS7));
        return new JsonObject { ["success"] = true, ["data"] = data }.ToJsonString();
    }

    private LoopbackServer.Reply Answer(LoopbackServer.Request request) => Mood switch
    {
        ServerMood.Refuses => LoopbackServer.HangUp,
        ServerMood.Silent => LoopbackServer.Silence,
        ServerMood.Rubbish => LoopbackServer.Ok("<html>502 Bad Gateway</html>"),
        _ => request.Target.TrimStart('/').Split('?')[0] switch
        {
            "auth/signinD" => LoopbackServer.Ok(Envelope("""{"token":"tok-loopback","user_id":7,"username":"Moonfox","Type":1}""")),
            "game/config2" => LoopbackServer.Ok(Envelope("""{"canRedeem":true,"cost":{"lotto":3}}""")),
            "ip/one" => LoopbackServer.Ok("""{"ip":"203.0.113.9","city":"Lyon","country":"FR"}"""),
            _ => LoopbackServer.Ok(Envelope("""{"success":true}""")),
        },
    };
}
