namespace Tesselune.Services;

/// <summary>The texts of the game's notifications, and the ids of their channels.</summary>
public static class LocalNotificationCommon
{
    private const string FreeLifeTitle = "Quiet Time!";

    public static IReadOnlyList<LocalNotificationData> gameFreeLifeData { get; } =
    [
        new(FreeLifeTitle, "5 minutes of free life is ready~"),
        new(FreeLifeTitle, "Today's free life is ready~"),
        new(FreeLifeTitle, "A free gift waiting to be claimed~"),
        new(FreeLifeTitle, "Wow, mysterious gift waiting to be claimed~"),
    ];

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
