namespace PebbleSort.Core;

/// <summary>A controller of a scene element. Its frame hooks run only while it is activated.</summary>
public abstract class ElementBehavior<T> : Component, IElementComponent where T : SceneElement
{
    protected T _context = null!;
    protected IElementComponents _components = null!;

    public bool IsInited { get; private set; }

    public void Init(SceneElement owner, IElementComponents components)
    {
        (_components, _context) = (components, (T)owner);
        OnInit();
        HandleSub();
        IsInited = true;
    }

    public virtual void Activate() => Enabled = true;

    public virtual void Deactivate() => Enabled = false;

    /// <summary>Another part of the same kind.</summary>
    public U Get<U>() where U : class, IElementComponent => _components.Get<U>();

    protected virtual void OnInit()
    {
    }

    protected virtual void HandleSub()
    {
    }
}
