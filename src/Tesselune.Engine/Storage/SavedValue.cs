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

    /// <summary>The value of a column as the database gives it; none for a blob or a null.</summary>
    public static SavedValue? From(object? column)
    {
        var saved = new SavedValue();
        switch (column)
        {
            case long integer:
                saved.Change(integer);
                break;
            case double real:
                saved.Change(real);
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
