namespace Tesselune.Play;

/// <summary>Runs down the free-use timers of the power-ups, a second at a time.</summary>
public sealed class PowerupManager : MonoSingleton<PowerupManager>
{
    private float _tick;

    protected override void Update()
    {
        _tick += Clock.DeltaTime;
        if (_tick < 1)
            return;
        _tick = 0;
        App.Instance.GetSystem<PowerupSystem>().TickRemainTime(1);
    }
}
