namespace Tesselune.Engine;

/// <summary>The kinds of value a save holds.</summary>
internal enum SavedKind
{
    /// <summary>Only for the moment between making a value and giving it one.</summary>
    None,
    Integer,
    Real,
    Text,
}

/// <summary>
/// One saved value: an integer, a real or a text. It is changed in place, so that saving a new number under a key that
/// is there already allocates nothing.
/// </summary>
internal sealed class SavedValue
{
    public SavedKind Kind { get; private set; }

    public long Integer { get; private set; }

    public double Real { get; private set; }

    public string Text { get; private set; } = "";

    /// <summary>The value of a number, a flag or a text; none for anything else, a null included.</summary>
    public static SavedValue? From(object? value)
    {
        var saved = new SavedValue();
        switch (value)
        {
            case bool flag:
                saved.Change(flag ? 1L : 0L);
                break;
            case sbyte or byte or short or ushort or int or uint or long:
                saved.Change(Convert.ToInt64(value));
                break;
            case float or double:
                saved.Change(Convert.ToDouble(value));
                break;
            case string text:
                saved.Change(text);
                break;
            default:
                return null;
        }
        return saved;
    }

    /// <summary>Whether this changed the value.</summary>
    public bool Change(long integer)
    {
        if (Kind == SavedKind.Integer && Integer == integer)
            return false;
        (Kind, Integer, Real, Text) = (SavedKind.Integer, integer, 0, "");
        return true;
    }

    /// <inheritdoc cref="Change(long)"/>
    public bool Change(double real)
    {
        if (Kind == SavedKind.Real && Real.Equals(real))
            return false;
        (Kind, Integer, Real, Text) = (SavedKind.Real, 0, real, "");
        return true;
    }

    /// <inheritdoc cref="Change(long)"/>
    public bool Change(string text)
    {
        if (Kind == SavedKind.Text && Text == text)
            return false;
        (Kind, Integer, Real, Text) = (SavedKind.Text, 0, 0, text);
        return true;
    }
}
