/*
 * Each frame it moves the body's scale a step towards a target chosen by IsDown, which TileBlock's
 * pointer handlers set.
 */
namespace Tesselune.Play;

/// <summary>Swells a pressed tile a little, and lets it settle back when it is released.</summary>
public sealed class TileBlockAnim(Node scaleTarget) : Component
{
    private readonly float _downScale = 1.1f;
    private readonly float _lerpSpeed = 1;
    private readonly Node _scaleTarget = scaleTarget;

    public bool IsDown { get; set; }

    public void SetTouchState(bool isDown) => IsDown = isDown;

    internal void Init(TileBlock tile) => IsDown = false;

    protected override void Update()
    {
        var target = IsDown ? _downScale : 1;
        var scale = _scaleTarget.LocalScale.X;
        // Exact comparison works because the clamping below lands on the target itself.
        if (scale == target)
            return;
        // At 1 unit per second, the 0.1 between rest and pressed takes 0.1 seconds.
        var step = _lerpSpeed * Clock.DeltaTime;
        _scaleTarget.LocalScale = new(scale < target ? MathF.Min(target, scale + step) : MathF.Max(target, scale - step));
    }
}
