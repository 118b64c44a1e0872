namespace Tesselune.Engine;

/// <summary>
/// Plays one named clip at a time. Each time it is enabled it begins with the state added first; triggers, parameters
/// and the end of a clip move it on.
/// </summary>
public sealed class Animator : Component
{
    private readonly OrderedDictionary<string, (AnimationClip Clip, string? Next)> _states = [];
    private readonly Dictionary<string, float> _parameters = [];
    private readonly Dictionary<string, (string WhenSet, string WhenClear)> _switches = [];
    private float _time;
    private bool _hasEnded;

    public string? CurrentState { get; private set; }

    /// <summary>Adds a state, which the trigger of the same name enters. At its end it goes on to <paramref name="next"/>.</summary>
    public Animator AddState(string name, AnimationClip clip, string? next = null)
    {
        _states.Add(name, (clip, next));
        return this;
    }

    /// <summary>Adds a parameter that chooses between two states, by whether it is other than zero.</summary>
    public Animator AddSwitch(string parameter, string whenSet, string whenClear)
    {
        _switches.Add(parameter, (whenSet, whenClear));
        _parameters.Add(parameter, 0);
        return this;
    }

    public bool HasState(string name) => _states.ContainsKey(name);

    public bool HasParameter(string name) => _parameters.ContainsKey(name);

    public float GetParameter(string name) => _parameters.GetValueOrDefault(name);

    public void SetParameter(string name, float value)
    {
        var wasSet = GetParameter(name) != 0;
        _parameters[name] = value;
        if (wasSet != (value != 0) && _switches.TryGetValue(name, out var states))
            Play(value != 0 ? states.WhenSet : states.WhenClear);
    }

    /// <summary>Enters the state of that name. A trigger that this animator does not know is ignored.</summary>
    public void SetTrigger(string name)
    {
        if (HasState(name))
            Play(name);
    }

    public void Play(string state, float normalizedTime = 0)
    {
        var clip = _states[state].Clip;
        (CurrentState, _time, _hasEnded) = (state, Math.Clamp(normalizedTime, 0, 1) * clip.Duration, false);
        clip.Apply(_time);
    }

    protected override void OnEnable()
    {
        if (_states.Count > 0)
            Play(_states.GetAt(0).Key);
        foreach (var (parameter, states) in _switches)
        {
            if (GetParameter(parameter) != 0)
                Play(states.WhenSet);
        }
    }

    protected internal override void Update()
    {
        if (CurrentState is null || _hasEnded)
            return;

        var (clip, next) = _states[CurrentState];
        _time += Clock.DeltaTime;
        clip.Apply(_time);
        if (_time < clip.Duration)
            return;

        if (clip.Loops && clip.Duration > 0)
            _time %= clip.Duration;
        else if (next is not null)
            Play(next);
        else
            _hasEnded = true;
        clip.OnEnd?.Invoke();
    }
}
