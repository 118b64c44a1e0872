namespace Tesselune.UI;

/// <summary>Something whose progress, from 0 to 1, a text can show.</summary>
public interface IProgress
{
    float CurrentPercentage { get; }
}

/// <summary>A bar that glides towards its target, and rests disabled once it is there.</summary>
public abstract class GlidingBar(float barMoveSpeed) : Component, IProgress
{
    private readonly float _barMoveSpeed = barMoveSpeed;
    private float _target;

    /// <summary>The bar has reached its end.</summary>
    public Signal OnProgressOver { get; } = new();

    /// <summary>The bar has reached its target.</summary>
    public Signal OnProgressStop { get; } = new();

    public float CurrentPercentage => Value / End;

    protected abstract float Value { get; set; }
    protected abstract float End { get; }

    /// <summary>Jumps to the value.</summary>
    public void Reset(float value)
    {
        Value = value;
        UpdateProgress(value);
    }

    public void UpdateProgress(float target)
    {
        if (target == _target)
            return;
        _target = target;
        Enabled = true;
    }

    protected override void Update()
    {
        var before = Value;
        var next = before.MoveTowards(_target, Clock.DeltaTime * _barMoveSpeed);

        // A bar that has come within a hair of its target lands on it, so that arriving at the end also counts as full.
        Value = next.IsNear(_target) ? _target : next;
        var (isOver, hasArrived) = (Value >= End, Value.IsNear(_target) && !before.IsNear(_target));

        // Resting comes first, so that a listener can set the bar going again.
        if (isOver || hasArrived)
            Enabled = false;
        if (isOver)
            OnProgressOver.Raise();
        if (hasArrived)
            OnProgressStop.Raise();
    }
}

/// <summary>A gliding bar that fills an image.</summary>
public sealed class ProgressBarFilled(Image rectBar, float barMoveSpeed = 1) : GlidingBar(barMoveSpeed)
{
    private readonly Image _rectBar = rectBar;

    protected override float Value { get => _rectBar.FillAmount; set => _rectBar.FillAmount = value; }
    protected override float End => 1;
}

/// <summary>A gliding bar that moves a slider, in the slider's own units.</summary>
public sealed class ProgressBarSlider(Slider sliderBar, float barMoveSpeed = 1) : GlidingBar(barMoveSpeed)
{
    private readonly Slider _sliderBar = sliderBar;

    public float CurrentValue => Value;

    protected override float Value { get => _sliderBar.Value; set => _sliderBar.Value = value; }
    protected override float End => _sliderBar.MaxValue;
}
