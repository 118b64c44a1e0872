namespace Tesselune.Services;

/// <summary>Where the guest signs in and the player's surroundings are looked up: the game server, or the device alone.</summary>
public abstract class AbstractUserService
{
    public abstract void GuestLogin(Action<Models.User?, bool> onCompleted);

    public abstract void FetchGameConfig(Action<Models.GameConfigs?, bool> onCompleted);

    public abstract void FetchIPInfo1(Action<Models.IPInfo?, bool> onCompleted);

    public abstract void FetchIPInfo2(Action<Models.IPInfo?, bool> onCompleted);

    public abstract void UpdateUserInfo(Action<bool> onCompleted, string userName, string avatarURL);

    public UserType GetUserType() => PlayerDataStorage.GetUserType();
}
