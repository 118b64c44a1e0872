using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tesselune.Services;

/// <summary>Signs the guest in at the game server, and asks two public services about the player's address.</summary>
public sealed class UserServiceStub : AbstractUserService
{
    private const string GameConfigPath = "game/config2";

    private static EngineNetworkManager Client => EngineNetworkManager.Instance;

    public override void GuestLogin(Action<Models.User?, bool> onCompleted)
    {
        var user = new Models.User
        {
            device_id = Application.Platform.DeviceId + GameConfig.Instance.DebugUserString,
            Type = GetUserType(),
        };
        UpdateUserLocationByIp(user);
        Client.Post("auth/signinD", Json.Write(user), (isError, text) =>
        {
            if (isError || Json.Read<Models.User>(text) is not { } signedIn)
            {
                if (!isError)
                    LDebug.LogError("GuestLogin", "The game server's reply is not a user.");
                onCompleted(null, false);
                return;
            }

            LDebug.Log($"user login:{WithoutToken(text)}");
            (signedIn.IsFetchFormService, signedIn.Type) = (true, GetUserType());
            onCompleted(signedIn, true);
        });
    }

    public override void FetchGameConfig(Action<Models.GameConfigs?, bool> onCompleted) =>
        Client.Get(GameConfigPath, (isError, text) =>
        {
            var config = isError ? null : Json.Read<Models.GameConfigs>(text);
            if (config is not null)
                LDebug.Log("FetchGameConfig", Client.Redact(text));
            onCompleted(config, config is not null);
        });

    public override void FetchIPInfo1(Action<Models.IPInfo?, bool> onCompleted) =>
        FetchIp(Settings.Current.IpInfoUrl1, "ip info 1 is:", onCompleted);

    public override void FetchIPInfo2(Action<Models.IPInfo?, bool> onCompleted) =>
        FetchIp(Settings.Current.IpInfoUrl2, "ip info 2 is:", onCompleted);

    public override void UpdateUserInfo(Action<bool> onCompleted, string userName, string avatarURL)
    {
        var body = new JsonObject { ["username"] = userName, ["avatar_url"] = avatarURL };
        Client.Post("/user/info", body.ToJsonString(), (isError, _) => onCompleted(!isError));
    }

    /// <summary>Sends the city and country of the address, once they are known.</summary>
    public void UpdateUserLocationByIp(Models.User user)
    {
        if (App.Instance.LocalUser.IpGroup.GetValidIp() is { } info)
            (user.city, user.country) = (info.city, info.country);
    }

    private static void FetchIp(string url, string heading, Action<Models.IPInfo?, bool> onCompleted)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out _))
        {
            LDebug.LogWarning("FetchIP", "No address is set up for this IP-information service.");
            onCompleted(null, false);
            return;
        }

        Client.Get(url, (isError, text) =>
        {
            if (isError)
            {
                LDebug.LogError("FetchIP", text);
                onCompleted(null, false);
                return;
            }
            LDebug.Log("FetchIP", $"{heading}{text}");
            var info = Json.Read<Models.IPInfo>(text);
            onCompleted(info, info is not null);
        }, isRealUrl: true);
    }

    /// <summary>The reply that has been read as a user, every "token" member left out, also one that comes twice.</summary>
    private static string WithoutToken(string reply)
    {
        using var document = JsonDocument.Parse(reply);
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            writer.WriteStartObject();
            foreach (var member in document.RootElement.EnumerateObject().Where(member => member.Name != "token"))
                member.WriteTo(writer);
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
