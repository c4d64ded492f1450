namespace PebbleSort.Core;

/// <summary>Describes a pool: its name, how to build a copy, and how many to build at once.</summary>
public sealed record ObjectPoolInfo(string ID, Func<IHasNode>? Template, int InitialCapacity);
