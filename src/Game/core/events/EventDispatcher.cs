/*
 * Maps event names to ordered lists of handlers and calls them one after another on dispatch. The
 * enum overloads turn the value into its name, so both kinds of call reach the same list.
 */
namespace PebbleSort.Core;

public delegate void MyEventHandler(params object[] args);

/// <summary>App-wide events by name. Two handlers of the same target and method count as one.</summary>
public sealed class EventDispatcher
{
    public const string szErrorMessage = "DispatchEvent Error, Event:{0}, Error:{1}, {2}";

    private static readonly PerRun<EventDispatcher> s_instance = new(() => new EventDispatcher());

    private readonly Dictionary<string, List<MyEventHandler>> listeners = [];

    public static EventDispatcher instance => s_instance.Value;

    public void Regist(AppEventType eventType, MyEventHandler? handler) => Regist(eventType.ToString(), handler);

    public void Regist(string eventName, MyEventHandler? handler)
    {
        if (handler is not null)
        {
            // Removing first keeps a handler from being called twice; registering it again moves
            // it to the end of the list.
            UnRegist(eventName, handler);
            listeners.TryAdd(eventName, []);
            listeners[eventName].Add(handler);
        }
    }

    public void UnRegist(AppEventType eventType, MyEventHandler? handler) => UnRegist(eventType.ToString(), handler);

    public void UnRegist(string eventName, MyEventHandler? handler)
    {
        if (handler is not null)
        {
            // Delegates are compared by target and method, so a new delegate for the same method
            // still matches. An unknown event or handler is ignored.
            listeners.GetValueOrDefault(eventName)?.Remove(handler);
        }
    }

    public void DispatchEvent(AppEventType eventType, params object[] args) => DispatchEvent(eventType.ToString(), args);

    /// <summary>Calls the handlers that were registered when the dispatch began.</summary>
    public void DispatchEvent(string eventName, params object[] args)
    {
        // The copy lets handlers register or remove others during the loop; one removed midway is
        // still called this time. An exception from a handler stops the rest.
        foreach (var handler in listeners.GetValueOrDefault(eventName)?.ToArray() ?? [])
        {
            handler(args);
        }
    }

    public void ClearEvents(string eventName) => listeners.Remove(eventName);
}
