namespace Tesselune.Framework;

/// <summary>
/// An int, bool, string or float bound to a key of the save. It is read once, when it is built, and every assignment is
/// written through and announced, even one that changes nothing.
/// </summary>
public sealed class PersistenceData<T>
{
    private static readonly Codec? s_codec = CodecOfType();

    private readonly string _key;
    private readonly string _storeKey;
    private T _value;

    /// <param name="key">The owner's name for the value.</param>
    /// <param name="defaultValue">Taken, and saved at once, when the save does not have the key yet.</param>
    public PersistenceData(string key, T defaultValue)
    {
        (_key, _value) = (key, defaultValue);
        _storeKey = $"PersistenceData_{typeof(T).FullName}_{key}";

        if (s_codec is null)
            Log.Error($"{typeof(T).QualifiedName} is not support type.");
        else if (Storage.Instance.HasKey(_storeKey))
            _value = s_codec.Read(_storeKey);
        else
            s_codec.Write(_storeKey, _value);
    }

    /// <summary>Raised with the old and the new value.</summary>
    public Signal<T, T> OnValueChange { get; } = new();

    public T Value
    {
        get => _value;
        set
        {
            (var old, _value) = (_value, value);
            s_codec?.Write(_storeKey, value);
            OnValueChange.Raise(old, value);
        }
    }

    public override string ToString() => $"{_key} = {_value}";

    private static Codec? CodecOfType()
    {
        var store = Storage.Instance;
        object[] codecs =
        [
            new PersistenceData<int>.Codec(key => store.GetInt(key), store.SetInt),
            new PersistenceData<bool>.Codec(key => store.GetBool(key), store.SetBool),
            new PersistenceData<string>.Codec(key => store.GetString(key), store.SetString),
            new PersistenceData<float>.Codec(key => store.GetFloat(key), store.SetFloat),
        ];
        return codecs.OfType<Codec>().FirstOrDefault();
    }

    private sealed record Codec(Func<string, T> Read, Action<string, T> Write);
}
