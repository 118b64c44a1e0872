/*
 * Answers the engine's questions about the machine, and passes links and copied text on to SDL.
 * The language is read once at construction and the device id on first use, while the network is
 * asked again only when a read finds the kept answer too old.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Tesselune.Desktop;

/// <summary>The computer that the game runs on.</summary>
internal sealed unsafe class DesktopPlatform : IPlatform
{
    private const string MachineIdFile = "/etc/machine-id";
    private const int NetworkCheckMilliseconds = 3000;

    /// <summary>
    /// The tick count from which the kept answer is stale. It starts at zero, so the first read
    /// asks the system.
    /// </summary>
    private long _nextNetworkCheck;

    public SystemLanguage Language { get; } = PreferredLanguage();
    public string DeviceModel => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";
    public string DeviceId => field ??= HashOfMachine();

    /// <summary>Asking the system is too slow for every frame, so its answer is kept for a moment.</summary>
    public bool IsNetworkReachable
    {
        get
        {
            // A read at tick 10,000 asks and sets the limit to 13,000; reads up to 12,999 get the
            // kept answer.
            if (Environment.TickCount64 >= _nextNetworkCheck)
                (field, _nextNetworkCheck) = (HasNetwork(), Environment.TickCount64 + NetworkCheckMilliseconds);
            return field;
        }
    }

    public bool OpenUrl(Uri url) => SDL_OpenURL(url.AbsoluteUri);

    public bool CopyText(string text) => SDL_SetClipboardText(text);

    private static bool HasNetwork()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // Where the system will not say, a request finds out for itself.
            return true;
        }
    }

    private static string HashOfMachine()
    {
        // Where this file is missing or empty, the computer's name takes its place below.
        var machine = File.Exists(MachineIdFile) ? File.ReadAllText(MachineIdFile) : "";
        var owner = $"{(machine.Length > 0 ? machine : Environment.MachineName)}/{Environment.UserName}";
        // Keeps 16 of the hash's 32 bytes, which makes 32 hex digits. Changing anything in the
        // hashed text, even the product name, gives every player a new id.
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{Application.ProductName}/{owner}")), 0, 16);
    }

    private static SystemLanguage PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // Only the first locale, the most preferred, counts. An empty list gives two nulls, which
        // end up as English.
        var (language, country) =
            count > 0 ? (PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country)) : default;
        // Has to follow the conversion above, which copies the strings out of this memory.
        SDL_free((nint)locales);
        // The order of the arms matters: "zh" with "TW" is Traditional, "zh" without a country
        // stays plain Chinese, and "zh" with any other country, such as "CN", is Simplified. The
        // general "zh" arm would hide the others if it came first.
        return (language, country) switch
        {
            (null or "en", _) => SystemLanguage.English,
            ("zh", "TW" or "HK" or "MO" or "Hant") => SystemLanguage.ChineseTraditional,
            ("zh", null) => SystemLanguage.Chinese,
            ("zh", _) => SystemLanguage.ChineseSimplified,
            _ => SystemLanguage.Other,
        };
    }
}
