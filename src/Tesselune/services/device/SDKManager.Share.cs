namespace Tesselune.Services;

// The share sheet, with a recommendation and the player's invite link.
public static partial class SDKManager
{
    private const string ShareTitle = "Classic Tesselune Game";

    private static readonly string[] s_shareTexts =
    [
        "Download and Play Tesselune.Feel the world of calm.",
        "I know you love to play Match Game. Try this one !",
        "Trust me you will love this game, try it now.",
        "Watch out this app, Tesselune is really funny.",
    ];

    public static void NativeShare(Action<bool> callBack) => NativeShare(App.Instance.LocalUser.AppsFlyShareLink, callBack);

    public static void NativeShare(string? shareLink, Action<bool> callBack) =>
        NativeShare(s_shareTexts[Chance.Range(0, s_shareTexts.Length)], shareLink, ShareTitle, callBack);

    /// <summary>The text is followed directly by the link, which may be missing.</summary>
    public static void NativeShare(string shareText, string? shareLink, string titleText, Action<bool> callBack)
    {
        LDebug.Log($"NativeShare shareText:{shareText},shareLink:{shareLink},titleText:{titleText}");
        OutsideServices.ShareSheet.Share(shareText + shareLink, titleText, (result, target) =>
        {
            LDebug.Log($"NativeShare callBack shareText:{shareText},titleText:{titleText},result:{result},shareTarget:{target}");
            if (result == ShareResult.Shared)
                StaticModule.ShareSuccess();
            callBack(result == ShareResult.Shared);
        });
    }
}
