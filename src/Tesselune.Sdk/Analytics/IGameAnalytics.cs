namespace Tesselune.Sdk;

/// <summary>The analytics service that knows about games: events, missions, a player's profile, currency and items.</summary>
public interface IGameAnalytics
{
    void Start(string appId, string channel);

    void LogEvent(string name, IReadOnlyDictionary<string, object>? table);

    IPlayerProfile CreateProfile(string id);

    void BeginMission(string mission);

    void CompleteMission(string mission);

    void FailMission(string mission, string cause);

    void PurchaseItem(string item, int number, double unitPrice);

    void UseItem(string item, int number);

    void RewardCurrency(double amount, string reason);
}

/// <summary>What the game-analytics service keeps about one player.</summary>
public interface IPlayerProfile
{
    void SetLevel(int level);

    void SetName(string name);

    void SetGender(int gender);
}
