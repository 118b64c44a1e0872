namespace Tesselune.Meta;

/// <summary>What buying a collect point came to.</summary>
public enum CollectResult
{
    /// <summary>The player has too few action points, and nothing changed.</summary>
    TooFewPoints,

    Collected,

    /// <summary>It was the map's last point: the map is finished and its box waits to be claimed.</summary>
    FinishedMap,
}

/// <summary>
/// The player's progress through the chapter maps: which collect points are bought, how many maps are finished, which
/// map is selected, and the box of a finished map that has not been claimed yet.
/// </summary>
public sealed class MapSystem : VelSystem
{
    /// <summary>The collect points that the saved bit list can hold, over all maps.</summary>
    public const int MaxPoints = Words * BitsPerWord;

    private const int Words = 3;
    private const int BitsPerWord = 32;
    private const int LargestBitIndex = 1024;
    private const int NoBox = -1;
    private const string MapBoxPosition = "MapBox";

    private List<MapLayout> _layouts = [];

    /// <summary>Bit n % 32 of element n / 32 is set once point n is bought.</summary>
    public List<int> MapCollectLabel { get; private set; } = [];

    /// <summary>The finished maps, which is also the index of the current map.</summary>
    public PersistenceData<int> GetMapNumber { get; private set; } = null!;

    /// <summary>The map chosen in the preview list.</summary>
    public PersistenceData<int> SelectMapIndex { get; private set; } = null!;

    /// <summary>The points bought in the current map.</summary>
    public PersistenceData<int> CurrentMapUnlockStripNumber { get; private set; } = null!;

    /// <summary>The finished map whose box has not been claimed, or -1. It outlives a quit between the two.</summary>
    public PersistenceData<int> PendingMapBox { get; private set; } = null!;

    /// <summary>Set when the show of a finished map has moved on to the next one; the chapter gift bag takes it up.</summary>
    public bool UnlockNewMap { get; set; }

    public int MapCount => _layouts.Count;

    public bool AllMapsFinished => GetMapNumber.Value >= MapCount;

    public bool HasPendingMapBox => PendingMapBox.Value != NoBox;

    public override void Init()
    {
        _layouts = [.. MapDataConfig.Instance.All.Select(MapLayout.Of)];
        if (_layouts.Sum(layout => layout.Points.Count) > MaxPoints)
            Log.Error($"The maps hold more than {MaxPoints} collect points; the later ones cannot be saved.");

        MapCollectLabel = PlayerDataStorage.GetMapCollectLabel() ?? [];
        while (MapCollectLabel.Count < Words)
            MapCollectLabel.Add(0);

        GetMapNumber = new PersistenceData<int>("GetMapNumber", 0).Within(0, MapCount);
        SelectMapIndex = new PersistenceData<int>("SelectMapIndex", 0).Within(0, Math.Max(0, MapCount - 1));
        // The last point of a map finishes it and starts the count again, so a count never reaches the map's size.
        var mostBought = AllMapsFinished ? 0 : Math.Max(0, PointCountOf(GetMapNumber.Value) - 1);
        CurrentMapUnlockStripNumber = new PersistenceData<int>("MapSystem_CurrentMapUnlockStripNumber", 0).Within(0, mostBought);
        PendingMapBox = new("MapSystem_PendingMapBox", NoBox);

        // A box that no map of this config can have earned is not paid.
        if (PendingMapBox.Value < NoBox || PendingMapBox.Value >= GetMapNumber.Value)
            PendingMapBox.Value = NoBox;
    }

    public override void Destroy() { }

    public static bool GetBitValue(List<int> list, int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, LargestBitIndex);
        return (list[index / BitsPerWord] & (1 << (index % BitsPerWord))) != 0;
    }

    public static List<int> SetBitValue(List<int> list, int index, bool bitValue)
    {
        var bit = 1 << (index % BitsPerWord);
        list[index / BitsPerWord] = bitValue ? list[index / BitsPerWord] | bit : list[index / BitsPerWord] & ~bit;
        return list;
    }

    public bool IsFirstMapUnlock() => GetMapNumber.Value > 0;

    public int GetUnlockMapIconNumber() => Enumerable.Range(0, MaxPoints).Count(GetMapCollectData);

    public bool GetMapCollectData(int index) => GetBitValue(MapCollectLabel, index);

    public void SetMapCollectData(int number)
    {
        SetBitValue(MapCollectLabel, number, true);
        PlayerDataStorage.SetMapCollectLabel(MapCollectLabel);
    }

    public MapLayout LayoutOf(int mapIndex) => _layouts[mapIndex];

    /// <summary>The number of the map's first point: the points are counted on from map to map.</summary>
    public int FirstPointOf(int mapIndex) => _layouts.Take(mapIndex).Sum(layout => layout.Points.Count);

    public int PointCountOf(int mapIndex) => _layouts[mapIndex].Points.Count;

    /// <summary>The map that the box bar and the tips speak of: the current one, or the last when all are finished.</summary>
    public int CurrentOrLastMap => Math.Min(GetMapNumber.Value, MapCount - 1);

    /// <summary>Buys point <paramref name="number"/> of map <paramref name="mapIndex"/>, which must be the current map.</summary>
    public CollectResult Collect(int mapIndex, int number)
    {
        var app = App.Instance;
        var map = MapDataConfig.Instance.All[mapIndex];
        if (app.CurrencyModel.ActionPoints.Value < map.ActionPoint)
            return CollectResult.TooFewPoints;

        StaticModule.UnLockMapIcon(map.MapName);
        SetMapCollectData(number);
        CurrentMapUnlockStripNumber.Value += 1;

        var isFinished = Enumerable.Range(FirstPointOf(mapIndex), PointCountOf(mapIndex)).All(GetMapCollectData);
        if (isFinished)
        {
            StaticModule.UnLockMap(MapDataConfig.Instance.All[GetMapNumber.Value].MapName);
            PendingMapBox.Value = GetMapNumber.Value;
            GetMapNumber.Value += 1;
            SelectMapIndex.Value = Math.Min(SelectMapIndex.Value + 1, MapCount - 1);
            CurrentMapUnlockStripNumber.Value = 0;
        }
        app.CurrencyModel.ActionPoints.Value -= map.ActionPoint;
        return isFinished ? CollectResult.FinishedMap : CollectResult.Collected;
    }

    /// <summary>
    /// Grants the waiting map box, doubled or not, and forgets it in the same frame, so that the save holds either the
    /// box or its rewards.
    /// </summary>
    public void ClaimMapBox(bool isDouble)
    {
        if (!HasPendingMapBox)
            return;
        var map = MapDataConfig.Instance.All[PendingMapBox.Value];
        PendingMapBox.Value = NoBox;
        RewardClaimHandle.ClaimReward(isDouble ? map.GetDoubleRewards() : map.Reward, MapBoxPosition);
    }
}
