namespace Tesselune.Meta;

/// <summary>The saving pot: every counted win drops coins into it up to a cap, and from 300 it can be broken by a purchase.</summary>
public sealed class SavingPotSystem : VelSystem
{
    /// <summary>What the pot must hold before it can be broken, whatever its cap.</summary>
    public const int UnlockCoin = 300;

    public PersistenceData<int> TotalCoin { get; private set; } = null!;
    public PersistenceData<bool> HasShowIn300 { get; private set; } = null!;
    public PersistenceData<bool> HasShowFull { get; private set; } = null!;

    public bool IsFull => TotalCoin.Value == MaxCoin;
    public float CoinPercentage => (float)TotalCoin.Value / MaxCoin;
    public int CurrentTotalCoin => TotalCoin.Value;

    private static int MaxCoin => GameConfig.Instance.SavingPotMaxCoin;

    public override void Init()
    {
        var day = DataFormater.GetDayTimeStamp(Clock.Now);
        TotalCoin = new PersistenceData<int>("SavingPotTotalCoin", 0).Within(0, MaxCoin);
        HasShowIn300 = new($"SavingPotSystem_HasShowIn300_{day}", false);
        HasShowFull = new($"SavingPotSystem_HasShowFull_{day}", false);
    }

    public override void Destroy() { }

    public void AddCoin(int num) => TotalCoin.Value = Math.Clamp(TotalCoin.Value + num, 0, MaxCoin);

    public bool IsButtonUnlock() => TotalCoin.Value >= UnlockCoin;

    /// <summary>Pays the pot's coins to the player and empties it.</summary>
    public void Claim()
    {
        App.Instance.CurrencyModel.Coin.AddClamped(TotalCoin.Value);
        TotalCoin.Value = 0;
        HasShowIn300.Value = false;
        HasShowFull.Value = false;
    }
}
