namespace Tesselune.Meta;

/// <summary>The chest that each of the two tracks is filling, saved by its id.</summary>
public sealed class LevelChestSystemModel
{
    public LevelChestSystemModel()
    {
        CurrentLevelChestID = new("LevelChestSystemModel_CurrentLevelChestID", LevelChestConfig.Instance.All[0].IntID);
        CurrentCollectChestID = new("LevelChestSystemModel_CurrentCollectChestID", CollectChestConfig.Instance.All[0].IntID);
        LevelChestItem = Build(LevelChestConfig.Instance, CurrentLevelChestID, ChestItem.LevelChestType);
        CollectChestItem = Build(CollectChestConfig.Instance, CurrentCollectChestID, ChestItem.CollectChestType);
    }

    public PersistenceData<int> CurrentLevelChestID { get; }
    public PersistenceData<int> CurrentCollectChestID { get; }
    public ChestItem LevelChestItem { get; private set; }
    public ChestItem CollectChestItem { get; private set; }

    public void PassLevel()
    {
        LevelChestItem.PlusPoint();
        CollectChestItem.PlusPoint();
    }

    public void NextLevelChest() =>
        LevelChestItem = Next(LevelChestConfig.Instance, CurrentLevelChestID, LevelChestItem, ChestItem.LevelChestType);

    public void NextCollectChest() =>
        CollectChestItem = Next(CollectChestConfig.Instance, CurrentCollectChestID, CollectChestItem, ChestItem.CollectChestType);

    /// <summary>Moves the track on to its next row, or back to the first after the last. The new id is saved.</summary>
    private static ChestItem Next<TGroup>(TGroup config, PersistenceData<int> currentID, ChestItem old, string type)
        where TGroup : ScriptableConfigGroup<ChestData, TGroup>, new()
    {
        var next = currentID.Value + 1 < config.All.Count ? currentID.Value + 1 : 0;
        old.Claim();
        currentID.Value = next;
        return Build(config, currentID, type);
    }

    // A saved id that the config no longer has (rows were taken out) starts the track over.
    private static ChestItem Build<TGroup>(TGroup config, PersistenceData<int> currentID, string type)
        where TGroup : ScriptableConfigGroup<ChestData, TGroup>, new()
    {
        if (!config.TryGetConfigByID(currentID.Value, out var row))
        {
            Log.Warning($"No {type} row {currentID.Value}; the track starts over.");
            currentID.Value = config.All[0].IntID;
            row = config.All[0];
        }
        return new(row, type);
    }
}
