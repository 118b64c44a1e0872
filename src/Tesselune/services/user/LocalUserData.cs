namespace Tesselune.Services;

/// <summary>The player's record of this run: the sign-in token, the user, the IP information and the invite link.</summary>
public sealed class LocalUserData
{
    public const string TokenSaveID = EngineNetworkManager.TokenKey;
    public const string OrganicInstallKey = "OrganicInstall";

    public string Token { get; private set; } = Storage.Instance.GetString(TokenSaveID);
    public IpInfoGroup IpGroup { get; } = new();

    /// <summary>None until the first sign-in of the run has completed.</summary>
    public Models.User? User { get; private set; }

    public Models.GameConfigs? NetGameConfig { get; private set; }

    /// <summary>The player's invite link, once attribution has made one.</summary>
    public string? AppsFlyShareLink { get; set; }

    public void SetUser(Models.User user)
    {
        LDebug.Log("Receive local user data");
        User = user;
        SetToken(user.token);
    }

    /// <summary>The token stays in the save, which only its owner can read, so that the next run signs in with it.</summary>
    public void SetToken(string? value)
    {
        Token = value ?? "";
        Storage.Instance.SetString(TokenSaveID, Token);
    }

    public void SetNetGameConfig(Models.GameConfigs config)
    {
        LDebug.Log("Receive NetGameConfig");
        NetGameConfig = config;
    }

    public void SetIpInfo1(Models.IPInfo info)
    {
        IpGroup.IPInfo_1 = info;
        LDebug.Log("Receive ip info 1");
    }

    public void SetIpInfo2(Models.IPInfo info)
    {
        IpGroup.IPInfo_2 = info;
        LDebug.Log("Receive ip info 2");
    }

    public bool isLogin() => Token.Length > 0;

    public bool IsFaceBookLogin() => User is { facebook_id.Length: > 0 };

    public void SetIsOrganic(int value) => Storage.Instance.SetInt(OrganicInstallKey, value);

    /// <summary>1 means organic.</summary>
    public int GetIsOrganic() => Storage.Instance.GetInt(OrganicInstallKey, 1);
}
