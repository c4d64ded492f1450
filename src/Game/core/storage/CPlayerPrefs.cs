/*
 * Wraps Prefs and adds kinds of value that it stores as plain ints or text: a bool becomes 1 or 0,
 * and a long, a date or a list of ints becomes text. A null date, or a null or empty list, deletes
 * its key through SetOrDelete instead of storing an empty text.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace PebbleSort.Core;

/// <summary>Preferences with the caller's default for an absent key. Only the int 1 reads as true.</summary>
public static class CPlayerPrefs
{
    public static bool HasKey(string key) => Prefs.Has(key);

    public static void DeleteKey(string key) => Prefs.Delete(key);

    public static void DeleteAll() => Prefs.DeleteAll();

    public static void Save() => Prefs.Save();

    public static int GetInt(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Prefs.GetFloat(key, defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string key, string? defaultValue = null) =>
        HasKey(key) ? Prefs.GetString(key) : defaultValue;

    /// <summary>
    /// The default takes the same 1 or 0 form as a stored value, so one comparison serves both.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);

    public static void SetFloat(string key, float value) => Prefs.SetFloat(key, value);

    public static void SetString(string key, string? value) => Prefs.SetString(key, value);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>
    /// An absent key counts as 0, so the first call stores the value itself.
    /// </summary>
    public static void AddInt(string key, int value) => SetInt(key, GetInt(key) + value);

    public static void SetIntList(string key, List<int>? list) =>
        SetOrDelete(key, list is { Count: > 0 } ? SavedText.Join(',', list) : null);

    /// <summary>
    /// One unreadable number spoils the whole list: "3,x,5" is reported and gives an empty list,
    /// not 3 and 5. An absent key gives an empty list too.
    /// </summary>
    public static List<int> GetIntList(string key) =>
        GetString(key) is { Length: > 0 } text ? SavedText.SplitInts(key, text, ',') ?? [] : [];

    public static void SetLong(string key, long value) => SetString(key, value.Text());

    /// <summary>-1 when nothing readable is stored.</summary>
    public static long GetLong(string key)
    {
        var text = GetString(key, "");
        if (long.TryParse(text, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        // An absent or empty text simply means that nothing is stored, so only other unreadable
        // text is reported.
        if (text.Length > 0)
        {
            SavedText.Report(key, text);
        }

        return -1;
    }

    public static void SetDateTime(string key, DateTime? value) => SetOrDelete(key, value?.Text());

    private static void SetOrDelete(string key, string? text)
    {
        if (text is null)
        {
            DeleteKey(key);
        }
        else
        {
            SetString(key, text);
        }
    }
}
