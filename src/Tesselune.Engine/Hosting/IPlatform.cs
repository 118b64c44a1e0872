namespace Tesselune.Engine;

public enum SystemLanguage
{
    English,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Other,
}

/// <summary>What the engine needs from the machine it runs on. The desktop window and the test harness each bring one.</summary>
public interface IPlatform
{
    SystemLanguage Language { get; }
    string DeviceModel { get; }

    /// <summary>A stable name for this device that reveals nothing about it.</summary>
    string DeviceId { get; }

    bool IsNetworkReachable { get; }

    bool OpenUrl(Uri url);

    bool CopyText(string text);
}
