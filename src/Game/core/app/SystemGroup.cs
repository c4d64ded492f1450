/*
 * Keys systems by the type argument, so registration, lookup and removal must name the same type;
 * registering initialises a system and unregistering destroys it.
 */
namespace PebbleSort.Core;

/// <summary>Holds at most one system of each type.</summary>
public sealed class SystemGroup
{
    private readonly Dictionary<Type, TalSystem> _typeToSystem = [];

    public void RegisterSystem<T>(T system) where T : TalSystem
    {
        if (_typeToSystem.TryAdd(typeof(T), system))
        {
            system.Init();
        }
        else
        {
            Log.Error($"System already registered: {typeof(T).FullName}");
        }
    }

    public void UnregisterSystem<T>() where T : TalSystem
    {
        // Destroy runs while the system can still be looked up; a type that is not registered is
        // passed over.
        _typeToSystem.GetValueOrDefault(typeof(T))?.Destroy();
        _typeToSystem.Remove(typeof(T));
    }

    public T GetSystem<T>() where T : TalSystem => _typeToSystem.GetValueOrDefault(typeof(T)) as T
        ?? throw new InvalidOperationException($"{typeof(T).Name} is not registered.");
}
