namespace PebbleSort.UIKit;

/// <summary>
/// A horizontal scroll view that tells, at the end of each swipe, which way it went and whether it was long or
/// fast, and that lets the content follow the pointer only while it lies between its ends.
/// </summary>
public sealed class AssitanceScrollRect : ScrollView
{
    /// <summary>Takes whether the swipe went left, was longer than half the view, and was fast.</summary>
    public Action<bool, bool, bool> OnSlideEnd = (_, _, _) => { };

    public Action OnTouch = () => { };

    private const float FastSeconds = 0.1f;
    private const float FastDistance = 50;

    private float _startDragX;
    private float _endDragX;
    private float _holdTime;

    public AssitanceScrollRect()
    {
        Vertical = false;
        Inertia = false;
    }

    public override void BeginDrag(in PointerEvent pointer)
    {
        base.BeginDrag(pointer);
        OnTouch();
        _startDragX = pointer.Position.X;
    }

    public override void Drag(in PointerEvent pointer)
    {
        if (HorizontalNormalizedPosition is >= 0 and <= 1)
        {
            base.Drag(pointer);
        }

        _holdTime += Clock.Delta;
    }

    public override void EndDrag(in PointerEvent pointer)
    {
        base.EndDrag(pointer);
        _endDragX = pointer.Position.X;
        var distance = _endDragX - _startDragX;
        var isLong = MathF.Abs(distance) > ViewBounds.Width * 0.5f;
        var isFast = _holdTime < FastSeconds && MathF.Abs(distance) >= FastDistance;
        OnSlideEnd(distance < 0, isLong, isFast);
        _holdTime = 0;
    }
}
