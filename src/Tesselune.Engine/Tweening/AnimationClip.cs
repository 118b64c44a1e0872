namespace Tesselune.Engine;

/// <summary>Keyed tracks that an <see cref="Animator"/> plays together. It lasts until its last key.</summary>
public sealed class AnimationClip
{
    private readonly List<(Action<float> Set, Curve Curve)> _tracks = [];

    public bool Loops { get; init; }

    /// <summary>Called each time the clip reaches its end.</summary>
    public Action? OnEnd { get; init; }

    public float Duration { get; private set; }

    /// <summary>Drives any number. Keys are (seconds, value).</summary>
    public AnimationClip Track(Action<float> set, Curve curve)
    {
        _tracks.Add((set, curve));
        Duration = MathF.Max(Duration, curve.Duration);
        return this;
    }

    public AnimationClip Track(Action<float> set, params (float, float)[] keys) => Track(set, new Curve(keys));

    public AnimationClip Scale(ISceneObject target, params (float, float)[] keys) => Track(value => target.Node.LocalScale = new(value), keys);

    public AnimationClip Rotate(ISceneObject target, params (float, float)[] keys) => Track(value => target.Node.LocalRotation = value, keys);

    public AnimationClip MoveX(ISceneObject target, params (float, float)[] keys) => Track(value => target.Node.AnchoredX = value, keys);

    public AnimationClip MoveY(ISceneObject target, params (float, float)[] keys) => Track(value => target.Node.AnchoredY = value, keys);

    /// <summary>Fades the object with everything under it.</summary>
    public AnimationClip Fade(ISceneObject target, params (float, float)[] keys)
    {
        var group = target.Node.GetOrAddComponent<FadeGroup>();
        return Track(value => group.Alpha = value, keys);
    }

    /// <summary>Switches the object on or off at the given times; the first key also holds before its time.</summary>
    public AnimationClip Switch(ISceneObject target, params (float Time, bool IsActive)[] keys)
    {
        var steps = keys.SelectMany((key, i) => new[] { (key.Time, keys[Math.Max(i - 1, 0)].IsActive), key });
        return Track(value => target.SetActive(value > 0.5f), [.. steps.Select(step => (step.Item1, step.Item2 ? 1f : 0f))]);
    }

    internal void Apply(float time)
    {
        foreach (var (set, curve) in _tracks)
            set(curve.At(time));
    }
}
