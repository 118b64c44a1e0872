namespace Tesselune.UI;

/// <summary>Hides another object whenever its own is shown, and brings it back after a while.</summary>
public sealed class DelayShowObject(ISceneObject target, float duration = 2) : Component
{
    private readonly float _duration = duration;
    private readonly ISceneObject _target = target;
    private float _timer;

    protected override void OnEnable()
    {
        _timer = 0;
        _target.SetActive(false);
    }

    protected override void Update()
    {
        _timer += Clock.DeltaTime;
        if (_timer < _duration)
            return;
        _target.SetActive(true);
        _timer = 0;
    }
}
