using System.Collections;

namespace PebbleSort.Engine;

/// <summary>
/// A piece of behaviour on a node. The engine calls its hooks in this order: created, enabled, started, then the
/// frame hooks for as long as it runs, disabled, destroyed. A fault in a hook is logged and the loop goes on.
/// </summary>
public abstract class Component : IHasNode
{
    private Node? _node;
    private bool _enabled = true;
    private bool _created;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>The component's own switch. Its routines and tweens go on while it is off.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on a node that is shown.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Takes the component off its node for good.</summary>
    public void Remove()
    {
        End();
        Node.Detach(this);
    }

    /// <summary>
    /// Runs a routine's first step now and the others on later frames; see <see cref="Wait"/> for what it can
    /// yield. It ends when this node is deactivated or destroyed, and does not start on a hidden node.
    /// </summary>
    public Routine Run(IEnumerator steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopRoutines() => Runtime.Current.Routines.StopAll(this);

    /// <summary>Calls back after some game time, unless the node is hidden first.</summary>
    public Routine After(float seconds, Action callback)
    {
        return Run(Steps());

        IEnumerator Steps()
        {
            yield return Wait.Seconds(seconds);
            callback();
        }
    }

    /// <summary>Calls back now and then once a period, until the node is hidden.</summary>
    public Routine Every(float seconds, Action callback)
    {
        return Run(Steps());

        IEnumerator Steps()
        {
            var period = Wait.Seconds(seconds);
            while (true)
            {
                callback();
                yield return period;
            }
        }
    }

    /// <summary>A wait in game time for async code. It outlasts hiding, but never ends if the node is destroyed.</summary>
    public Task Delay(float seconds)
    {
        var done = new TaskCompletionSource();
        Tween.Pause(this, seconds).OnDone(done.SetResult);
        return done.Task;
    }

    internal void Bind(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"This {GetType().Name} has a node.");

    internal void Create()
    {
        if (!_created && !IsDestroyed)
        {
            _created = true;
            Log.Guard(this, static self => self.OnCreated());
        }
    }

    internal void Refresh()
    {
        if (IsRunning == ShouldRun)
        {
            return;
        }

        Create();
        if (IsRunning == ShouldRun)
        {
            return;
        }

        IsRunning = ShouldRun;
        if (IsRunning)
        {
            Runtime.Current.Hooks.Add(this);
            Log.Guard(this, static self => self.OnEnabled());
        }
        else
        {
            Runtime.Current.Hooks.Remove(this);
            Log.Guard(this, static self => self.OnDisabled());
        }
    }

    internal void End()
    {
        if (IsDestroyed)
        {
            return;
        }

        Enabled = false;
        IsDestroyed = true;
        if (_created)
        {
            Log.Guard(this, static self => self.OnDestroyed());
        }
    }

    private bool ShouldRun => _enabled && !IsDestroyed && _node is { IsShown: true };

    /// <summary>Once, when the node joins a scene, active or not.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    /// <summary>Once, just before the first frame in which the component runs.</summary>
    protected internal virtual void OnStarted()
    {
    }

    protected internal virtual void OnPhysicsStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>After every frame hook, routine and tween of the frame.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    protected internal virtual void OnFocusChanged(bool hasFocus)
    {
    }

    /// <summary>The game goes to the background (true) or comes back (false).</summary>
    protected internal virtual void OnBackgroundChanged(bool inBackground)
    {
    }

    /// <summary>The game is about to end; every node still exists.</summary>
    protected internal virtual void OnQuit()
    {
    }

    /// <summary>The node's size changed. Also called while the tree is still being built.</summary>
    protected internal virtual void OnResized()
    {
    }

    /// <summary>A child came, went, was reordered, switched or resized. Also called while the tree is being built.</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }
}
