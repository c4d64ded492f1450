namespace PebbleSort.Engine;

/// <summary>A component that places or sizes nodes.</summary>
public interface ILayout
{
    void LayOut();
}

/// <summary>Gathers the layouts that a change has outdated, and runs each once before the frame is drawn.</summary>
public static class LayoutQueue
{
    // Layouts that keep outdating each other must not hang the frame.
    private const int MaxRuns = 2000;

    private static readonly PerRun<List<Component>> Outdated = new(() => []);

    /// <summary>Does nothing for a component that is not running; ask again when it is enabled.</summary>
    public static void Request<T>(T layout) where T : Component, ILayout
    {
        if (layout.IsRunning && !Outdated.Value.Contains(layout))
        {
            Outdated.Value.Add(layout);
        }
    }

    /// <summary>Outdates the layouts of a node and of its parent, as a change of the node's wish for room does.</summary>
    public static void RequestAround(Node node)
    {
        for (var (at, step) = (node, 0); at is not null && step < 2; (at, step) = (at.Parent, step + 1))
        {
            foreach (var component in at.ComponentList)
            {
                if (component is ILayout && component.IsRunning && !Outdated.Value.Contains(component))
                {
                    Outdated.Value.Add(component);
                }
            }
        }
    }

    public static void Flush()
    {
        var outdated = Outdated.Value;
        for (var runs = 0; outdated.Count > 0 && runs < MaxRuns; runs++)
        {
            // It stays listed while it runs, so that its own changes do not ask for it again.
            if (outdated[0] is { IsRunning: true } and ILayout layout)
            {
                Log.Guard(layout, static outdatedLayout => outdatedLayout.LayOut());
            }

            outdated.RemoveAt(0);
        }
    }
}
