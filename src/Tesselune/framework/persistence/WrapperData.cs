namespace Kestro.Utils;

/// <summary>A value that lives in memory only and announces its changes.</summary>
public sealed class WrapperData<T>(T defaultValue)
{
    private T _value = defaultValue;

    /// <summary>Raised with the old and the new value, and only when they differ.</summary>
    public Signal<T, T> OnValueChange { get; } = new();

    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
                return;
            (var old, _value) = (_value, value);
            OnValueChange.Raise(old, value);
        }
    }

    /// <summary>Replaces the value without telling anybody.</summary>
    public void ResetValue(T value) => _value = value;
}
