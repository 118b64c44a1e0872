using System.Text.Json;

namespace Tesselune.Services;

/// <summary>
/// Signs the player in as a guest at every start, so that a user record always exists, and then looks up their IP
/// information and the server's game configuration. A failed server sign-in is repeated at once offline.
/// </summary>
public sealed class LocalUserSystem : VelSystem
{
    private const int CipherKeyBytes = 32;

    private Action? _onGuestLoginCompleted;
    private Action? _onFetchIpCompleted;
    private Action? _onFetchGameConfigCompleted;
    private AbstractUserService? _service;

    public Action<string> OnUserNameChange { get; set; } = _ => { };
    public Action<int> OnUserHeadIconChange { get; set; } = _ => { };

    /// <summary>Chosen at first use by the network setting, and kept for the run.</summary>
    public AbstractUserService Service => _service ??= ChooseService();

    /// <summary>Whether this run talks to the game server at all.</summary>
    public bool UsesGameServer => Service is UserServiceStub;

    public override void Init() { }

    public override void Destroy() { }

    public void GuestLogin(Action onLoginCompleted)
    {
        _onGuestLoginCompleted = onLoginCompleted;
        Service.GuestLogin(GuestLoginCompleted);
    }

    public void FetchIpInfo(Action onFetchIpCompleted)
    {
        _onFetchIpCompleted = onFetchIpCompleted;
        Service.FetchIPInfo1(FetchIpInfo1Completed);
        Service.FetchIPInfo2(FetchIpInfo2Completed);
    }

    public void FetchGameConfig(Action onFetchGameConfigCompleted)
    {
        _onFetchGameConfigCompleted = onFetchGameConfigCompleted;
        Service.FetchGameConfig(FetchGameConfigCompleted);
    }

    /// <summary>
    /// Tells the game server who invited the player. The id comes from outside, so it travels as a JSON string.
    /// </summary>
    public void SetReferUser(string user_id)
    {
        if (!UsesGameServer)
        {
            LDebug.Log("The referrer is not reported: the game server is not in use.");
            return;
        }
        var payload = JsonSerializer.Serialize(new Dictionary<string, string> { ["refer_user"] = user_id });
        EngineNetworkManager.Instance.Post("/user/refer/set", payload, (_, _) => { });
    }

    public void SetUpdateUserName(string userName)
    {
        LDebug.Log($"update user name :{userName}");
        if (App.Instance.LocalUser.User is not { } user)
            return;
        user.username = userName;
        Service.UpdateUserInfo(_ => { }, user.username, user.avatar_url);
        OnUserNameChange(userName);
    }

    public void SetUpdateHeadIcon(int index)
    {
        LDebug.Log($"update head icon :{index}");
        if (App.Instance.LocalUser.User is not { } user)
            return;
        user.avatar_url = $"{index}";
        Service.UpdateUserInfo(_ => { }, user.username, user.avatar_url);
        OnUserHeadIconChange(index);
    }

    private static AbstractUserService ChooseService()
    {
        if (!NetworkSetting.IsServerOn)
            return new UserServiceMockup();
        if (Uri.TryCreate(Configs.apiHost, UriKind.Absolute, out var server) && server.Scheme is "http" or "https"
            && System.Text.Encoding.UTF8.GetByteCount(AES.key) == CipherKeyBytes)
            return new UserServiceStub();

        Log.Error("The game server is switched on, but \"apiHost\" is not an http or https address or \"cipherKey\" is not "
            + $"{CipherKeyBytes} characters long in {Settings.FileName}, so the player signs in offline.");
        return new UserServiceMockup();
    }

    private static void SendReturnDay()
    {
        var firstStart = DataFormater.ConvertTimeStampToDateTime(PlayerDataStorage.GetFirstStartGameTimestamp());
        var days = (Clock.Now - firstStart).TotalDays;
        Action? report = days switch
        {
            > 6 => StaticModule.LoginSevenDay,
            > 2 => StaticModule.LoginThirdDay,
            > 1 => StaticModule.LoginSecondDay,
            _ => null,
        };
        report?.Invoke();
    }

    private void GuestLoginCompleted(Models.User? user, bool isSuccess)
    {
        SendReturnDay();
        if (!isSuccess || user is null)
        {
            // The kept service stays what it is; only this sign-in falls back.
            new UserServiceMockup().GuestLogin(GuestLoginCompleted);
            return;
        }

        App.Instance.LocalUser.SetUser(user);
        if (user.IsFetchFormService)
            EngineNetworkManager.Instance.user_token = user.token;
        _onGuestLoginCompleted?.Invoke();
        StaticModule.SetAccount($"{user.user_id}");
        SDKManager.AppsFlyerGenerateInviteLink(user.username, $"{user.user_id}");
    }

    private void FetchIpInfo1Completed(Models.IPInfo? info, bool isSuccess)
    {
        if (isSuccess && info is not null)
            App.Instance.LocalUser.SetIpInfo1(info);
        _onFetchIpCompleted?.Invoke();
    }

    private void FetchIpInfo2Completed(Models.IPInfo? info, bool isSuccess)
    {
        if (isSuccess && info is not null)
            App.Instance.LocalUser.SetIpInfo2(info);
        _onFetchIpCompleted?.Invoke();
    }

    private void FetchGameConfigCompleted(Models.GameConfigs? config, bool isSuccess)
    {
        if (isSuccess && config is not null)
            App.Instance.LocalUser.SetNetGameConfig(config);
        _onFetchGameConfigCompleted?.Invoke();
    }
}
