using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tesselune.Framework;

/// <summary>A config asset that is a list of rows, each known by its id. Without a file it is empty.</summary>
public abstract class ScriptableConfigGroup<TConfig, TGroup> : ConfigAsset
    where TConfig : class, IConfig
    where TGroup : ScriptableConfigGroup<TConfig, TGroup>, new()
{
    private static readonly PerRun<TGroup?> cachedInstance = new();

    private readonly Dictionary<int, TConfig> _idToConfig = [];

    // The rows that the id map was built from, with their ids then, so that a row added, replaced, removed or given
    // another id since is never looked up stale.
    private (TConfig? Row, int Id)[] _mappedRows = [];
    private List<TConfig> _configs = [];

    public static string FileName => typeof(TGroup).Name;
    public static string ResourcePath => FileName;

    /// <summary>Cheap enough for loops. Null rows and repeated ids are reported at every access.</summary>
    public static TGroup Instance
    {
        get
        {
            var group = cachedInstance.Value ??= Load<TGroup>() ?? CreateEmpty();

            // The counts differ when some rows cannot be mapped, and those are reported again.
            if (group._idToConfig.Count != group._configs.Count || !group.IsMapOfRows())
                group.RebuildIdMap();
            return group;
        }
    }

    /// <summary>The rows in the order of the file.</summary>
    public List<TConfig> All => _configs;

    [JsonInclude]
    internal List<TConfig>? Rows
    {
        get => _configs;
        set => _configs = value ?? throw new JsonException("\"Rows\" must be a list.");
    }

    /// <summary>The row with the id. When there is none, that is a logged error.</summary>
    public TConfig? GetConfigByID(int id)
    {
        if (!TryGetConfigByID(id, out var config))
            Log.Error($"Get not exist goods in CollectionSystemModel id:{id}");
        return config;
    }

    public bool TryGetConfigByID(int id, [NotNullWhen(true)] out TConfig? config)
    {
        if (!IsMapOfRows())
            RebuildIdMap();
        return _idToConfig.TryGetValue(id, out config);
    }

    /// <summary>Called on a group that is made in place of a missing file.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnInit() { }

    private static TGroup CreateEmpty()
    {
        var group = cachedInstance.Value = new();
        group.OnCreate();
        return group;
    }

    /// <summary>
    /// Whether the rows and their ids are still those the id map was built from: a comparison of references and numbers,
    /// cheaper than a rebuild.
    /// </summary>
    private bool IsMapOfRows()
    {
        if (_mappedRows.Length != _configs.Count)
            return false;
        for (var i = 0; i < _mappedRows.Length; i++)
        {
            var (row, id) = _mappedRows[i];
            if (!ReferenceEquals(row, _configs[i]) || row is not null && row.ID != id)
                return false;
        }
        return true;
    }

    private void RebuildIdMap()
    {
        if (_mappedRows.Length != _configs.Count)
            _mappedRows = new (TConfig?, int)[_configs.Count];
        _idToConfig.Clear();
        for (var i = 0; i < _configs.Count; i++)
        {
            _mappedRows[i] = (_configs[i], _configs[i]?.ID ?? 0);
            if (_configs[i] is not { } row)
                Log.Error($"ScriptableConfigGroup [{FileName}]'s {i} item is null.");
            else if (!_idToConfig.TryAdd(row.ID, row))
                Log.Error($"{typeof(TConfig).QualifiedName} config with same ID: {row.ID}");
        }
    }
}
