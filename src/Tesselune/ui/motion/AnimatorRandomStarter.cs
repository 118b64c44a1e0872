namespace Tesselune.UI;

/// <summary>Holds the animator of its node back for a random time, so that copies of one thing do not move in step.</summary>
public sealed class AnimatorRandomStarter(float earliest = 0, float latest = 1) : Component
{
    private readonly Vector2 _randomRange = new(earliest, latest);
    private Animator _animator = null!;

    protected override void Start()
    {
        _animator = Node.GetComponent<Animator>()!;
        _animator.Enabled = false;
        CallAfter(Chance.Decoration.Range(_randomRange.X, _randomRange.Y), () => _animator.Enabled = true);
    }
}
