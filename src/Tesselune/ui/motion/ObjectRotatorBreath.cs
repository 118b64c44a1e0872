/*
 * Starts at the left angle on each enable and lets Swing.Step advance the angle and direction by
 * reference.
 */
namespace Tesselune.UI;

/// <summary>Rocks its node between two angles, at so many degrees a second.</summary>
public sealed class ObjectRotatorBreath(float rotationToLeft = 0, float rotationToRight = 10, float rotateSpeed = 10) : Component
{
    private readonly float _rotationToLeft = rotationToLeft;
    private readonly float _rotationToRight = rotationToRight;
    private readonly float _rotateSpeed = rotateSpeed;
    private float _currentAngle = 1;
    private bool _isToRight;

    protected override void OnEnable()
    {
        Node.LocalRotation = _currentAngle = _rotationToLeft;
        _isToRight = true;
    }

    protected override void Update()
    {
        // The limit is not clamped: from 9.9, a 0.02 s frame at speed 10 gives 10.1, and only then
        // does the direction flip.
        Swing.Step(ref _currentAngle, ref _isToRight, _rotationToLeft, _rotationToRight, _rotateSpeed);
        Node.LocalRotation = _currentAngle;
    }
}
