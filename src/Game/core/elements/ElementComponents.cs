/*
 * Keeps an element's parts in a dictionary keyed by their runtime type and hands each part its
 * owner and this collection when it is added.
 */
namespace PebbleSort.Core;

public sealed class ElementComponents<T>(T context) : IElementComponents where T : SceneElement
{
    private readonly T _context = context;
    private readonly Dictionary<Type, IElementComponent> _components = [];

    public T Context => _context;
    public IEnumerable<IElementComponent> Components => _components.Values;

    /// <summary>Initialises the part and keeps it, in place of any earlier one of its type.</summary>
    public void Add(IElementComponent? component)
    {
        if (component is null)
        {
            Log.Error($"Tried to add a null view for Element type [{_context.GetType().FullName}].");
            return;
        }

        // The part is initialised before it is stored, so its OnInit can get parts added earlier
        // but not itself.
        component.Init(_context, this);
        _components[component.GetType()] = component;
    }

    public void Remove(IElementComponent? component)
    {
        if (component is null)
        {
            Log.Error("Tried to remove a null component.");
            return;
        }

        _components.Remove(component.GetType());
    }

    /// <summary>
    /// Needs the exact class the part was created as: a base class or interface is not a key, and a
    /// missing key throws. Contains tests for it first.
    /// </summary>
    public U Get<U>() where U : class, IElementComponent => (U)_components[typeof(U)];

    public bool Contains<U>() where U : class, IElementComponent => _components.ContainsKey(typeof(U));
}
