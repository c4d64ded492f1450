namespace PebbleSort.Engine;

/// <summary>
/// The preference store: ints, floats and strings under text keys. A key holds one value; reading it as another
/// type gives the fallback. Changes reach the disk by themselves within a second.
/// </summary>
public static class Prefs
{
    private static PreferenceStore Store => Runtime.Current.Prefs;

    public static bool Has(string key) => Store.Has(key);

    /// <summary>The last save did not reach the disk. Saving goes on being tried.</summary>
    public static bool IsFailing => Store.IsFailing;

    /// <summary>A copy of every key, to go through while changing the store.</summary>
    public static string[] Keys() => [.. Store.Keys];

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key) ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key) ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.GetString(key) ?? fallback;

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string? value) => Store.SetString(key, value ?? "");

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes pending changes now, and returns when they are on the disk.</summary>
    public static void Save() => Store.Flush();
}
