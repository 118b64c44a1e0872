namespace Tesselune.Framework;

/// <summary>Where the game's web services are. A base address ends in "/", or is empty when none is set up.</summary>
public static class Configs
{
    public const int gameId = 119;

    public static string apiHost => AsBase(Settings.Current.ApiHost);
    public static string wordExplainHost2 => Settings.Current.WordExplainHost2;

    private static string AsBase(string address) => address is "" or [.., '/'] ? address : $"{address}/";
}
