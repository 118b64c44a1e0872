/*
 * Keeps the organic mark of the install in Storage and reacts to what AppsFlyerManager finds out.
 * InitAppsFlyerCallBack registers the two callbacks; conversion data then clears the mark and
 * passes on a referrer, and a finished link is kept on the local user for sharing. Conversion data
 * never sets the mark back to organic.
 */
namespace Tesselune.Services;

// Where the install came from, the one-time report of a referrer, and the player's invite link.
public static partial class SDKManager
{
    public const string AppsFlyerOrganicInstallKey = "AppsFlyerOrganicInstall";

    /// <summary>
    /// Starts with a handler that does nothing, so it can be raised without a null check. Add
    /// handlers with +=, since a plain assignment drops the others.
    /// </summary>
    private static readonly PerRun<Action<bool>> s_onOrganicInstallValueChange = new(() => _ => { });
    private static readonly PerRun<bool> s_setReferUserFlag = new();

    /// <summary>Raised with false when the install turns out not to be organic.</summary>
    public static Action<bool> OnOrganicInstallValueChange
    {
        get => s_onOrganicInstallValueChange.Value;
        set => s_onOrganicInstallValueChange.Value = value;
    }

    public static bool IsOrganicInstall => GetAppsFlyerOrganicInstallStatus();

    private static bool setReferUserFlag { get => s_setReferUserFlag.Value; set => s_setReferUserFlag.Value = value; }

    public static void InitAppsFlyerCallBack() => AppsFlyerSetCallBack(AppsFlyerConversionDataCallBack, AppsFlyerLinkCallBack);

    public static void AppsFlyerSetCallBack(
        Action<bool, string> receiveConversionDataCallBack, Action<string> inviteLinkCallBack) =>
        AppsFlyerManager.Instance.SetCallBack(receiveConversionDataCallBack, inviteLinkCallBack);

    public static void AppsFlyerGenerateInviteLink(string userName, string userID) =>
        AppsFlyerManager.Instance.GenerateInviteLink(userName, userID);

    public static void AppsFlyerConversionDataCallBack(bool ret, string info)
    {
        LDebug.Log($"AppsFlyerConversionDataCallBack ret:{ret},info:{info},IsOrganicInstall:{IsOrganicInstall}");
        // The stored mark is checked first, so a repeated non-organic result does not raise the
        // change again.
        if (IsOrganicInstall && !ret)
        {
            SetAppsFlyerOrganicInstallStatus(false);
            OnOrganicInstallValueChange(false);
        }
        // Stands apart from the check above, so a referrer is passed on even if the mark was
        // already cleared. The flag is set before the call, so a second delivery with the same or
        // another referrer is ignored.
        if (!ret && info.Length > 0 && !setReferUserFlag)
        {
            setReferUserFlag = true;
            App.Instance.GetSystem<LocalUserSystem>().SetReferUser(info);
        }
    }

    public static void AppsFlyerLinkCallBack(string link)
    {
        App.Instance.LocalUser.AppsFlyShareLink = link;
        LDebug.Log($"AppsFlyerLinkCallBack AppsFlyShareLink:{link}");
    }

    /// <summary>
    /// Raises the change on each call, even if the mark is already cleared.
    /// </summary>
    public static void SetAppsFlyerNonOrganicInstall()
    {
        SetAppsFlyerOrganicInstallStatus(false);
        OnOrganicInstallValueChange(false);
        LDebug.Log($"SetAppsFlyerNonOrganicInstall value:{Storage.Instance.GetInt(AppsFlyerOrganicInstallKey, 1)}");
    }

    public static void SetAppsFlyerOrganicInstallStatus(bool isOrganic) =>
        Storage.Instance.SetInt(AppsFlyerOrganicInstallKey, isOrganic ? 1 : 0);

    /// <summary>
    /// With nothing stored the default of 1 applies, so an install counts as organic until it is
    /// marked otherwise.
    /// </summary>
    public static bool GetAppsFlyerOrganicInstallStatus() => Storage.Instance.GetInt(AppsFlyerOrganicInstallKey, 1) == 1;
}
