namespace Tesselune.Play;

/// <summary>What the player has of one power-up: how many, whether it is unlocked, and a free-use timer.</summary>
public sealed class PowerupItem
{
    private const int StartingCount = 3;

    public PowerupItem(PowerupData data)
    {
        Data = data;
        OwnNum = new PersistenceData<int>($"PowerupItem_OwnNum_{data.IntID}", StartingCount).Within(0);
        RemainTime = new PersistenceData<int>($"PowerupItem_RemainTime_{data.IntID}", 0).Within(0);
        IsUnlock = new($"PowerupItem_IsUnlock_{data.IntID}", false);
    }

    public PowerupData Data { get; }
    public PersistenceData<int> OwnNum { get; }

    /// <summary>Seconds of free use left; while any are, a use costs nothing.</summary>
    public PersistenceData<int> RemainTime { get; }

    /// <summary>Set by the lesson that introduces the power-up.</summary>
    public PersistenceData<bool> IsUnlock { get; }

    public void UseConsume()
    {
        StaticModule.UsePowerup(Data.Type.ToString());
        if (!HaveTimeLimit())
            OwnNum.Value -= 1;
    }

    public void BuyUseCoin() => OwnNum.Value += 1;

    public bool HaveTimeLimit() => RemainTime.Value > 0;
}
