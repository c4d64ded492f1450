namespace PebbleSort.Core;

/// <summary>Typed access to the preference store. Any int but 0 reads as true.</summary>
public sealed class Storage
{
    private Storage()
    {
    }

    public static Storage Instance { get; } = new();

    public int GetInt(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => Prefs.SetInt(key, value);

    public float GetFloat(string key, float defaultValue = 0) => Prefs.GetFloat(key, defaultValue);

    public void SetFloat(string key, float value) => Prefs.SetFloat(key, value);

    public string GetString(string key, string defaultValue = "") => Prefs.GetString(key, defaultValue);

    public void SetString(string key, string? value) => Prefs.SetString(key, value);

    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) != 0;

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public bool HasKey(string key) => Prefs.Has(key);

    public void DeleteKey(string key) => Prefs.Delete(key);

    /// <summary>An empty list writes nothing, so the key keeps what it held.</summary>
    public void SetList(string key, List<int> list)
    {
        if (list.Count > 0)
        {
            SetString(key, SavedText.Join(',', list));
        }
    }

    /// <summary>Null, not an empty list, when nothing is stored.</summary>
    public List<int>? GetList(string key) =>
        GetString(key) is [not ',', ..] text ? SavedText.SplitInts(key, text, ',') : null;
}
