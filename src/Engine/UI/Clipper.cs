namespace PebbleSort.Engine;

/// <summary>Cuts off what its subtree draws, and where it takes the pointer, outside the node's rectangle.</summary>
public sealed class Clipper : Component;
