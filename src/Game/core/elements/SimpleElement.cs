namespace PebbleSort.Core;

/// <summary>An element without states: it finds the parts among its children and hands them out by type.</summary>
public abstract class SimpleElement : SceneElement
{
    private readonly Dictionary<Type, Component> _behaviours = [];

    public override void Init(object? data)
    {
        foreach (var part in Node.GetAllBelow<Component>(includeInactive: true))
        {
            if (part is ISimpleElementComponent simple && !ReferenceEquals(part, this))
            {
                _behaviours[part.GetType()] = part;
                simple.Init(this);
            }
        }

        OnInit(data);
    }

    /// <summary>The child part of exactly this type, or none.</summary>
    public U? GetBehaviour<U>() where U : Component => _behaviours.GetValueOrDefault(typeof(U)) as U;

    protected virtual void OnInit(object? data)
    {
    }
}

internal interface ISimpleElementComponent
{
    void Init(SimpleElement owner);
}

/// <summary>A part below a <see cref="SimpleElement"/>, which gives it its owner when the element starts.</summary>
public abstract class SimpleElementComponent<T> : Component, ISimpleElementComponent where T : SimpleElement
{
    protected T _context = null!;

    void ISimpleElementComponent.Init(SimpleElement owner)
    {
        _context = (T)owner;
        OnInit();
    }

    protected virtual void OnInit()
    {
    }
}
