namespace Tesselune.Engine;

/// <summary>
/// A change over a span of game time. It plays from the moment it is made, takes its start value when it first moves,
/// and ends quietly when its target is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private static readonly PerRun<List<Tween>> s_playing = new(() => []);

    private Action? _onComplete;
    private int _loops = 1;
    private bool _isYoyo;
    private int _cycle;
    private double _elapsed;

    private protected Tween(ISceneObject target, float duration, Ease ease)
    {
        (Target, Duration, Curve) = (target, duration, ease);
        s_playing.Value.Add(this);
    }

    public bool IsPlaying => !IsKilled && !IsComplete && !Target.IsDestroyed;

    internal ISceneObject Target { get; }
    internal bool IsNested { get; set; }
    internal float TotalDuration => _loops == Forever ? float.PositiveInfinity : Duration * _loops;

    private protected float Duration { get; set; }
    private protected Ease Curve { get; private set; }

    private bool IsKilled { get; set; }
    private bool IsComplete { get; set; }

    /// <summary>An empty sequence that lives no longer than its owner.</summary>
    public static Sequence Sequence(ISceneObject owner) => new(owner);

    /// <summary>Tweens any number.</summary>
    public static Tween To(ISceneObject target, Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(target, duration, get, (start, t) => set(t == 1 ? end : float.Lerp(start, end, t)));

    /// <summary>Tweens any point.</summary>
    public static Tween To(ISceneObject target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new ValueTween<Vector2>(target, duration, get, (start, t) => set(t == 1 ? end : Vector2.Lerp(start, end, t)));

    /// <summary>The default is <see cref="Ease.OutQuad"/>, and linear for a sequence.</summary>
    public Tween SetEase(Ease ease)
    {
        Curve = ease;
        return this;
    }

    /// <summary>Plays the tween several times, or <see cref="Forever"/>. With yoyo, every second time runs backwards.</summary>
    public Tween SetLoops(int count, bool yoyo = false)
    {
        if (yoyo && this is Sequence)
            throw new NotSupportedException("A sequence cannot run backwards.");
        (_loops, _isYoyo) = (count, yoyo);
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Stops the tween where it is, without completing it.</summary>
    public void Kill() => IsKilled = true;

    internal static void KillAllOf(ISceneObject target)
    {
        foreach (var tween in s_playing.Value)
        {
            if (tween.Target == target && !tween.IsNested)
                tween.Kill();
        }
    }

    internal static void AdvanceAll(float seconds)
    {
        var playing = s_playing.Value;
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            var tween = playing[i];
            try
            {
                if (!tween.IsNested)
                    tween.Seek(tween._elapsed += seconds);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }
        playing.RemoveAll(static tween => tween.IsNested || !tween.IsPlaying);
    }

    internal void Seek(double time)
    {
        if (!IsPlaying)
            return;

        var isOver = time >= TotalDuration - Scheduler.Tolerance;
        var cycle = isOver ? _loops - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        if (cycle > _cycle && !_isYoyo)
        {
            Show(1);
            RewindParts();
        }
        _cycle = cycle;

        var progress = isOver || Duration <= 0 ? 1 : (float)(time / Duration - cycle);
        Show(_isYoyo && cycle % 2 == 1 ? 1 - progress : progress);

        if (!isOver || !IsPlaying)
            return;
        IsComplete = true;
        Log.Guard(_onComplete);
    }

    internal void Rewind()
    {
        (IsComplete, _cycle) = (false, 0);
        RewindParts();
    }

    private protected abstract void Show(float progress);

    private protected virtual void RewindParts() { }
}

internal sealed class ValueTween<T>(ISceneObject target, float duration, Func<T> getStart, Action<T, float> apply)
    : Tween(target, duration, Ease.OutQuad) where T : struct
{
    private T? _start;

    private protected override void Show(float progress) => apply(_start ??= getStart(), Curve.At(progress));
}
