namespace PebbleSort.Core;

/// <summary>A group of settings, read from content/settings by its type's name; see <see cref="Settings"/>.</summary>
public abstract class ScriptableSingleton<T> : ISettings where T : ScriptableSingleton<T>, new()
{
    private static readonly PerRun<T?> cachedInstance = new();

    public static string FileName => typeof(T).Name;
    public static string ResourcePath => FileName;

    public static T Instance
    {
        get
        {
            if (cachedInstance.Value is null)
            {
                var loaded = Settings.Load<T>();
                if (loaded is null)
                {
                    Log.Warning($"No instance of {FileName} found, using default values");
                }

                (cachedInstance.Value = loaded ?? new T()).HandleOnEnable();
            }

            return cachedInstance.Value!;
        }
    }

    protected virtual void HandleOnEnable()
    {
    }
}

/// <summary>Marks the classes that settings.json may name.</summary>
public interface ISettings;
