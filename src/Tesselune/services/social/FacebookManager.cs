namespace Tesselune.Services;

/// <summary>
/// The game's operations over the social network. It is started so that app activations are reported and the link
/// that led to an install is fetched; the game acts on nothing it receives.
/// </summary>
public sealed class FacebookManager : Component
{
    private const string LogTitle = "Facebook";
    private const int PictureSide = 128;

    private static readonly string[] ReadPermissions = ["public_profile", "email"];

    private static readonly string PictureQuery = $"me/picture?type=square&height={PictureSide}&width={PictureSide}";

    private static ISocialNetwork Network => OutsideServices.Social;

    public static void InitFaceBook()
    {
        if (Network.IsInitialized)
        {
            Network.ActivateApp();
            return;
        }
        LDebug.Log(LogTitle, "Start init facebook ");
        Network.Init(InitCallback, OnHideEngine);
    }

    public static void InitCallback()
    {
        if (!Network.IsInitialized)
        {
            LDebug.Log("Failed to Initialize the Facebook SDK");
            return;
        }
        Network.ActivateApp();
        LDebug.Log(LogTitle, "SDk init success.");
        if (Network.IsMobilePlatform)
            Network.FetchDeferredAppLinkData(HandleResult);
    }

    /// <summary>The game stands still while the network's own screen covers it.</summary>
    public static void OnHideEngine(bool isGameShown) => Clock.TimeScale = isGameShown ? 1 : 0;

    public static void HandleResult(AppLinkResult? result) => LDebug.Log(result switch
    {
        null => "FetchDeferredAppLinkData HandleResult Null Response\n",
        { Error: { Length: > 0 } error } => $"FetchDeferredAppLinkData HandleResult Error - Check log for details, Error:{error}",
        { Cancelled: true } =>
            $"FetchDeferredAppLinkData HandleResult Cancelled - Check log for details, RawResult:{result.RawResult}",
        { RawResult.Length: 0 } => "FetchDeferredAppLinkData HandleResult Empty Response\n",
        _ => $"FetchDeferredAppLinkData HandleResult Success - Check log for details, RawResult:{result.RawResult}",
    });

    public static void FacebookLogin(Action<bool> callBack) => Network.LogInWithReadPermissions(ReadPermissions, result =>
    {
        if (!Network.IsLoggedIn)
        {
            callBack(false);
            LDebug.Log(LogTitle, $"User cancelled login {result.Error}");
            return;
        }
        LDebug.Log(LogTitle, $"Facebook useid:{Network.UserId}");
        callBack(true);
    });

    public static void FacebookLogout() => Network.LogOut();

    public static void GetFBProfile(Action<IReadOnlyDictionary<string, object>> callBack) =>
        Network.GraphGet("/me?fields=id,name,email", result => callBack(result.Table));

    /// <summary>The player's square picture, as the encoded bytes of a 128-pixel image.</summary>
    public static void GetFBPicture(Action<byte[]> callBack) => Network.GraphGet(PictureQuery, result =>
    {
        if (result.Picture is { } picture)
            callBack(picture);
    });
}
