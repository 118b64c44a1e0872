namespace Tesselune.Services;

/// <summary>The push token, as it is uploaded to the game server.</summary>
public sealed class FirebaseToken
{
    public string token = "";
}

/// <summary>The game server's answer to a push-token upload.</summary>
public sealed class FirebaseTokenCallBack
{
    public bool success;
}
