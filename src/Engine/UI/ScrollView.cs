namespace PebbleSort.Engine;

/// <summary>What a scroll view does when its content is pulled past an end.</summary>
public enum ScrollMovement
{
    /// <summary>The content goes wherever it is pulled.</summary>
    Unrestricted,

    /// <summary>The content stretches past an end and springs back when let go.</summary>
    Elastic,

    /// <summary>The content stops at its ends.</summary>
    Clamped,
}

/// <summary>
/// Moves a content node inside a viewport by dragging and by the wheel, glides on after a flick, springs back
/// from its ends and shows only what lies inside the viewport. The content is a child of the viewport; its
/// position is the offset of its pivot from its anchors.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float StopSpeed = 1;

    private Node? _viewport;
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _lastPosition;
    private bool _isWheeling;

    public Node? Content { get; set; }

    /// <summary>The rectangle that shows the content; the scroll view's own node unless set.</summary>
    public Node Viewport { get => _viewport ?? Node; set => _viewport = value; }

    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>About the seconds in which the content springs back from an end.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Whether the content glides on after a flick.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that a gliding content keeps after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>How far one notch of the wheel scrolls, in the viewport's space.</summary>
    public float WheelStep { get; set; } = 90;

    /// <summary>
    /// How far, in screen units, a child of the content may lie outside the viewport and still be drawn: room
    /// for a badge or a shadow that pokes out of its rectangle. Children further out are not drawn at all.
    /// </summary>
    public float DrawMargin { get; set; } = 60;

    /// <summary>The scale to the screen at which every child of the content was last drawn; none since enabled.</summary>
    internal Vector2 SizeDrawnWhole { get; set; }

    /// <summary>Pixels a second, in the viewport's space.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedOn(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedOn(1);
        set => SetNormalized(1, value);
    }

    /// <summary>The viewport's rectangle in its own space.</summary>
    public Rect ViewBounds => Viewport.Rect;

    /// <summary>The content's rectangle in the viewport's space, at least as large as the view.</summary>
    public Rect ContentBounds
    {
        get
        {
            if (Content is null)
            {
                return ViewBounds;
            }

            var toViewport = Content.ToWorld * Inverse(Viewport.ToWorld);
            var bounds = Content.Rect.Transformed(toViewport);
            var view = ViewBounds;

            // Content smaller than the view is treated as filling it, about its pivot, so that it stays put.
            var excess = Vector2.Max(Vector2.Zero, view.Size - bounds.Size);
            var min = bounds.Min - excess * Content.Pivot;
            return new Rect(min.X, min.Y, bounds.Width + excess.X, bounds.Height + excess.Y);
        }
    }

    /// <summary>Stops gliding and springing where the content stands.</summary>
    public void StopMovement() => Velocity = default;

    /// <summary>Moves the content by an offset in the viewport's space, within its ends unless unrestricted.</summary>
    public void ScrollBy(Vector2 offset)
    {
        if (Content is null)
        {
            return;
        }

        var position = Content.Position + Restrict(offset);
        if (Movement != ScrollMovement.Unrestricted)
        {
            position += OffsetBack(position - Content.Position);
        }

        SetContentPosition(position);
    }

    public virtual void BeginDrag(in PointerEvent pointer)
    {
        if (Content is null)
        {
            return;
        }

        Velocity = default;
        IsDragging = true;
        _isWheeling = false;
        _pointerStart = Viewport.ToLocal(pointer.Position);
        _contentStart = Content.Position;
    }

    public virtual void Drag(in PointerEvent pointer)
    {
        if (!IsDragging || Content is null)
        {
            return;
        }

        var position = _contentStart + Restrict(Viewport.ToLocal(pointer.Position) - _pointerStart);
        var offset = OffsetBack(position - Content.Position);
        position += offset;
        if (Movement == ScrollMovement.Elastic)
        {
            var view = ViewBounds.Size;
            position.X -= offset.X == 0 ? 0 : Rubber(offset.X, view.X);
            position.Y -= offset.Y == 0 ? 0 : Rubber(offset.Y, view.Y);
        }

        SetContentPosition(position);
    }

    public virtual void EndDrag(in PointerEvent pointer) => IsDragging = false;

    void IDragHandler.OnDragBegin(in PointerEvent pointer) => BeginDrag(pointer);

    void IDragHandler.OnDrag(in PointerEvent pointer) => Drag(pointer);

    void IDragHandler.OnDragEnd(in PointerEvent pointer) => EndDrag(pointer);

    public virtual void Wheel(float notches)
    {
        if (Content is null || notches == 0 || float.IsNaN(notches))
        {
            return;
        }

        // Turning the wheel away from the player brings the top of a list, or the start of a row, into view.
        var step = notches * WheelStep;
        var offset = Vertical ? new Vector2(0, -step) : new Vector2(step, 0);
        var position = Content.Position + offset;
        if (Movement == ScrollMovement.Clamped)
        {
            position += OffsetBack(offset);
        }

        _isWheeling = true;
        Velocity = default;
        SetContentPosition(position);
    }

    void IWheelHandler.OnWheel(float notches) => Wheel(notches);

    protected override void OnCreated()
    {
        if (Viewport.Get<Clipper>() is null)
        {
            Viewport.Attach<Clipper>();
        }

        // Also the gaps between items take the drag.
        if (Node.Get<HitBox>() is null)
        {
            Node.Attach<HitBox>();
        }
    }

    protected override void OnEnabled() => SizeDrawnWhole = default;

    protected override void OnDisabled()
    {
        IsDragging = false;
        Velocity = default;
    }

    protected internal override void OnLateFrame()
    {
        if (Content is null)
        {
            return;
        }

        var delta = Clock.UnscaledDelta;
        var position = Content.Position;
        if (!IsDragging && delta > 0)
        {
            var offset = OffsetBack(default);
            var velocity = Velocity;
            for (var axis = 0; axis < 2; axis++)
            {
                if (Movement == ScrollMovement.Elastic && offset[axis] != 0)
                {
                    var speed = velocity[axis];
                    var time = _isWheeling ? Elasticity * 3 : Elasticity;
                    position[axis] = Numbers.Damp(position[axis], position[axis] + offset[axis], ref speed, time, delta);
                    velocity[axis] = MathF.Abs(speed) < StopSpeed ? 0 : speed;
                    // Within half a pixel it is home; the spring would otherwise creep on for a long time.
                    if (MathF.Abs(position[axis] - (Content.Position[axis] + offset[axis])) < 0.5f)
                    {
                        (position[axis], velocity[axis]) = (Content.Position[axis] + offset[axis], 0);
                    }
                }
                else if (Inertia)
                {
                    velocity[axis] *= MathF.Pow(DecelerationRate, delta);
                    velocity[axis] = MathF.Abs(velocity[axis]) < StopSpeed ? 0 : velocity[axis];
                    position[axis] += velocity[axis] * delta;
                }
                else
                {
                    velocity[axis] = 0;
                }
            }

            Velocity = Sane(velocity);
            if (Movement == ScrollMovement.Clamped)
            {
                position += OffsetBack(position - Content.Position);
            }

            SetContentPosition(position);
        }
        else if (IsDragging && Inertia && delta > 0)
        {
            var moved = (Content.Position - _lastPosition) / delta;
            Velocity = Sane(Vector2.Lerp(Velocity, moved, MathF.Min(1, delta * 10)));
        }

        _lastPosition = Content.Position;
    }

    /// <summary>Puts the content at a position, as scrolling does; subclasses may hold it back.</summary>
    protected virtual void SetContentPosition(Vector2 position)
    {
        if (Content is not null && !float.IsNaN(position.X) && !float.IsNaN(position.Y))
        {
            Content.Position = Restrict(position - Content.Position) + Content.Position;
        }
    }

    private static Vector2 Sane(Vector2 value) => float.IsFinite(value.X) && float.IsFinite(value.Y) ? value : default;

    private static Matrix3x2 Inverse(in Matrix3x2 matrix) => Matrix3x2.Invert(matrix, out var inverse) ? inverse : Matrix3x2.Identity;

    // How far a pull past an end shows: less and less the further it goes, never more than the view.
    private static float Rubber(float overStretch, float viewSize) =>
        viewSize <= 0 ? overStretch
        : (1 - 1 / (MathF.Abs(overStretch) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretch);

    private Vector2 Restrict(Vector2 offset) => new(Horizontal ? offset.X : 0, Vertical ? offset.Y : 0);

    /// <summary>The move that would bring the content, shifted by an offset, back inside its ends.</summary>
    private Vector2 OffsetBack(Vector2 shift)
    {
        if (Movement == ScrollMovement.Unrestricted || Content is null)
        {
            return default;
        }

        var (view, content) = (ViewBounds, ContentBounds);
        var result = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            if (axis == 0 ? !Horizontal : !Vertical)
            {
                continue;
            }

            float min = content.Min[axis] + shift[axis], max = content.Max[axis] + shift[axis];
            if (min > view.Min[axis] + 1e-3f)
            {
                result[axis] = view.Min[axis] - min;
            }
            else if (max < view.Max[axis] - 1e-3f)
            {
                result[axis] = view.Max[axis] - max;
            }
        }

        return result;
    }

    private float NormalizedOn(int axis)
    {
        var (view, content) = (ViewBounds, ContentBounds);
        var hidden = content.Size[axis] - view.Size[axis];
        return hidden <= 1e-3f
            ? view.Min[axis] > content.Min[axis] + 1e-3f ? 1 : 0
            : (view.Min[axis] - content.Min[axis]) / hidden;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content is null || float.IsNaN(value))
        {
            return;
        }

        var (view, content) = (ViewBounds, ContentBounds);
        var hidden = content.Size[axis] - view.Size[axis];
        var shift = view.Min[axis] - value * hidden - content.Min[axis];
        if (MathF.Abs(shift) > 1e-4f)
        {
            var position = Content.Position;
            position[axis] += shift;
            Content.Position = position;
        }
    }
}
