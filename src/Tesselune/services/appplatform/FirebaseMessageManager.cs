/*
 * Starts push messaging and handles what arrives. Init, called by FirebaseManager once the
 * platform is available, adds the two handlers and joins the common topic. A new token goes from
 * OnTokenReceived to PostFirebaseUserToken; a message goes to OnMessageReceived, which logs it and
 * may hand it to DailyNotificationSystem. SetChannel moves the device between hourly topics and
 * needs Init to have run, because the followed hour is kept in SubscribeChannel.
 */
namespace Tesselune.Services;

/// <summary>
/// Push messaging: the device joins the topic "daily", its token goes to the game server, and a message whose data
/// say "life" opens the free-life gift.
/// </summary>
public static class FirebaseMessageManager
{
    public const string CommonDailyTopic = "daily";

    private const string LogTitle = "FirebaseMessaging";
    /// <summary>
    /// The key looked up in a message's data; IsGiveLife5Notify judges the value found under it.
    /// </summary>
    private const string LifeKey = "data";

    private static readonly PerRun<PersistenceData<int>?> s_subscribeChannel = new();

    /// <summary>The hour whose topic the device follows; none before the messaging has started.</summary>
    public static PersistenceData<int>? SubscribeChannel => s_subscribeChannel.Value;

    private static IMessaging Messaging => OutsideServices.AppPlatform.Messaging;

    /// <summary>
    /// An exception is logged and goes no further, so FirebaseManager still starts remote
    /// configuration; the steps after the failing one are skipped.
    /// </summary>
    public static void Init()
    {
        LDebug.Log(LogTitle, "start FirebaseMessageManager Init。。。。。。。");
        try
        {
            s_subscribeChannel.Value = new("FirebaseMessageManager_SubscribeChannel", GameHabitTimeHelper.GetBestActiveHour());
            // The handlers are added before registration is switched on, so that a token it brings
            // finds its listener.
            Messaging.TokenReceived.Add(OnTokenReceived);
            Messaging.MessageReceived.Add(OnMessageReceived);
            Messaging.TokenRegistrationOnInitEnabled = true;
            SubscribeCommonDaily();
            LDebug.Log(LogTitle, "FirebaseMessageManager Init。。。。。。。");
        }
        catch (Exception exception)
        {
            LDebug.LogError(LogTitle, $"[Exception]FirebaseMessagManager Init ex:{exception.Message}");
        }
    }

    /// <summary>
    /// Hour 8 gives "daily-8", a topic apart from the common "daily".
    /// </summary>
    public static string GetTopFullString(int channel) => $"daily-{channel}";

    /// <summary>Leaves the old hour's topic, and only when that worked joins the new one.</summary>
    public static void SetChannel(int value)
    {
        // Nothing is asked of the service before Init, or when the hour is already the followed
        // one.
        if (SubscribeChannel is not { } channel || channel.Value == value)
            return;

        LDebug.Log(LogTitle, $"Try change current channel. old is :{channel.Value} new is :{value}");
        // Copied for the callback, because channel.Value may have changed by the time the answer
        // comes.
        var old = channel.Value;
        Messaging.Unsubscribe(GetTopFullString(old), (outcome, errors) =>
        {
            var isDone = LogTaskCompletion(outcome, errors, "UnsubscribeAsync");
            LDebug.Log(LogTitle, $"UnsubscribeAsync channel:{old} is {(isDone ? "success" : "failed")}");
            // The stored hour stays the old one, so a later call with the same new hour tries
            // again.
            if (!isDone)
                return;
            // Stored before joining, because SubscribeCurrentTopic takes the hour from
            // SubscribeChannel and not as an argument.
            channel.Value = value;
            LDebug.Log(LogTitle, $"Try SubscribeAsync channel :{value}");
            SubscribeCurrentTopic();
        });
    }

    /// <summary>Uploads a push token to the game server; <paramref name="callBack"/> hears whether the server took it.</summary>
    public static void PostFirebaseUserToken(string userToken, Action<bool>? callBack)
    {
        // callBack is not invoked here, nor after a failed request or an unreadable reply. It
        // hears only an answer from the server, so a caller must not wait on it.
        if (!App.Instance.GetSystem<LocalUserSystem>().UsesGameServer)
        {
            LDebug.Log(LogTitle, "The push token is not uploaded: the game server is not in use.");
            return;
        }

        var client = EngineNetworkManager.Instance;
        var payload = Json.Write(new FirebaseToken { token = userToken });
        client.StartRoutine(client._Post("user/firebaseUserToken", payload, (isError, reply) =>
        {
            // Has to precede the log lines below, which write the reply out. The reading of the
            // answer gets this same text.
            reply = client.Redact(reply, userToken);
            LDebug.Log(LogTitle, $"PostFirebaseUserToken response:{reply}");
            if (isError)
            {
                LDebug.LogError(LogTitle, $"PostFirebaseUserToken failed: {reply}");
                return;
            }
            // A readable answer may still say no: success is passed on as it stands, and only an
            // unreadable reply is logged as an error.
            if (Json.Read<FirebaseTokenCallBack>(reply) is { } answer)
                callBack?.Invoke(answer.success);
            else
                LDebug.LogError(LogTitle, "[Exception]PostFirebaseUserToken ex:the reply is not an answer to the upload.");
        }, userToken));
    }

    /// <summary>
    /// Joined on each Init, whatever hour is followed; the outcome is only logged.
    /// </summary>
    private static void SubscribeCommonDaily()
    {
        LDebug.Log(LogTitle, "Try Subscribe common daily topic");
        Messaging.Subscribe(CommonDailyTopic, (outcome, errors) => LogTaskCompletion(outcome, errors, "SubscribeAsync"));
    }

    /// <summary>
    /// With 20 stored this joins "daily-20". The outcome is only logged, and the stored hour is not
    /// changed by it.
    /// </summary>
    private static void SubscribeCurrentTopic()
    {
        if (SubscribeChannel is { } channel)
        {
            Messaging.Subscribe(
                GetTopFullString(channel.Value), (outcome, errors) => LogTaskCompletion(outcome, errors, "SubscribeAsync"));
        }
    }

    /// <summary>
    /// Logs how a topic request ended and returns true unless it was cancelled or faulted.
    /// SetChannel depends on the result to decide whether to go on; the subscribing callers ignore
    /// it.
    /// </summary>
    private static bool LogTaskCompletion(TaskOutcome outcome, IReadOnlyList<MessagingError> errors, string operation)
    {
        switch (outcome)
        {
            case TaskOutcome.Canceled:
                LDebug.Log(LogTitle, $"{operation} canceled.");
                return false;
            case TaskOutcome.Faulted:
                LDebug.Log(LogTitle, $"{operation} encounted an error.");
                foreach (var error in errors)
                    LDebug.Log(LogTitle, $"Error.{error.Code}: {error.Message}");
                return false;
            default:
                LDebug.Log(LogTitle, $"{operation} completed");
                return true;
        }
    }

    /// <summary>
    /// The log line leaves the token itself out. No callback is passed, so the upload's result
    /// shows only in the log.
    /// </summary>
    private static void OnTokenReceived(string token)
    {
        LDebug.Log(LogTitle, "Received Registration Token");
        PostFirebaseUserToken(token, null);
    }

    /// <summary>
    /// Mostly logs the message's fields. Two steps have effects: a message with a notification is
    /// counted in analytics, and suitable data open the gift.
    /// </summary>
    private static void OnMessageReceived(PushMessage message)
    {
        LDebug.Log(LogTitle, $"Received a new message from: {message.From}");
        // A message may carry data alone; it then skips this block and its analytics event but can
        // still open the gift below.
        if (message.Notification is { } notification)
        {
            LDebug.Log(LogTitle, $"title: {notification.Title}");
            LDebug.Log(LogTitle, $"body: {notification.Body}");
            if (notification.ChannelId is { } channelId)
                LDebug.Log(LogTitle, $"android channel_id: {channelId}");
            StaticModule.RemoteNotificationReceive();
        }
        if (message.From.Length > 0)
            LDebug.Log(LogTitle, $"from: {message.From}");
        if (message.Link is { } link)
            LDebug.Log(LogTitle, $"link: {link}");
        if (message.Data.Count > 0)
        {
            // One pair of key "a" and value "1" is written as "item key:a,value:1;".
            var pairs = string.Concat(message.Data.Select(pair => $"item key:{pair.Key},value:{pair.Value};"));
            LDebug.Log(LogTitle, $"Count:{message.Data.Count},data:{pairs}");
        }

        // Tested apart from the notification. The value is judged only when the key is present, so
        // a message without it ends here.
        if (message.Data.TryGetValue(LifeKey, out var value) && DailyNotificationSystem.IsGiveLife5Notify(value))
            App.Instance.GetSystem<DailyNotificationSystem>().EnterGameFormNotification();
    }
}
