using System.Collections;

namespace Tesselune.Framework;

/// <summary>Lends out short-lived objects from pools that are known by id.</summary>
public sealed class PoolManager : MonoSingleton<PoolManager>
{
    private readonly List<ObjectPoolInfo> _poolInfos = [];
    private Dictionary<string, ObjectRecycler> _pools = [];
    private Dictionary<string, Node> _idToParentTransform = [];

    /// <summary>The pools that are built when the manager wakes.</summary>
    public List<ObjectPoolInfo> PoolInfos { get => _poolInfos; init => _poolInfos = value; }

    public void InitPool()
    {
        (_pools, _idToParentTransform) = ([], []);
        foreach (var info in _poolInfos)
        {
            if (info.Prefab is null)
            {
                Log.Warning($"The template of the pool [{info.ID}] is missing.");
                continue;
            }

            var holder = new Node(info.ID);
            holder.SetParent(Node);
            _pools.Add(info.ID, new(info.Prefab, info.InitialCapacity, holder));
            _idToParentTransform.Add(info.ID, holder);
        }
    }

    /// <summary>A shown copy from the pool, or null when there is no such pool.</summary>
    public Node? CreateObject(string id) => _pools.GetValueOrDefault(id)?.GetNextFree();

    /// <summary>A copy that is freed again after so many seconds of game time.</summary>
    public Node? CreateObject(string id, float duration)
    {
        var copy = CreateObject(id);
        if (copy is not null)
            StartRoutine(FreeAfter(id, copy, duration));
        return copy;
    }

    public void FreeObject(string id, Node? target) => _pools.GetValueOrDefault(id)?.FreeObject(target);

    public void FreeAllOfID(string id) => _pools.GetValueOrDefault(id)?.FreeAllObjects();

    public void FreeAll()
    {
        foreach (var pool in _pools.Values)
            pool.FreeAllObjects();
    }

    /// <summary>The node under which the pool keeps its copies.</summary>
    public Node? GetRootTransform(string id) => _idToParentTransform.GetValueOrDefault(id);

    protected override void HandleAwake() => InitPool();

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator FreeAfter(string id, Node copy, float duration)
    {
        yield return Yielders.Get(duration);
        FreeObject(id, copy);
    }
}
