/*
 * Ties each tag number to a printable name through its position in one list. Callers pass a
 * constant to GetTag, which uses it directly as an index, as CheckTagDelegate does when it marks a
 * line.
 */
namespace Corvane;

/// <summary>The names of the log tags, by number, for a logger that files its lines under tags.</summary>
public static class LogTag
{
    /// <summary>
    /// Lies below the table, so GetTag answers "" and a line marked by CheckTagDelegate starts with
    /// the bracketed frame number.
    /// </summary>
    public const int RuntimeFlagInt = -1;

    public const int None = 0;
    public const int PvpEnter = 1;
    public const int PvpRacing = 2;
    public const int PvpEnd = 3;
    public const int GamePlay = 4;
    public const int Pve = 5;
    public const int BeforeLogin = 6;
    public const int Character = 7;
    public const int Vehicle = 8;
    public const int Camera = 9;
    public const int Map = 10;
    public const int Powerup = 11;
    public const int Tutorial = 12;
    public const int UI = 13;
    public const int Http = 14;
    public const int ButtonPath = 15;
    public const int Chat = 16;
    public const int Waypoint = 17;
    public const int HeadIcon = 18;
    public const int Announcement = 19;
    public const int ServerLog = 20;
    public const int LOD = 21;
    public const int Audio = 22;
    public const int Assets = 23;
    public const int Other = 24;
    public const int MapRace = 25;
    public const int Inventory = 26;
    public const int Looting = 27;
    public const int HoloCompound = 28;
    public const int SDK = 29;
    public const int HoloStar = 30;

    /// <summary>
    /// The order must follow the constants: Map is 10 and stands at index 10, HoloStar is 30 and
    /// stands last. A name inserted midway without renumbering would shift the later tags to wrong
    /// names, and nothing would report it.
    /// </summary>
    private static readonly List<string> _tagStrings =
    [
        "None", "PvpEnter", "PvpRacing", "PvpEnd", "GamePlay", "Pve", "BeforeLogin", "Character", "Vehicle", "Camera", "Map",
        "Powerup", "Tutorial", "UI", "Http", "ButtonPath", "Chat", "Waypoint", "HeadIcon", "Announcement", "ServerLog",
        "LOD", "Audio", "Assets", "Other", "MapRace", "Inventory", "Looting", "HoloCompound", "SDK", "HoloStar",
    ];

    /// <summary>The tag's name, or "" for a number outside the table.</summary>
    public static string GetTag(int tagInt) => tagInt >= 0 && tagInt < _tagStrings.Count ? _tagStrings[tagInt] : "";
}
