/*
 * Builds the one instance of T under a lock when Instance is first read, and builds a new one if
 * it is read after Dispose.
 */
using System.Reflection;

namespace Kelvora.Utils;

/// <summary>A plain object that is made on first use and kept for the run.</summary>
public abstract class Singleton<T> where T : Singleton<T>
{
    private static readonly PerRun<T?> _instance = new();
    private static readonly Lock _lock = new();

    public static T Instance
    {
        get
        {
            if (_instance.Value is { } instance)
            {
                return instance;
            }

            lock (_lock)
            {
                // Checked again under the lock, since another thread may have built it while this
                // one waited.
                return _instance.Value ??= Create();
            }
        }
    }

    public virtual void Dispose()
    {
        OnDispose();
        _instance.Value = null;
    }

    protected virtual void OnDispose()
    {
    }

    /// <summary>
    /// T needs a parameterless constructor that is private or protected; a public or internal one
    /// ends in the exception.
    /// </summary>
    private static T Create() =>
        typeof(T).GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, []) is { IsAssembly: false } constructor
            ? (T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null)
            : throw new InvalidOperationException($"A private or protected constructor is missing for '{typeof(T).Name}'.");
}
