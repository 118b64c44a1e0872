/*
 * Keeps its parts sorted by start time and plays them by seeking each to its own local time.
 * Append and AppendInterval extend the end and note where they began, which is where Join starts.
 */
namespace Tesselune.Engine;

/// <summary>Tweens, pauses and callbacks laid out on one timeline.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Part)> _parts = [];
    private float _lastAppendedAt;

    internal Sequence(ISceneObject owner) : base(owner, 0, Ease.Linear)
    {
    }

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence Insert(float seconds, Tween tween)
    {
        tween.IsNested = true;
        // Equal starts keep the order of adding: with starts 0, 1 and 2, another 1 goes to index
        // 2.
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= seconds) + 1, (seconds, tween));
        Duration = MathF.Max(Duration, seconds + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        // At length 2, an interval of 1 puts a following Join at 2, but an Append at 3.
        _lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action? callback) => Append(Sequence(Target).OnComplete(callback));

    private protected override void Show(float progress)
    {
        var time = Curve.At(progress) * Duration;
        // The sorting lets this end at the first part not yet begun. IsPlaying is read before each
        // part, since seeking one may run a callback that stops the sequence.
        for (var i = 0; i < _parts.Count && IsPlaying && _parts[i].Start <= time + Scheduler.Tolerance / 2; i++)
            _parts[i].Part.Seek(time - _parts[i].Start);
    }

    private protected override void RewindParts()
    {
        foreach (var (_, part) in _parts)
            part.Rewind();
    }
}
