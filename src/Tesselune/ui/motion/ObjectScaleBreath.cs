namespace Tesselune.UI;

/// <summary>Lets its node shrink and swell between two scales, by so much a second.</summary>
public sealed class ObjectScaleBreath(float scaleToSmall = 0.9f, float scaleToBig = 1.3f, float scaleSpeed = 0.1f) : Component
{
    private readonly float _scaleSpeed = scaleSpeed;
    private readonly float _scaleToBig = scaleToBig;
    private readonly float _scaleToSmall = scaleToSmall;
    private float _currentScele = 1;
    private bool _isToBig;

    protected override void Update()
    {
        Swing.Step(ref _currentScele, ref _isToBig, _scaleToSmall, _scaleToBig, _scaleSpeed);
        Node.LocalScale = new(_currentScele);
    }
}
