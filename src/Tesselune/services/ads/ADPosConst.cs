namespace Tesselune.Services;

/// <summary>The placements of ads, which travel into analytics and choose nothing.</summary>
public static class ADPosConst
{
    public const string ShopWatchAD = nameof(ShopWatchAD);
    public const string WinTriple = nameof(WinTriple);
    public const string GetManual = nameof(GetManual);
    public const string StoreGetGold = nameof(StoreGetGold);
    public const string Revive = nameof(Revive);
    public const string SubLevelChange = nameof(SubLevelChange);
    public const string DoubleChest = nameof(DoubleChest);
    public const string MoneyWallet = nameof(MoneyWallet);

    /// <summary>The placement of a doubled chest, which names the kind of chest too.</summary>
    public static string DoubleChestOf(int chestType) => $"{DoubleChest}_{chestType}";
}

/// <summary>Occasions for an interstitial. Only <see cref="Replace"/> is used, by its name, as a placement.</summary>
public enum InsertADType
{
    RandomShuffle = 0,
    WinningDeal = 1,
    Restart = 2,
    Replace = 3,
    Extra = 4,
    Fail = 5,
    WinAndBeginNewGame = 6,
}
