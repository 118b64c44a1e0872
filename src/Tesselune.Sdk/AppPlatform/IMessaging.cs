namespace Tesselune.Sdk;

/// <summary>Push messages. Its events are raised on the main thread.</summary>
public interface IMessaging
{
    /// <summary>The token that the server needs to reach this device.</summary>
    Signal<string> TokenReceived { get; }

    Signal<PushMessage> MessageReceived { get; }

    /// <summary>Whether a token is asked for as soon as the messaging starts.</summary>
    bool TokenRegistrationOnInitEnabled { get; set; }

    void Subscribe(string topic, Action<TaskOutcome, IReadOnlyList<MessagingError>> onDone);

    void Unsubscribe(string topic, Action<TaskOutcome, IReadOnlyList<MessagingError>> onDone);
}

/// <summary>A push message: an optional notification to show, a link and a table of texts.</summary>
public sealed record PushMessage(
    string From, PushNotification? Notification, Uri? Link, IReadOnlyDictionary<string, string> Data);

public sealed record PushNotification(string Title, string Body, string? ChannelId);

public sealed record MessagingError(int Code, string Message);
