/*
 * Gives a part its owner and its sibling collection in Init, then turns Activate and Deactivate
 * into hooks that run only on a real change of IsActive. Subclasses put their work in the hooks.
 */
namespace PebbleSort.Core;

/// <summary>A part of a scene element that needs no node. Activating or deactivating twice acts once.</summary>
public abstract class ElementComponent<T> : IElementComponent where T : SceneElement
{
    protected T _context = null!;
    protected IElementComponents _components = null!;

    public bool IsInited { get; private set; }

    public bool IsActive { get; private set; }

    /// <summary>
    /// The cast throws if the owner is not a T. OnInit can already use both fields, but IsInited is
    /// still false there.
    /// </summary>
    public void Init(SceneElement owner, IElementComponents components)
    {
        (_context, _components) = ((T)owner, components);
        OnInit();
        IsInited = true;
    }

    public void Activate()
    {
        if (!IsActive)
        {
            // Set before the hook, so an Activate call from inside OnActivate does nothing.
            IsActive = true;
            OnActivate();
        }
    }

    public void Deactivate()
    {
        if (IsActive)
        {
            IsActive = false;
            OnDeactivate();
        }
    }

    public U Get<U>() where U : class, IElementComponent => _components.Get<U>();

    protected virtual void OnInit()
    {
    }

    protected virtual void OnActivate()
    {
    }

    protected virtual void OnDeactivate()
    {
    }
}
