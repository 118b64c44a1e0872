namespace Tesselune.Framework;

/// <summary>Typed access to the plain keys of the save.</summary>
public sealed class Storage
{
    private const char Separator = ',';

    private Storage()
    {
    }

    public static Storage Instance { get; } = new();

    public int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) != 0;

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);

    public void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public string GetString(string key, string defaultValue = "") => Preferences.GetString(key, defaultValue);

    public void SetString(string key, string value) => Preferences.SetString(key, value);

    public bool HasKey(string key) => Preferences.HasKey(key);

    public void DeleteKey(string key) => Preferences.DeleteKey(key);

    /// <summary>The saved list, or null when there is none or its text is not a list of numbers.</summary>
    public List<int>? GetList(string key)
    {
        List<int> list = [];
        foreach (var piece in GetString(key).Split(Separator))
        {
            if (!int.TryParse(piece, out var number))
                return null;
            list.Add(number);
        }
        return list;
    }

    /// <summary>An empty list is not written: the key keeps what it had.</summary>
    public void SetList(string key, IReadOnlyList<int> list)
    {
        if (list.Count > 0)
            SetString(key, string.Join(Separator, list));
    }
}
