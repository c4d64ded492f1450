namespace PebbleSort.Core;

/// <summary>A model, view or controller of a scene element.</summary>
public interface IElementComponent
{
    bool IsInited { get; }

    void Init(SceneElement owner, IElementComponents components);

    void Activate();

    void Deactivate();
}

/// <summary>An element's parts of one kind, at most one of each type.</summary>
public interface IElementComponents
{
    void Add(IElementComponent? component);

    void Remove(IElementComponent? component);

    U Get<U>() where U : class, IElementComponent;
}
