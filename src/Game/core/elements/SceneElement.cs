namespace PebbleSort.Core;

/// <summary>A scene's piece of logic that others can find through the <see cref="SceneElementManager"/>.</summary>
public abstract class SceneElement : Component
{
    public string ID { get; init; } = "";

    public abstract void Init(object? data);

    public virtual void Free()
    {
    }

    public virtual void OnDependencyReady()
    {
    }
}

/// <summary>Has a public field or property of an element set to the element of its type, chosen by id if several.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectElementAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;
}
