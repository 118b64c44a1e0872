namespace Tesselune.Services;

// The social network's login, which nothing in the game uses yet.
public static partial class SDKManager
{
    public static void FacebookLogin(Action<bool> callBack) => FacebookManager.FacebookLogin(callBack);

    public static void FacebookLogout() => FacebookManager.FacebookLogout();

    public static void GetFBProfile(Action<IReadOnlyDictionary<string, object>> callBack) =>
        FacebookManager.GetFBProfile(callBack);

    public static void GetFBPicture(Action<byte[]> callBack) => FacebookManager.GetFBPicture(callBack);
}
