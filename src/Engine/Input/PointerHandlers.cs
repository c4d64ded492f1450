namespace PebbleSort.Engine;

// A pointer event goes to the nearest node, from the one that was hit upwards, that has a running handler for it.

/// <summary>Screen pixels: where the pointer is, how far it moved in this frame, and where it was pressed.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

public interface IPressHandler
{
    void OnPress(in PointerEvent pointer);

    /// <summary>Follows every press, wherever the pointer is by then; a drag that takes over also ends the press.</summary>
    void OnRelease(in PointerEvent pointer);
}

public interface IClickHandler
{
    void OnClick(in PointerEvent pointer);
}

public interface IDragHandler
{
    void OnDragBegin(in PointerEvent pointer);

    void OnDrag(in PointerEvent pointer);

    void OnDragEnd(in PointerEvent pointer);
}

public interface IHoverHandler
{
    void OnHover(bool isOver);
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}

/// <summary>Lets the pointer through parts of the visuals on the same node.</summary>
public interface IPointerFilter
{
    bool Blocks(Vector2 screenPoint);
}
