/*
 * Calls per-frame component hooks without visiting components that don't override them. Add files
 * a component under each hook its type overrides and queues it if it has not started;
 * StartNewcomers then sets HasStarted, which every HookList.Call requires before it invokes a
 * hook. Components may be added or removed while a list is being walked.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace PebbleSort.Engine;

/// <summary>The running components, listed under each frame hook that they override.</summary>
internal sealed class FrameHooks
{
    private readonly List<Component> _unstarted = [];

    public HookList Physics { get; } = new(nameof(Component.OnPhysicsStep), static c => c.OnPhysicsStep());
    public HookList Frame { get; } = new(nameof(Component.OnFrame), static c => c.OnFrame());
    public HookList Late { get; } = new(nameof(Component.OnLateFrame), static c => c.OnLateFrame());

    public void Add(Component component)
    {
        if (!component.HasStarted)
        {
            // Remove leaves this entry queued; StartNewcomers skips it unless the component is
            // running again by then.
            _unstarted.Add(component);
        }

        Physics.Add(component);
        Frame.Add(component);
        Late.Add(component);
    }

    public void Remove(Component component)
    {
        Physics.Remove(component);
        Frame.Remove(component);
        Late.Remove(component);
    }

    public void StartNewcomers()
    {
        // Count is read again each turn, so components queued by an OnStarted call are started in
        // this same pass.
        for (var i = 0; i < _unstarted.Count; i++)
        {
            if (_unstarted[i] is { IsRunning: true, HasStarted: false } component)
            {
                // Set before the hook runs, so a component queued twice is started once.
                component.HasStarted = true;
                Log.Guard(component, static c => c.OnStarted());
            }
        }

        _unstarted.Clear();
    }

    internal sealed class HookList(string hookName, Action<Component> hook)
    {
        /// <summary>
        /// Shared by all three lists, hence the hook name in the key; reflection runs once a type
        /// and hook are cached.
        /// </summary>
        private static readonly ConcurrentDictionary<(Type, string), bool> Overriders = [];

        private readonly List<Component?> _components = [];

        public void Add(Component component)
        {
            if (Overrides(component))
            {
                _components.Add(component);
            }
        }

        // Leaves a gap, so that a walk in progress keeps its place.
        public void Remove(Component component)
        {
            if (Overrides(component) && _components.IndexOf(component) is >= 0 and var index)
            {
                _components[index] = null;
            }
        }

        public void Call()
        {
            _components.RemoveAll(static component => component is null);
            // The count is fixed after the gaps are closed: with 3 entries, one appended during
            // the walk lands at index 3 and waits for the next call.
            for (int i = 0, count = _components.Count; i < count; i++)
            {
                if (_components[i] is { HasStarted: true } component)
                {
                    Log.Guard(component, hook);
                }
            }
        }

        private bool Overrides(Component component) =>
            Overriders.GetOrAdd((component.GetType(), hookName), static key =>
                key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
                != typeof(Component));
    }
}
