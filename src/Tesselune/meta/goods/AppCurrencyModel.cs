namespace Tesselune.Meta;

/// <summary>The three counters of the home screen: coins, action points and lives.</summary>
public sealed class AppCurrencyModel
{
    private const int FullLives = 5;

    public PersistenceData<int> Coin { get; } = new PersistenceData<int>("AppCurrencyModel_Coin", 0).Within(0);
    public PersistenceData<int> ActionPoints { get; } = new PersistenceData<int>("AppCurrencyModel_ActionPoints", 0).Within(0);

    /// <summary>The lives. Rewards may raise them above what recovery brings.</summary>
    public PersistenceData<int> ManualValue { get; } =
        new PersistenceData<int>("AppCurrencyModel_ManualValue", FullLives).Within(0);

    public void AddActionPoints(int value) => ActionPoints.AddClamped(value);

    public void AddManual(int value) => ManualValue.AddClamped(value);

    public void OfflineRecoverManual(int value) => ManualValue.AddClamped(value, FullLives);

    /// <summary>The caller has made sure that the player can pay.</summary>
    public void ConsumeCoin(int value) => Coin.Value -= value;
}
