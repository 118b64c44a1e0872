/*
 * Moves the node around a centre frame by frame. Play takes radius and starting angle from where
 * the node stands; Update then advances the angle and eases the node towards that point of the
 * circle, until the timer falls below zero and the callback runs instead.
 */
namespace Tesselune.UI;

/// <summary>Lets its node circle a point of the world for a while, at the distance it starts from.</summary>
public sealed class CircleMoverNormal : Component
{
    private const float FollowRate = 10;

    private readonly float _rotateSpeed = 5;
    private float _radius = 200;
    private float _a;
    private float _timer;
    private Action? _onCompleted;

    public Vector2 Origin { get; private set; }

    public void Play(float duration, Vector2 centre, Action? onCompleted)
    {
        var arm = Node.Position - centre;
        (Origin, _timer, _onCompleted) = (centre, duration, onCompleted);
        (_radius, _a) = (arm.Length(), MathF.Atan2(arm.Y, arm.X));
    }

    protected override void Update()
    {
        _timer -= Clock.DeltaTime;
        if (_timer < 0)
        {
            _onCompleted?.Invoke();
            return;
        }

        _a = (_a + _rotateSpeed * Clock.DeltaTime) % MathF.Tau;
        var target = Origin + new Vector2(MathF.Cos(_a), MathF.Sin(_a)) * _radius;
        // The cap at 1 keeps a long frame from overshooting: 0.02 s covers 0.2 of the way, 0.1 s
        // or more all of it.
        Node.Position = Vector2.Lerp(Node.Position, target, MathF.Min(1, FollowRate * Clock.DeltaTime));
    }
}
