namespace Tesselune.Services;

/// <summary>The words of one notification.</summary>
public sealed record LocalNotificationData(string title = "", string content = "");
