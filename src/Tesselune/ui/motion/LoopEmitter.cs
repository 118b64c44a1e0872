using System.Collections;

namespace Tesselune.UI;

/// <summary>Plays the particle system of its node again and again, with a wait before each time.</summary>
public sealed class LoopEmitter(float loopWaitTime = 1) : Component
{
    private readonly float _loopWaitTime = loopWaitTime;
    private readonly DelayGetComponent<ParticleSystem> _particle = new();
    private Routine? _waiting;

    protected override void OnEnable() => _waiting = StartRoutine(Replay());

    protected override void OnDisable() => _waiting?.Stop();

    private IEnumerator Replay()
    {
        var wait = Wait.Seconds(_loopWaitTime);
        while (true)
        {
            yield return wait;
            _particle.Get(this)?.Play();
        }
    }
}
