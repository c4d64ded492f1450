namespace PebbleSort.Core;

/// <summary>Marks a pool's copy. A copy is inactive exactly while it is available.</summary>
public sealed class RecyclableObject : Component
{
    private bool _isAvailable;

    public bool IsAvailabe
    {
        get => _isAvailable;
        set
        {
            if (_isAvailable && !value)
            {
                Uses++;
            }

            (_isAvailable, Node.Active) = (value, !value);
        }
    }

    /// <summary>How many times the copy has been handed out, so that a late return can tell one use from the next.</summary>
    public int Uses { get; private set; }
}
