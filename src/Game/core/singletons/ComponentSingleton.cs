namespace PebbleSort.Core;

/// <summary>A component of which one is in charge: the scene's own, or else a temporary one made on first use.</summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>, new()
{
    private static readonly PerRun<T?> _instance = new();
    private static readonly PerRun<bool> _isQuiting = new();

    public static bool IsQuiting => _isQuiting.Value;
    public static bool IsInited => _instance.Value is { IsDestroyed: false };

    /// <summary>Null once the game is quitting, so code that runs on the way out asks <see cref="IsInited"/> first.</summary>
    public static T Instance
    {
        get
        {
            if (IsInited)
            {
                return _instance.Value!;
            }

            if (IsQuiting)
            {
                Log.Error("Trying to get monosigleton when application is quitting");
                return null!;
            }

            if (Scene.Find<T>() is { } found)
            {
                found.Adopt();
                return found;
            }

            Log.Warning($"No instance of {typeof(T).FullName}, a temporary one is created.");
            Scene.Add(new T().OnNode($"Temp Instance of {typeof(T).FullName}"));
            if (!IsInited)
            {
                Log.Error($"Problem during the creation of {typeof(T).FullName}");
            }

            return _instance.Value!;
        }
    }

    protected virtual void HandleAwake()
    {
    }

    protected virtual void HandleApplicationQuit()
    {
    }

    protected sealed override void OnCreated()
    {
        if (!IsInited)
        {
            Adopt();
        }
    }

    protected override void OnQuit()
    {
        HandleApplicationQuit();
        _instance.Value = null;
        _isQuiting.Value = true;
    }

    private void Adopt()
    {
        _instance.Value = (T)this;
        HandleAwake();
    }
}
