/*
 * Turns each call of the game-analytics service into one journal line under a fixed name, or under
 * the caller's own name in LogEvent. The calls all pass through Write, which adds the backend's
 * name, so that the lines can be told from those of LocalAppAnalytics in the same file.
 */
namespace Tesselune.Sdk;

/// <summary>Stands in for the game-analytics service: it writes to the <see cref="AnalyticsJournal"/>.</summary>
public sealed class LocalGameAnalytics : IGameAnalytics
{
    public const string Backend = "game-analytics";

    public void Start(string appId, string channel) => Write("start", ("channel", channel));

    /// <summary>
    /// A null table is written as an event without parameters.
    /// </summary>
    public void LogEvent(string name, IReadOnlyDictionary<string, object>? table) =>
        Write(name, table?.Select(entry => (entry.Key, entry.Value)) ?? []);

    /// <summary>
    /// The id is written here alone. The profile's later lines do not repeat it, so only their
    /// order in the journal ties them to a player.
    /// </summary>
    public IPlayerProfile CreateProfile(string id)
    {
        Write("profile", ("id", id));
        return new Profile();
    }

    public void BeginMission(string mission) => Write("mission_begin", ("mission", mission));

    public void CompleteMission(string mission) => Write("mission_completed", ("mission", mission));

    public void FailMission(string mission, string cause) => Write("mission_failed", ("mission", mission), ("cause", cause));

    /// <summary>
    /// The price is for one item: 3 items at 0.5 are written as number 3 and price 0.5.
    /// </summary>
    public void PurchaseItem(string item, int number, double unitPrice) =>
        Write("item_purchase", ("item", item), ("number", number), ("price", unitPrice));

    public void UseItem(string item, int number) => Write("item_use", ("item", item), ("number", number));

    public void RewardCurrency(double amount, string reason) => Write("currency_reward", ("amount", amount), ("reason", reason));

    private static void Write(string name, params IEnumerable<(string, object)> parameters) =>
        AnalyticsJournal.Append(Backend, name, parameters);

    private sealed class Profile : IPlayerProfile
    {
        public void SetLevel(int level) => Write("profile_level", ("level", level));

        public void SetName(string name) => Write("profile_name", ("name", name));

        public void SetGender(int gender) => Write("profile_gender", ("gender", gender));
    }
}
