namespace PebbleSort.Engine;

// Every node is a rectangle hung between two anchors of its parent's rectangle. World objects leave the size at
// zero, and their position is then simply the offset from the parent. y runs up, angles run anticlockwise.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _position;
    private Vector2 _scale = Vector2.One;
    private Vector2 _tilt;
    private float _angle;
    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _extraSize;
    private Vector2 _size;
    private Matrix3x2 _toWorld;
    private bool _moved = true;

    /// <summary>The offset of the pivot from the anchors.</summary>
    public Vector2 Position { get => _position; set => Move(ref _position, value); }

    public float X { get => _position.X; set => Position = _position with { X = value }; }
    public float Y { get => _position.Y; set => Position = _position with { Y = value }; }

    /// <summary>The third coordinate. Bodies move along it; drawing ignores it.</summary>
    public float Depth { get; set; }

    public Vector2 Scale { get => _scale; set => Move(ref _scale, value); }

    /// <summary>Degrees about the view axis.</summary>
    public float Angle { get => _angle; set => Move(ref _angle, value); }

    /// <summary>Degrees about the x and the y axis; the flat picture is foreshortened to match.</summary>
    public Vector2 Tilt { get => _tilt; set => Move(ref _tilt, value); }

    /// <summary>The lower left anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Reshape(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Reshape(ref _anchorMax, value); }

    /// <summary>The point that the node turns and scales about, as fractions of its own rectangle.</summary>
    public Vector2 Pivot { get => _pivot; set => Reshape(ref _pivot, value); }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 ExtraSize { get => _extraSize; set => Reshape(ref _extraSize, value); }

    public Vector2 Size { get => _size; set => ExtraSize = value - AnchorSpan; }
    public float Width { get => _size.X; set => ExtraSize = _extraSize with { X = value - AnchorSpan.X }; }
    public float Height { get => _size.Y; set => ExtraSize = _extraSize with { Y = value - AnchorSpan.Y }; }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-_pivot.X * _size.X, -_pivot.Y * _size.Y, _size.X, _size.Y);

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition { get => AnchorPoint + _position; set => Position = value - AnchorPoint; }

    /// <summary>World units for world objects; screen pixels, from the lower left, for anything on a canvas.</summary>
    public Vector2 WorldPosition
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Rect WorldRect => Rect.Transformed(ToWorld);

    public ref readonly Matrix3x2 ToWorld
    {
        get
        {
            if (_moved)
            {
                _toWorld = Parent is null ? ToParent() : ToParent() * Parent.ToWorld;
                _moved = false;
            }

            return ref _toWorld;
        }
    }

    private Vector2 AnchorSpan => (Parent?._size ?? default) * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint => Parent is null
        ? default
        : (_anchorMin + (_anchorMax - _anchorMin) * _pivot - Parent._pivot) * Parent._size;

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(world, inverse) : default;

    public bool Contains(Vector2 world) =>
        Matrix3x2.Invert(ToWorld, out var inverse) && Rect.Contains(Vector2.Transform(world, inverse));

    /// <summary>Puts the four edges at distances inside the anchors.</summary>
    public void SetInsets(float left, float top, float right, float bottom)
    {
        ExtraSize = new Vector2(-left - right, -top - bottom);
        Position = new Vector2(left, bottom) + _extraSize * _pivot;
    }

    private Matrix3x2 ToParent()
    {
        var scale = _tilt == default
            ? _scale
            : _scale * new Vector2(float.CosPi(_tilt.Y / 180), float.CosPi(_tilt.X / 180));
        var (sin, cos) = _angle == 0 ? (0, 1) : float.SinCosPi(_angle / 180);
        var origin = LocalPosition;
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, origin.X, origin.Y);
    }

    private void Move<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            MarkMoved();
        }
    }

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            MarkMoved();
            Resize();
        }
    }

    private void MarkMoved()
    {
        // A moved node's descendants are always marked too, so the walk can stop here.
        if (!_moved)
        {
            _moved = true;
            _children.ForEach(static child => child.MarkMoved());
        }
    }

    private void Resize()
    {
        var size = AnchorSpan + _extraSize;
        if (size == _size)
        {
            return;
        }

        _size = size;
        _children.ForEach(static child => child.Resize());
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].OnResized();
        }

        Parent?.NotifyChildrenChanged();
    }
}
