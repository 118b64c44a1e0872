/*
 * Makes one PowerupItem per config row and files the same object in a list and in two
 * dictionaries, so a change made through one is seen through the others. Init must run before any
 * lookup. PowerupManager drives TickRemainTime about once a second.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tesselune.Play;

/// <summary>The player's power-ups, by id and by type.</summary>
public sealed class PowerupSystem : VelSystem
{
    private readonly Dictionary<int, PowerupItem> _idToItem = [];
    private readonly Dictionary<PowerupType, PowerupItem> _typeToItem = [];

    public List<PowerupItem> Items { get; } = [];

    /// <summary>Whether a power-up button short of coins opens the store next, rather than the saving pot.</summary>
    public bool ShowStoreTag { get; private set; }

    public override void Init()
    {
        ShowStoreTag = false;
        foreach (var row in PowerupDataConfig.Instance.All)
        {
            var item = new PowerupItem(row);
            Items.Add(item);
            // If two rows share an id or type, the later one wins the lookup, while Items keeps
            // both.
            _idToItem[row.IntID] = item;
            _typeToItem[row.Type] = item;
        }
    }

    public override void Destroy() { }

    public PowerupItem GetItemById(int id) => _idToItem[id];

    public bool TryGetItemById(int id, [NotNullWhen(true)] out PowerupItem? item) => _idToItem.TryGetValue(id, out item);

    public PowerupItem GetItemByType(PowerupType type) => _typeToItem[type];

    /// <summary>
    /// On false the item is null despite its type, so test the result first.
    /// </summary>
    public bool TryGetItemByType(PowerupType type, out PowerupItem item) => _typeToItem.TryGetValue(type, out item!);

    public void SwitchShowStoreTag() => ShowStoreTag = !ShowStoreTag;

    public void TickRemainTime(int seconds)
    {
        foreach (var item in Items)
        {
            // Timers at zero are not written again.
            if (item.RemainTime.Value > 0)
                item.RemainTime.Value = Math.Max(0, item.RemainTime.Value - seconds);
        }
    }
}
