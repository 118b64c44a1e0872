namespace Tesselune.Services;

/// <summary>The texts of the game's notifications, and the ids of their channels.</summary>
public static class LocalNotificationCommon
{
    private const string FreeLifeTitleTag = "notify_free_life_title";

    private static readonly string[] s_freeLifeTags = ["notify_free_life_1", "notify_free_life_2", "notify_free_life_3", "notify_free_life_4"];

    /// <summary>The free-life notifications, in the player's language: the device shows them as they were sent.</summary>
    public static IReadOnlyList<LocalNotificationData> gameFreeLifeData =>
        [.. s_freeLifeTags.Select(tag => new LocalNotificationData(Loc.Text(FreeLifeTitleTag), Loc.Text(tag)))];

    /// <summary>Promotions, whose titles are their texts. Nothing sends them.</summary>
    public static IReadOnlyList<LocalNotificationData> gamePushData { get; } =
    [
        .. new[]
        {
            "The moon is up and your garden is waiting!",
            "Three of a kind are hiding under the leaves.",
            "A quiet puzzle is the best end to a day.",
            "New tiles are glowing in the moonlight.",
            "Your winning streak misses you.",
            "The lanterns on the pond are lit tonight.",
            "Take a calm break with a quick level.",
        }.Select(text => new LocalNotificationData(text, text)),
    ];

    /// <summary>A new id for each notification's channel, made from the current local time.</summary>
    public static string GenerateChannelID()
    {
        var hash = Clock.Now.ToString("yyMMddHHmmssffffff", System.Globalization.CultureInfo.InvariantCulture).GetHashCode();
        return $"{(hash == int.MinValue ? int.MaxValue : Math.Abs(hash))}";
    }
}
