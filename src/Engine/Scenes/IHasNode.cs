namespace PebbleSort.Engine;

/// <summary>A node or one of its components; lets layouts and tweens take either.</summary>
public interface IHasNode
{
    Node Node { get; }
}
