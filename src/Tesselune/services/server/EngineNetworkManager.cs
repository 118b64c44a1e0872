using System.Collections;
using System.Text;

namespace Tesselune.Services;

/// <summary>
/// The client of the game server. A payload travels enciphered inside a <see cref="Models.Data"/> envelope, every URL
/// carries the game's id, and requests to the game server, and only those, carry the sign-in token. Each request runs by
/// itself, without retry, and ends in <c>callback(isError, text)</c>.
/// </summary>
public sealed class EngineNetworkManager : MonoSingleton<EngineNetworkManager>
{
    public const string TokenKey = "user_token";

    private const string ErrorTitle = "NetWork error";
    private const string Hidden = "<hidden>";

    /// <summary>The sign-in token; none until the component has started. It is never logged.</summary>
    public string? user_token;

    public void Post(string path, string payload, Action<bool, string> callback) => StartRoutine(_Post(path, payload, callback));

    public void Get(string path, Action<bool, string> callback, bool isRealUrl = false) =>
        StartRoutine(_Get(path, callback, isRealUrl));

    public IEnumerator _Post(string path, string payload, Action<bool, string> callback, params string[] secrets)
    {
        var url = AddGameId(Configs.apiHost + path);
        Log.Info($"try to post:{url}");

        var data = AES.Encode(payload);
        if (data is null && payload.Length > 0)
        {
            LDebug.LogError(ErrorTitle, "The request to the game server cannot be enciphered.");
            callback(true, "The request cannot be enciphered");
            yield break;
        }

        var request = WebRequest.Post(url, Encoding.UTF8.GetBytes(Json.Write(new Models.Data { success = false, data = data })));
        request.Headers["Content-Type"] = "application/json";
        yield return Exchange(request, isRealUrl: false, callback, secrets);
    }

    public IEnumerator _Get(string path, Action<bool, string> callback, bool isRealUrl = false)
    {
        var url = AddGameId(isRealUrl ? path : Configs.apiHost + path);
        Log.Info(url);
        yield return Exchange(WebRequest.Get(url), isRealUrl, callback, []);
    }

    public bool isLogin()
    {
        user_token ??= LoadToken();
        return !string.IsNullOrEmpty(user_token);
    }

    /// <summary>Takes the sign-in token, and any other secrets named, out of a text that is to be logged.</summary>
    public string Redact(string text, params string[] secrets)
    {
        foreach (var secret in secrets.Append(user_token).Append(Storage.Instance.GetString(TokenKey)))
        {
            if (!string.IsNullOrEmpty(secret))
                text = text.Replace(secret, Hidden);
        }
        return text;
    }

    /// <summary>Downloads the bytes at a URL; <c>callback(isError, error, bytes)</c>.</summary>
    public void DownloadBytes(string url, Action<bool, string, byte[]> callback) => StartRoutine(Download(url, callback));

    /// <summary>Puts bytes of a content type at a URL; <c>callback(isError)</c>.</summary>
    public void UploadByPut(string url, byte[] bytes, string contentType, Action<bool> callback) =>
        StartRoutine(Upload(url, bytes, contentType, callback));

    /// <summary>Looks a word up at the dictionary service; <c>callback(isError, text)</c>.</summary>
    public void GetWordExplain(string word, Action<bool, string> callback) =>
        Get(Configs.wordExplainHost2 + Uri.EscapeDataString(word), callback, isRealUrl: true);

    protected override void Start() => user_token ??= LoadToken();

    private static string LoadToken() => Storage.Instance.GetString(TokenKey);

    private static string AddGameId(string url) => $"{url}{(url.Contains('?') ? '&' : '?')}gameId={Configs.gameId}";

    /// <summary>Whether the URL leads to the game server, the one place that may see the sign-in token.</summary>
    private static bool IsGameServer(string url) =>
        Uri.TryCreate(Configs.apiHost, UriKind.Absolute, out var server) && Uri.TryCreate(url, UriKind.Absolute, out var target)
        && Uri.Compare(server, target, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase)
        == 0;

    private IEnumerator Exchange(WebRequest request, bool isRealUrl, Action<bool, string> callback, string[] secrets)
    {
        if (user_token is not null && !isRealUrl && IsGameServer(request.Url))
            request.Headers["authorization"] = user_token;
        request.TimeoutSeconds = NetworkSetting.Timeout;
        request.Send();
        while (!request.IsDone)
            yield return null;

        if (request.IsError)
        {
            if (request.Body is null)
                LDebug.Log(ErrorTitle, "Make sure INTERNET available or you may lose data");
            else
                LogFailedPost(Redact(request.Text, secrets), request.Error);
            callback(true, request.Error);
        }
        else if (isRealUrl)
        {
            callback(false, request.Text);
        }
        else if (AES.Decode(Json.Read<Models.Data>(request.Text)?.data) is { } text)
        {
            callback(false, text);
        }
        else
        {
            LDebug.LogError(ErrorTitle, $"The reply of {request.Url} is no envelope that can be deciphered.");
            callback(true, "The reply cannot be read");
        }
    }

    private static void LogFailedPost(string body, string error) =>
        LDebug.LogError(ErrorTitle, $"Opps, There are some problems. uwr.downloadHandler.text:{body} error: {error}");

    private IEnumerator Download(string url, Action<bool, string, byte[]> callback)
    {
        var request = WebRequest.Get(url);
        request.TimeoutSeconds = NetworkSetting.Timeout;
        request.Send();
        while (!request.IsDone)
            yield return null;
        callback(request.IsError, request.Error, request.IsError ? [] : request.Bytes);
    }

    private IEnumerator Upload(string url, byte[] bytes, string contentType, Action<bool> callback)
    {
        var request = WebRequest.Put(url, bytes);
        request.Headers["Content-Type"] = contentType;
        request.TimeoutSeconds = NetworkSetting.Timeout;
        request.Send();
        while (!request.IsDone)
            yield return null;
        callback(request.IsError);
    }
}
