namespace PebbleSort.Engine;

/// <summary>A pair of whole numbers.</summary>
public readonly record struct Int2(int X, int Y);
