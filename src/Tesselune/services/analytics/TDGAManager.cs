namespace Tesselune.Services;

/// <summary>
/// The game's side of the game-analytics service. The economy reports currency and items here directly, since no other
/// back-end takes them.
/// </summary>
public static class TDGAManager
{
    private static readonly PerRun<IPlayerProfile?> _profile = new();

    private static IGameAnalytics Service => OutsideServices.GameAnalytics;

    public static void Init() => Service.Start(SDKConst.SDK_TALKING_DATA_APP_ID, SDKConst.CHANNEL_ANDROID);

    public static void LogEvent(string name) => Service.LogEvent(name, null);

    public static void LogEvent(string name, string parameterName, int value) => LogWithTable(name, parameterName, value);

    public static void LogEvent(string name, string parameterName, string value) => LogWithTable(name, parameterName, value);

    /// <summary>Until this has run, all that concerns the profile is dropped.</summary>
    public static void SetProfile(string id) => _profile.Value = Service.CreateProfile(id);

    public static void SetLevel(int level) => _profile.Value?.SetLevel(level);

    public static void SetProfileName(string name) => _profile.Value?.SetName(name);

    public static void SetGender(int value) => _profile.Value?.SetGender(value);

    public static void BeginStage(string stage) => Service.BeginMission(stage);

    public static void CompletedStage(string stage) => Service.CompleteMission(stage);

    public static void FailedStage(string stage, string cause) => Service.FailMission(stage, cause);

    /// <summary>An item was bought with coins, at this price apiece.</summary>
    public static void OnPurchase(string item, int number, double priceIn) => Service.PurchaseItem(item, number, priceIn);

    public static void RewardCurrency(double currencyAmount, string reason) => Service.RewardCurrency(currencyAmount, reason);

    public static void OnUse(string item, int number) => Service.UseItem(item, number);

    private static void LogWithTable(string name, string parameterName, object value) =>
        Service.LogEvent(name, new Dictionary<string, object> { [parameterName] = value });
}
