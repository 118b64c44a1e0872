namespace Velmora.Time;

/// <summary>A saved countdown of whole seconds that keeps running while the game is closed.</summary>
public sealed class TimeItem
{
    private TimeItem(string id, int maxTime, int startDate)
    {
        (ID, MaxTime, StartDate) = (id, maxTime, startDate);
        RemainTime = Math.Max(0, startDate + maxTime - Now);
    }

    public string ID { get; }
    public int MaxTime { get; }
    public int StartDate { get; }
    public int RemainTime { get; private set; }

    /// <summary>Raised once, when the countdown runs out while the game runs.</summary>
    public Action OnExpire { get; set; } = () => { };

    public bool IsExpire => RemainTime <= 0;

    private static int Now => DataFormater.ConvertDateTimeToTimeStamp(Clock.Now);

    /// <summary>A new countdown from now, saved and ticked from now on.</summary>
    public static TimeItem Create(string id, int maxTime)
    {
        var item = new TimeItem(id, maxTime, Now);
        var store = Storage.Instance;
        store.SetBool($"{id}_haveData", true);
        store.SetInt($"{id}_StartDate", item.StartDate);
        store.SetInt($"{id}_MaxTime", maxTime);
        TimeManager.Instance.Add(item);
        return item;
    }

    /// <summary>The saved countdown of the id, when there is one with time left.</summary>
    public static TimeItem? Create(string id)
    {
        var store = Storage.Instance;
        if (!store.GetBool($"{id}_haveData"))
            return null;
        var item = new TimeItem(id, store.GetInt($"{id}_MaxTime"), store.GetInt($"{id}_StartDate"));
        if (item.IsExpire)
            return null;
        TimeManager.Instance.Add(item);
        return item;
    }

    public void AddRemainTime(int value) => RemainTime += value;

    internal void Tick()
    {
        if (RemainTime <= 0)
            return;
        RemainTime--;
        if (RemainTime < 1)
            OnExpire();
    }
}

/// <summary>Ticks the countdowns once a second of play, and lets go of those that have run out.</summary>
public sealed class TimeManager : MonoSingleton<TimeManager>
{
    private const float TickSeconds = 1;

    private readonly List<TimeItem> _items = [];
    private float _tick;

    public IReadOnlyList<TimeItem> Items => _items;

    public void Add(TimeItem item) => _items.Add(item);

    protected override void Update()
    {
        _tick += Clock.DeltaTime;
        if (_tick < TickSeconds)
            return;
        _tick = 0;
        _items.ForEach(item => item.Tick());
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            if (_items[i].IsExpire)
                _items.RemoveAt(i);
        }
    }
}
