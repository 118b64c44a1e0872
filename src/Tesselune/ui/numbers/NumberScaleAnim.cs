/*
 * NumberDisplayer reports each step through FuncScale, which counts it and plays a punch once two
 * have come in. While a punch runs, further ones are dropped instead of restarting it.
 */
namespace Tesselune.UI;

/// <summary>Gives rolling digits a little punch, from the second step of a count on.</summary>
public sealed class NumberScaleAnim : Component
{
    private readonly int _funcTimeToScale = 2;
    private readonly Vector2 _scaleValue = new(0.9f, 1.1f);
    private readonly float _scaleTime = 0.1f;
    private int _funcTimer;
    private Tween? _sequence;
    private bool _isPlaying;

    public bool NeedScale() => _funcTimer >= _funcTimeToScale;

    public void FuncScale()
    {
        _funcTimer++;
        if (NeedScale())
            PlayScaleAnim();
    }

    public void PlayScaleAnim()
    {
        if (_isPlaying)
            return;
        (_isPlaying, Node.LocalScale) = (true, Vector2.One);
        _sequence?.Kill();
        _sequence = Tween.Sequence(this)
            .Append(this.TweenScale(_scaleValue, _scaleTime))
            .Append(this.TweenScale(1, _scaleTime))
            .OnComplete(() => _isPlaying = false);
    }

    /// <summary>
    /// The step counter goes back to zero here, not at each new count. Clearing _isPlaying lets
    /// punches resume after one that never reached OnComplete.
    /// </summary>
    protected override void OnEnable() => (_funcTimer, _isPlaying) = (0, false);
}
