/*
 * Builds the lasting services under one root, which BasicCheck adds to a scene while App's
 * IsBasicComponentLoaded is false; Start then sets that flag, so later scenes add no second set.
 */
namespace Tesselune;

/// <summary>The root of the services that outlive every scene.</summary>
[Template(BasicCheck.BasicComponentPath)]
public sealed class BasicComponent : Component
{
    protected override void Build() => Node.Add(
        Create<JobManager>(),
        Create<UICamera>(),
        Create(new PoolManager { PoolInfos = [.. Pools.All] }),
        Create<AudioManager>(),
        Create<AudioClipHelper>(),
        Create<DialogManager>(),
        Create<GlobalEffect>(),
        Create<CoinFlyAnim>(),
        Create<FloatingWindow>(),
        Create<PowerupManager>(),
        Create<WaitingMask>(),
        Create<TransitionManager>(),
        Create<OfflineTimeManager>(),
        Create<DailyRefreshManager>(),
        Create<Velmora.Time.TimeManager>(),
        Create<EngineNetworkManager>(),
        Create<VibrationManager>(),
        Create<DevToolsRoot>());

    protected override void Start()
    {
        // Without this, the next scene load would take the services away while the flag still said
        // that they exist.
        Scenes.KeepAcrossLoads(this);
        App.Instance.IsBasicComponentLoaded = true;
    }
}
