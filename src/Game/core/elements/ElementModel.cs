/*
 * Init keeps the collection the model was added to, and GetModel reads sibling models from it, so
 * it works only after Init. The other methods do nothing unless overridden.
 */
namespace PebbleSort.Core;

/// <summary>A model of a scene element: state without a node.</summary>
public abstract class ElementModel : IElementComponent
{
    private IElementComponents _components = null!;

    public bool IsInited { get; private set; }

    public virtual void Init(SceneElement owner, IElementComponents components) => (_components, IsInited) = (components, true);

    public virtual void Activate()
    {
    }

    public virtual void Deactivate()
    {
    }

    public virtual void Reset()
    {
    }

    public U GetModel<U>() where U : class, IElementComponent => _components.Get<U>();
}
