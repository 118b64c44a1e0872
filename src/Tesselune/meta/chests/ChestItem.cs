namespace Tesselune.Meta;

/// <summary>The chest that a track is filling, with the points it has and the points its bar last showed.</summary>
public sealed class ChestItem
{
    public const string LevelChestType = "LevelChest";
    public const string CollectChestType = "CollectChest";

    public ChestItem(ChestData data, string type)
    {
        Data = data;
        Progress = new PersistenceData<int>($"ChestItem_Progress_{data.IntID}_{type}", 0).Within(0, data.Point);
        DisplayProgress = new PersistenceData<int>($"ChestItem_DisplayProgress_{data.IntID}_{type}", 0).Within(0, data.Point);
    }

    public ChestData Data { get; }
    public PersistenceData<int> Progress { get; }

    /// <summary>So that the win screen animates only the new points.</summary>
    public PersistenceData<int> DisplayProgress { get; }

    /// <summary>Wins while the chest waits to be opened are not carried over.</summary>
    public void PlusPoint() => Progress.Value = Math.Min(Data.Point, Progress.Value + 1);

    public bool CanClaim() => Progress.Value >= Data.Point;

    public void Claim()
    {
        Progress.Value = 0;
        DisplayProgress.Value = 0;
    }
}
