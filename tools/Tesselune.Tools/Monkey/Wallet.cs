using System.Globalization;

namespace Tesselune.Tools.Monkey;

/// <summary>What a player owns and has reached, read from the running game: the figures that must survive a restart.</summary>
internal sealed record Wallet(
    int Coins,
    int Lives,
    int ActionPoints,
    int Level,
    int PotCoins,
    int MapPoints,
    int Collected,
    string Powerups)
{
    public static Wallet Read()
    {
        var app = App.Instance;
        var collection = app.GetSystem<CollectionSystem>().Model;
        var collected = collection.BackgroundItemList.Count(item => item.IsUnlock.Value)
            + collection.BackgroundIDToTileList.Values.Sum(tiles => tiles.Count(tile => tile.IsUnlock.Value));
        return new(
            app.CurrencyModel.Coin.Value,
            app.CurrencyModel.ManualValue.Value,
            app.CurrencyModel.ActionPoints.Value,
            app.LevelModel.MaxUnlockLevel.Value,
            app.GetSystem<SavingPotSystem>().TotalCoin.Value,
            app.GetSystem<MapSystem>().GetUnlockMapIconNumber(),
            collected,
            string.Join(",", app.GetSystem<PowerupSystem>().Items.Select(item => item.OwnNum.Value)));
    }

    /// <summary>The counts that may never fall below zero.</summary>
    public IEnumerable<(string Name, int Value)> Counts()
    {
        yield return (nameof(Coins), Coins);
        yield return (nameof(Lives), Lives);
        yield return (nameof(ActionPoints), ActionPoints);
        yield return (nameof(PotCoins), PotCoins);
        foreach (var (count, index) in Powerups.Split(',').Select((count, index) => (int.Parse(count, CultureInfo.InvariantCulture), index)))
            yield return ($"Powerup{index + 1}", count);
    }

    /// <summary>What a later wallet holds more of, lives apart, which come back with time; null when nothing.</summary>
    public string? Gains(Wallet later)
    {
        List<string> gains = [];
        foreach (var ((name, before), (_, after)) in Counts().Zip(later.Counts()))
        {
            if (name != nameof(Lives) && after > before)
                gains.Add($"{name} {before} -> {after}");
        }
        if (later.Level > Level || later.MapPoints > MapPoints || later.Collected > Collected)
            gains.Add($"progress {this} -> {later}");
        return gains.Count > 0 ? string.Join(", ", gains) : null;
    }

    /// <summary>
    /// How the wallet after a restart differs from the one before it, apart from what the time away explains: lives come
    /// back with time, and a level left open may cost one.
    /// </summary>
    public IEnumerable<string> ChangesOverRestart(Wallet after, bool wasInLevel)
    {
        var livesBefore = wasInLevel ? Lives - 1 : Lives;
        if (after.Lives < livesBefore)
            yield return $"lives fell from {Lives} to {after.Lives}";
        if (this with { Lives = 0 } != after with { Lives = 0 })
            yield return $"{this with { Lives = 0 }} became {after with { Lives = 0 }}";
    }
}
