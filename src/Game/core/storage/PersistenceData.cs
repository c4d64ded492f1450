/*
 * Holds one value in memory and mirrors it to the store under a key made from its type and name.
 * The constructor reads the stored value or stores the default; after that, reads of Value come
 * from memory. Setting Value goes through JustSetValue first and then raises OnValueChange, so
 * listeners find the new value already in place.
 */
namespace PebbleSort.Core;

/// <summary>A saved int, bool, string, float or long. Every write is stored at once and announced.</summary>
public sealed class PersistenceData<T>
{
    private const int UsualListenerLimit = 20;

    private readonly string _key;
    private readonly string _storeKey;
    private T _value;

    /// <param name="useStored">False overwrites whatever an earlier run stored.</param>
    public PersistenceData(string key, T defaultValue, bool useStored = true)
    {
        _key = key;
        // For an int named "coins" this is "PersistenceData_System.Int32_coins". Changing the name
        // or T leaves the earlier value unread under its old key.
        _storeKey = $"PersistenceData_{typeof(T).FullName}_{key}";
        _value = defaultValue;
        // default(string) is null and matches no type pattern, hence the separate test for string.
        if (default(T) is not (int or bool or float or long) && typeof(T) != typeof(string))
        {
            Log.Error($"{typeof(T).FullName} is not support type.");
        }
        else if (useStored && Storage.Instance.HasKey(_storeKey))
        {
            _value = (T)Read(defaultValue);
        }
        else
        {
            // Storing the default makes the key exist, so a later run with useStored reads this
            // value even if the default in code has changed.
            JustSetValue(defaultValue);
        }
    }

    /// <summary>Takes the old and the new value, which may be equal.</summary>
    public event Action<T, T> OnValueChange = static (_, _) => { };

    public string Key => _key;

    public T Value
    {
        get => _value;
        set
        {
            var old = _value;
            JustSetValue(value);
            OnValueChange(old, value);
            ReportCrowdedListeners();
        }
    }

    /// <summary>Stores a value without telling the listeners.</summary>
    public void JustSetValue(T value)
    {
        _value = value;
        switch (value)
        {
            case int number:
                Storage.Instance.SetInt(_storeKey, number);
                break;
            case bool flag:
                Storage.Instance.SetBool(_storeKey, flag);
                break;
            case float number:
                Storage.Instance.SetFloat(_storeKey, number);
                break;
            case long number:
                CPlayerPrefs.SetLong(_storeKey, number);
                break;
            // A null matches none of the cases above; the type test lets it in here only when T is
            // string.
            case string or null when typeof(T) == typeof(string):
                Storage.Instance.SetString(_storeKey, value as string);
                break;
        }
    }

    // The default matters only for a hand-edited save that holds another type under the key.
    private object Read(T defaultValue) => defaultValue switch
    {
        int number => Storage.Instance.GetInt(_storeKey, number),
        bool flag => Storage.Instance.GetBool(_storeKey, flag),
        float number => Storage.Instance.GetFloat(_storeKey, number),
        long => CPlayerPrefs.GetLong(_storeKey),
        _ => Storage.Instance.GetString(_storeKey, defaultValue as string ?? ""),
    };

    private void ReportCrowdedListeners()
    {
        var count = 0;
        Action<T, T>? newest = null;
        foreach (var listener in Delegate.EnumerateInvocationList(OnValueChange))
        {
            (count, newest) = (count + 1, listener);
        }

        // The empty starting listener is counted too, so the message first appears with 20 added
        // ones, at a count of 21.
        if (count > UsualListenerLimit)
        {
            var method = newest!.Method;
            Log.Info($"{_key} has {count} listeners; the newest is {method.DeclaringType?.FullName}.{method.Name}");
        }
    }
}
