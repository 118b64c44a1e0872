namespace Tesselune.Engine;

/// <summary>A value within a range, shown by how far an image is filled.</summary>
public sealed class Slider(Image fill) : Component
{
    private float _value;

    public float MinValue { get; init; }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    public float Value
    {
        get => _value;
        set
        {
            _value = Math.Clamp(value, MinValue, MathF.Max(MinValue, MaxValue));
            fill.FillAmount = MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0;
        }
    }

    protected override void Build() => Value = _value;
}
