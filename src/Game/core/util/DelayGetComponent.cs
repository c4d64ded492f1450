namespace PebbleSort.Core;

/// <summary>Looks a component up on first use and keeps it.</summary>
public sealed class DelayGetComponent<T> where T : class
{
    private T? _component;

    public T? Get(IHasNode target)
    {
        _component ??= target.Node.Get<T>();
        if (_component is null)
        {
            Log.Error($"{target.Node.Name} not get component {typeof(T).FullName}");
        }

        return _component;
    }
}
