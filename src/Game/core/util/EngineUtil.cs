namespace PebbleSort.Core;

/// <summary>Conveniences over the engine's objects.</summary>
public static partial class EngineUtil
{
    /// <summary>Switches a component's node; a missing or destroyed component is left alone.</summary>
    public static void SetActive<T>(this T? component, bool value) where T : Component
    {
        if (component is { IsDestroyed: false })
        {
            component.Node.Active = value;
        }
    }

    public static void SetActiveVirtual<T>(T? component, bool value) where T : Component => component.SetActive(value);

    public static void SetActiveVirtual(Node? node, bool value) => node?.Active = value;

    public static void SetAlpha(Visual visual, float alpha) => visual.Alpha = alpha;
}
