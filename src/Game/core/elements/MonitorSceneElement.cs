namespace PebbleSort.Core;

/// <summary>Marks a node that watches a scene element; it holds no behaviour of its own.</summary>
public sealed class MonitorSceneElement : Component;
