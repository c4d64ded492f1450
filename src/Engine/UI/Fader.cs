namespace PebbleSort.Engine;

/// <summary>Fades a whole subtree, and can let the pointer through it.</summary>
public sealed class Fader : Component
{
    public float Alpha { get; set; } = 1;
    public bool TakesPointer { get; set; } = true;
}
