namespace Tallow.Procedure;

/// <summary>A message on the <see cref="EventBus"/>; its type is what listeners register for.</summary>
public interface IEventMessage;

/// <summary>Typed messages, delivered at once to the listeners of the message's type.</summary>
public static class EventBus
{
    private static readonly PerRun<Dictionary<Type, List<Action<IEventMessage>>>> Listeners = new(() => []);

    public static void AddListener<T>(Action<IEventMessage> listener) where T : IEventMessage
    {
        var list = Listeners.Value.TryGetValue(typeof(T), out var found) ? found : Listeners.Value[typeof(T)] = [];
        list.Add(listener);
    }

    public static void RemoveListener<T>(Action<IEventMessage> listener) where T : IEventMessage =>
        Listeners.Value.GetValueOrDefault(typeof(T))?.Remove(listener);

    public static void RemoveListener(Type type, Action<IEventMessage> listener) =>
        Listeners.Value.GetValueOrDefault(type)?.Remove(listener);

    /// <summary>A listener may add or remove listeners while the message is delivered.</summary>
    public static void SendMessage(IEventMessage message)
    {
        foreach (var listener in Listeners.Value.GetValueOrDefault(message.GetType())?.ToArray() ?? [])
        {
            Log.Guard(() => listener(message));
        }
    }
}

/// <summary>The listeners of one owner, removed together.</summary>
public sealed class EventGroup
{
    private readonly List<(Type Type, Action<IEventMessage> Listener)> _listeners = [];

    public void AddListener<T>(Action<IEventMessage> listener) where T : IEventMessage
    {
        EventBus.AddListener<T>(listener);
        _listeners.Add((typeof(T), listener));
    }

    public void RemoveAllListener()
    {
        foreach (var (type, listener) in _listeners)
        {
            EventBus.RemoveListener(type, listener);
        }

        _listeners.Clear();
    }
}
