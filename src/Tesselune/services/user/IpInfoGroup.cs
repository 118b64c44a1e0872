namespace Tesselune.Services;

/// <summary>What the two IP-information services said about the player's address.</summary>
public sealed class IpInfoGroup
{
    private static readonly string[] s_reviewCities = ["Cupertino", "San JosÃ©", "San Jose", "Reno", "Austin"];
    private static readonly string[] s_reviewOrganisations = ["apple", "facebook", "google"];

    public Models.IPInfo? IPInfo_1 { get; set; }
    public Models.IPInfo? IPInfo_2 { get; set; }

    public bool HaveValidIp() => IPInfo_1 is not null || IPInfo_2 is not null;

    /// <summary>The first service's record when it answered, else the second's.</summary>
    public Models.IPInfo? GetValidIp() => IPInfo_1 ?? IPInfo_2;

    /// <summary>False for addresses that look like those of an app store's reviewers.</summary>
    public bool IsIPAvailable()
    {
        Models.IPInfo?[] both = [IPInfo_1, IPInfo_2];
        return !both.Any(info => info is not null
                && (s_reviewCities.Contains(info.city) || s_reviewOrganisations.Any(info.org.ToLowerInvariant().Contains)))
            && IPInfo_1?.country != "SG" && IPInfo_2?.countryCode != "SG";
    }
}
