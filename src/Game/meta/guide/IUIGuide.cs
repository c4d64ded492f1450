namespace PebbleSort.Meta;

/// <summary>A dark mask with a hole: the hole shrinks onto the target, clicks pass only inside the event area.</summary>
public interface IUIGuide
{
    /// <summary>The hole's target, in screen pixels.</summary>
    Rect? Target { get; }

    /// <summary>Where clicks pass the mask, in screen pixels.</summary>
    Rect? EventTarget { get; }

    Canvas? CurrentCanvas { get; }

    Node Node { get; }

    void SetTarget(Rect? target, Rect? eventTarget, Canvas canvas);

    /// <summary>No hole at all.</summary>
    void Full();
}
