/*
 * Registers elements by id and by runtime type, and fills marked members of one element with
 * others. RegisterElement adds, injects and initialises one element at a time, so it can be given
 * only those registered before it or itself. SceneElementConfig instead runs each of these steps
 * over its whole list, which lets its elements refer to each other in any order.
 */
using System.Reflection;

namespace PebbleSort.Core;

/// <summary>The elements of the loaded scene, by id and by type.</summary>
public sealed class SceneElementManager : Singleton<SceneElementManager>
{
    /// <summary>
    /// Keyed by the exact runtime type, so asking for a base class finds nothing. Each list is in
    /// order of registration.
    /// </summary>
    private readonly Dictionary<Type, List<SceneElement>> _typeToElements = [];
    private readonly Dictionary<string, SceneElement> _idToElement = [];

    private SceneElementManager()
    {
    }

    /// <summary>Calling it through <c>Instance</c> makes the registry, which is all the set-up there is.</summary>
    public void Init()
    {
    }

    public void RegisterElement(SceneElement element, object? data = null)
    {
        if (TryAddElementToDictioinary(element))
        {
            InjectDependencies(element);
            element.Init(data);
        }
    }

    public void UnregisterElement(SceneElement element)
    {
        if (!ContainsElement(element))
        {
            Log.Error($"Element manager doesn't contain an element with ID [{element.ID}]");
            return;
        }

        // Free runs while the element is still registered, so it can still be resolved there.
        element.Free();
        _idToElement.Remove(element.ID);
        if (_typeToElements.TryGetValue(element.GetType(), out var ofType) && ofType.Remove(element) && ofType.Count == 0)
        {
            // An emptied list must go, because Resolve takes the first item of any list it finds.
            _typeToElements.Remove(element.GetType());
        }
    }

    /// <summary>
    /// Compares the id alone, not the instance.
    /// </summary>
    public bool ContainsElement(SceneElement element) => _idToElement.ContainsKey(element.ID);

    /// <summary>
    /// Passes no id, so of several elements the one registered first is returned.
    /// </summary>
    public T? Resolve<T>() where T : SceneElement => Resolve(typeof(T), null) as T;

    /// <summary>The id counts only when several elements have the type.</summary>
    public SceneElement? Resolve(Type type, string? id) => _typeToElements.GetValueOrDefault(type) switch
    {
        null => null,
        [_, _, ..] when !string.IsNullOrEmpty(id) => _idToElement.GetValueOrDefault(id),
        var elements => elements[0],
    };

    /// <summary>
    /// Drops the entries without calling Free on the elements.
    /// </summary>
    public void ClearElements()
    {
        _typeToElements.Clear();
        _idToElement.Clear();
    }

    public bool TryAddElementToDictioinary(SceneElement element)
    {
        // Ids must be unique; a duplicate is refused before the type lists are touched.
        if (!_idToElement.TryAdd(element.ID, element))
        {
            Log.Error($"An element with the same id [{element.ID}] already exists.");
            return false;
        }

        _typeToElements.TryAdd(element.GetType(), []);
        _typeToElements[element.GetType()].Add(element);
        return true;
    }

    public void InjectDependencies(SceneElement? target)
    {
        // GetMembers returns public members only, and a null or destroyed target has none to fill.
        foreach (var member in target is { IsDestroyed: false } ? target.GetType().GetMembers() : [])
        {
            switch (member, member.GetCustomAttribute<InjectElementAttribute>())
            {
                case (FieldInfo field, { } mark):
                    // The declared type is the lookup key. If no element has it, the field is set
                    // to null.
                    field.SetValue(target, Resolve(field.FieldType, mark.Name));
                    break;
                case (PropertyInfo property, { } mark):
                    property.SetValue(target, Resolve(property.PropertyType, mark.Name));
                    break;
            }
        }
    }
}
