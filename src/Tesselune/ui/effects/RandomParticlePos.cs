namespace Tesselune.UI;

/// <summary>Moves an emitter a little once its burst is over, so that the next one comes somewhere else.</summary>
public sealed class RandomParticlePos : Component
{
    private const float BurstDuration = 2.1f;

    private readonly float _radius = 100;
    private float _timer;
    private bool _isWorking;
    private Vector2 _originPos;

    public void Play() => (_originPos, _isWorking) = (Node.AnchoredPosition, true);

    protected override void OnDisable() => _isWorking = false;

    protected override void Update()
    {
        if (!_isWorking || (_timer += Clock.DeltaTime) < BurstDuration)
            return;
        (_timer, _isWorking) = (0, false);
        Node.AnchoredPosition = _originPos + new Vector2(Chance.Decoration.Range(-_radius, _radius), Chance.Decoration.Range(-_radius, _radius));
    }
}
