namespace Tesselune.Meta;

/// <summary>
/// The two gift-bag offers of the home screen: the timed bag, which rotates through the priorities 1, 2 and 3, and the
/// bag of the chapter after a map is finished. It owns both countdowns.
/// </summary>
public sealed class GiftBagSystem : VelSystem
{
    private const int SecondsPerMinute = 60;
    private const int FirstTickingLevel = 5;

    private GiftBagData? _priorityOne;
    private readonly List<GiftBagData> _priorityTwo = [];
    private readonly List<GiftBagData> _priorityThree = [];

    /// <summary>Seconds left on the timed bag.</summary>
    public PersistenceData<int> GiftBagRemainTime { get; private set; } = null!;

    /// <summary>Seconds left on the chapter bag.</summary>
    public PersistenceData<int> ChapterGiftBagRemainTime { get; private set; } = null!;

    /// <summary>The priority of the next timed bag to draw.</summary>
    public PersistenceData<int> GiftBagPriority { get; private set; } = null!;

    /// <summary>The index of the last drawn timed bag within its priority's list.</summary>
    public PersistenceData<int> GiftBagIndex { get; private set; } = null!;

    /// <summary>The row id of the current chapter bag.</summary>
    public PersistenceData<int> ChapterGiftBagIndex { get; private set; } = null!;

    /// <summary>The priority of the timed bag drawn last, 0 before the first draw.</summary>
    public PersistenceData<int> LastDrawnPriority { get; private set; } = null!;

    public GiftBagData? GiftBagData { get; set; }
    public GiftBagData? ChapterGiftBagData { get; set; }

    /// <summary>Raised with the chapter bag now on offer, or null when it is withdrawn.</summary>
    public Signal<GiftBagData?> ChapterGiftBagDataNull { get; } = new();

    /// <summary>Counts the levels entered from home, for the return-home pop-ups.</summary>
    public int PopNumberOfTimes { get; set; } = 2;

    public override void Init()
    {
        GiftBagRemainTime = new PersistenceData<int>("GiftBagRemainTime", 0).Within(0);
        ChapterGiftBagRemainTime = new PersistenceData<int>("DailyGiftBagRemainTime", 0).Within(0);
        GiftBagPriority = new("PopupGiftBagPageNumber", 1);
        GiftBagIndex = new PersistenceData<int>("GiftBagIndex", 0).Within(0);
        ChapterGiftBagIndex = new("DailyGiftBagIndex", 0);
        LastDrawnPriority = new("GiftBagLastDrawnPriority", 0);
        GetDifferentPriorityGiftBagData();
    }

    public override void Destroy() { }

    public void GetDifferentPriorityGiftBagData()
    {
        foreach (var row in GiftBagConfig.Instance.All.Where(row => row.Entrance == GiftBagData.TimedEntrance))
        {
            switch (row.Priority)
            {
                case 1:
                    _priorityOne = row;
                    break;
                case 2:
                    _priorityTwo.Add(row);
                    break;
                case 3:
                    _priorityThree.Add(row);
                    break;
            }
        }
    }

    /// <summary>Draws the next timed bag of the rotation and starts its time.</summary>
    public GiftBagData? RandomGiftBag()
    {
        switch (GiftBagPriority.Value)
        {
            case 1 when _priorityOne is { } bag:
                Offer(bag, 0, 1, 2);
                return bag;
            case 2 when _priorityTwo.Count > 0:
                return Draw(_priorityTwo, 2, 3);
            case 3 when _priorityThree.Count > 0:
                return Draw(_priorityThree, 3, App.Instance.Model.IsAdRemoved.Value ? 2 : 1);
            default:
                return null;
        }
    }

    /// <summary>The chapter bag for the map after the finished ones, or the config's last row when none is made for it.</summary>
    public GiftBagData? GetChapterGiftBag()
    {
        var chapter = App.Instance.GetSystem<MapSystem>().GetMapNumber.Value + 1;
        var rows = GiftBagConfig.Instance.All;
        if (rows.Find(row => row.Entrance == GiftBagData.ChapterEntrance && row.TriggerChapter == chapter) is not { } bag)
            return rows.LastOrDefault();
        ChapterGiftBagIndex.Value = bag.IntID;
        return bag;
    }

    /// <summary>The timed bag that was drawn last, which is on offer for as long as its time runs.</summary>
    public GiftBagData? GetLastQuitGiftBag()
    {
        // Once ads are removed a 2 can follow a 1 or a 3, so the next priority alone does not tell which bag is out.
        var priority = LastDrawnPriority.Value is >= 1 and <= 3 ? LastDrawnPriority.Value : GiftBagPriority.Value switch
        {
            2 => 1,
            3 => 2,
            _ => 3,
        };
        return priority switch
        {
            1 => _priorityOne,
            2 => At(_priorityTwo),
            _ => At(_priorityThree),
        };
    }

    /// <summary>Recomputes a bag after time away and tells which one is on offer.</summary>
    public GiftBagData? CalculateOfflineTime(int entrance)
    {
        var elapsed = OfflineTimeManager.CalculateOfflineTime();
        if (entrance == GiftBagData.TimedEntrance)
        {
            var left = GiftBagRemainTime.Value - elapsed;
            if (left <= 0)
                return RandomGiftBag();
            GiftBagRemainTime.Value = left;
            return GetLastQuitGiftBag();
        }

        if (OfflineTimeManager.DetectCrossDay(DataFormater.ConvertTimeStampToDateTime(PlayerDataStorage.GetExitGameTime())))
        {
            var bag = GetChapterGiftBag();
            if (bag is not null)
                ChapterGiftBagRemainTime.Value = bag.Time * SecondsPerMinute;
            return bag;
        }

        ChapterGiftBagRemainTime.Value = Math.Max(0, ChapterGiftBagRemainTime.Value - elapsed);
        return ChapterGiftBagRemainTime.Value > 0 && GiftBagConfig.Instance.TryGetConfigByID(ChapterGiftBagIndex.Value, out var current)
            ? current
            : null;
    }

    /// <summary>Runs once a second of play.</summary>
    public void CalculateRefreshGiftBagCountDown()
    {
        var app = App.Instance;
        if (app.LevelModel.MaxUnlockLevel.Value < FirstTickingLevel)
            return;

        if (GiftBagRemainTime.Value <= 0)
            GiftBagData = RandomGiftBag();
        else
            GiftBagRemainTime.Value -= 1;

        var maps = app.GetSystem<MapSystem>();
        if (maps.UnlockNewMap)
        {
            ChapterGiftBagData = GetChapterGiftBag();
            ChapterGiftBagDataNull.Raise(ChapterGiftBagData);
            if (ChapterGiftBagData is { } bag)
                ChapterGiftBagRemainTime.Value = bag.Time * SecondsPerMinute;
            maps.UnlockNewMap = false;
        }

        if (ChapterGiftBagRemainTime.Value > 0)
            ChapterGiftBagRemainTime.Value -= 1;
        else if (ChapterGiftBagData is not null)
        {
            ChapterGiftBagData = null;
            ChapterGiftBagDataNull.Raise(null);
        }
    }

    private GiftBagData Draw(List<GiftBagData> bags, int priority, int nextPriority)
    {
        var index = Chance.Below(bags.Count);
        Offer(bags[index], index, priority, nextPriority);
        return bags[index];
    }

    private void Offer(GiftBagData bag, int index, int priority, int nextPriority)
    {
        GiftBagIndex.Value = index;
        LastDrawnPriority.Value = priority;
        GiftBagRemainTime.Value = bag.Time * SecondsPerMinute;
        GiftBagPriority.Value = nextPriority;
    }

    private GiftBagData? At(List<GiftBagData> bags) => bags.Count == 0 ? null : bags[Math.Clamp(GiftBagIndex.Value, 0, bags.Count - 1)];
}
