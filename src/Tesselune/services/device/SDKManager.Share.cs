namespace Tesselune.Services;

// The share sheet, with a recommendation in the player's language and the player's invite link.
public static partial class SDKManager
{
    private const string ShareTitleTag = "share_title";

    private static readonly string[] s_shareTextTags = ["share_text_1", "share_text_2", "share_text_3", "share_text_4"];

    public static void NativeShare(Action<bool> callBack) => NativeShare(App.Instance.LocalUser.AppsFlyShareLink, callBack);

    public static void NativeShare(string? shareLink, Action<bool> callBack) =>
        NativeShare(Loc.Text(s_shareTextTags[Chance.Range(0, s_shareTextTags.Length)]), shareLink, Loc.Text(ShareTitleTag), callBack);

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
