namespace Corvane;

/// <summary>The state that an element is in.</summary>
public class ElementStateModel<TEnum> : ElementModel where TEnum : struct, Enum
{
    private Action<TEnum>? _onStateChangeInternal;
    private TEnum _currentState;

    /// <summary>Raised with the previous and the current state, after the state machine has changed.</summary>
    public Signal<TEnum, TEnum> OnStateChange { get; } = new();

    public TEnum PreviousState { get; private set; }

    public TEnum CurrentState
    {
        get => _currentState;
        set
        {
            if (EqualityComparer<TEnum>.Default.Equals(_currentState, value))
                return;
            (PreviousState, _currentState) = (_currentState, value);
            _onStateChangeInternal?.Invoke(value);
            OnStateChange.Raise(PreviousState, _currentState);
        }
    }

    internal void SetOnChangeStateInternal(Action<TEnum> callback) => _onStateChangeInternal = callback;
}
