namespace Tesselune.Play;

/// <summary>Swells a pressed tile a little, and lets it settle back when it is released.</summary>
public sealed class TileBlockAnim(Node scaleTarget) : Component
{
    private const float DownScale = 1.1f;
    private const float LerpSpeed = 1;

    private readonly Node _scaleTarget = scaleTarget;

    public bool IsDown { get; set; }

    public void SetTouchState(bool isDown) => IsDown = isDown;

    internal void Init(TileBlock tile) => IsDown = false;

    protected override void Update()
    {
        var target = IsDown ? DownScale : 1;
        var scale = _scaleTarget.LocalScale.X;
        if (scale == target)
            return;
        var step = LerpSpeed * Clock.DeltaTime;
        _scaleTarget.LocalScale = new(scale < target ? MathF.Min(target, scale + step) : MathF.Max(target, scale - step));
    }
}
