namespace Tesselune.UI;

/// <summary>Lets its node circle a sibling, at so many radians a second.</summary>
public sealed class CircleMover(Node origin, float radius = 200, float rotateSpeed = 1) : Component
{
    private readonly float _rotateSpeed = rotateSpeed;
    private readonly float _radius = radius;
    private readonly Node _origin = origin;
    private float _a;

    protected override void Update()
    {
        _a = (_a + _rotateSpeed * Clock.DeltaTime) % MathF.Tau;
        Node.AnchoredPosition = _origin.AnchoredPosition + new Vector2(MathF.Cos(_a), MathF.Sin(_a)) * _radius;
    }
}
