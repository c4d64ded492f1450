namespace PebbleSort.Core;

/// <summary>Marks a pool's copy. A copy is inactive exactly while it is available.</summary>
public sealed class RecyclableObject : Component
{
    private bool _isAvailable;

    public bool IsAvailabe
    {
        get => _isAvailable;
        set => (_isAvailable, Node.Active) = (value, !value);
    }
}
