namespace PebbleSort.Engine;

/// <summary>
/// A row of cells placed by one continuous scroll position, counted in cells: at position p, cell i sits
/// (i − p) pitches from the middle. Dragging moves the position; let go, it glides on a little and settles on the
/// nearest whole index. The cells are the node's active children, in order.
/// </summary>
public sealed class ScrollCarousel : Component, IDragHandler, IWheelHandler
{
    private readonly List<Node> _cells = [];
    private float _position;
    private float _speed;
    private float _settleSpeed;
    private float _dragStartPosition;
    private float _dragStartX;
    private float _target;
    private bool _isSettling;
    private bool _isDragging;

    /// <summary>Screen pixels from one cell to the next.</summary>
    public float Pitch { get; set; } = 300;

    /// <summary>About the seconds in which the position settles on an index.</summary>
    public float SettleTime { get; set; } = 0.15f;

    /// <summary>How far a flick carries the position on, in seconds of its speed.</summary>
    public float Carry { get; set; } = 0.25f;

    /// <summary>Poses a cell by its distance from the middle in cells; by default it shrinks and fades out.</summary>
    public Action<Node, float>? Pose { get; set; }

    public int Count => Cells.Count;

    /// <summary>The continuous scroll position, 0 for the first cell in the middle.</summary>
    public float Position => _position;

    /// <summary>The index nearest to the middle.</summary>
    public int Index => Count == 0 ? -1 : Math.Clamp((int)MathF.Round(_position), 0, Count - 1);

    public bool IsDragging => _isDragging;

    /// <summary>Takes the position whenever it changes.</summary>
    public event Action<float>? Moved;

    /// <summary>Takes the index that the carousel came to rest on after a drag or a <see cref="ScrollTo"/>.</summary>
    public event Action<int>? Settled;

    private List<Node> Cells
    {
        get
        {
            _cells.Clear();
            foreach (var child in Node.Children)
            {
                if (child.Active)
                {
                    _cells.Add(child);
                }
            }

            return _cells;
        }
    }

    /// <summary>Glides to an index, or jumps there at once.</summary>
    public void ScrollTo(int index, bool glide = true)
    {
        if (Count == 0)
        {
            return;
        }

        _target = Math.Clamp(index, 0, Count - 1);
        (_isSettling, _settleSpeed) = (true, 0);
        if (!glide)
        {
            SetPosition(_target);
            Settle();
        }
    }

    void IDragHandler.OnDragBegin(in PointerEvent pointer)
    {
        (_isDragging, _isSettling, _speed) = (true, false, 0);
        (_dragStartPosition, _dragStartX) = (_position, pointer.Position.X);
    }

    void IDragHandler.OnDrag(in PointerEvent pointer)
    {
        if (!_isDragging || Pitch <= 0 || Count == 0)
        {
            return;
        }

        var wanted = _dragStartPosition - (pointer.Position.X - _dragStartX) / Pitch;

        // Past either end the cells follow only half as far.
        var end = Math.Clamp(wanted, 0, Count - 1);
        var before = _position;
        SetPosition(end + (wanted - end) * 0.5f);
        var delta = Clock.UnscaledDelta;
        if (delta > 0)
        {
            _speed = float.Lerp(_speed, (_position - before) / delta, MathF.Min(1, delta * 10));
        }
    }

    void IDragHandler.OnDragEnd(in PointerEvent pointer)
    {
        _isDragging = false;
        if (Count > 0)
        {
            ScrollTo((int)MathF.Round(_position + _speed * Carry));
        }
    }

    void IWheelHandler.OnWheel(float notches)
    {
        if (Count > 0 && notches != 0)
        {
            ScrollTo((_isSettling ? (int)_target : Index) - Math.Sign(notches));
        }
    }

    protected override void OnCreated()
    {
        if (Node.Get<HitBox>() is null)
        {
            Node.Attach<HitBox>();
        }
    }

    protected override void OnEnabled() => PlaceCells();

    protected override void OnDisabled() => (_isDragging, _speed) = (false, 0);

    protected internal override void OnChildrenChanged() => PlaceCells();

    protected internal override void OnLateFrame()
    {
        if (!_isSettling || _isDragging)
        {
            return;
        }

        var next = Numbers.Damp(_position, _target, ref _settleSpeed, SettleTime, Clock.UnscaledDelta);
        if (MathF.Abs(next - _target) < 0.002f)
        {
            SetPosition(_target);
            Settle();
        }
        else
        {
            SetPosition(next);
        }
    }

    private void Settle()
    {
        _isSettling = false;
        Settled?.Invoke(Index);
    }

    private void SetPosition(float position)
    {
        if (float.IsNaN(position) || position == _position)
        {
            return;
        }

        _position = position;
        PlaceCells();
        Moved?.Invoke(_position);
    }

    private void PlaceCells()
    {
        var cells = Cells;
        for (var i = 0; i < cells.Count; i++)
        {
            var offset = i - _position;
            var cell = cells[i];
            cell.AnchorMin = cell.AnchorMax = Anchor.Center;
            cell.Position = new Vector2(offset * Pitch, 0);
            if (Pose is { } pose)
            {
                pose(cell, offset);
            }
            else
            {
                cell.Scale = new Vector2(1 - 0.25f * MathF.Min(1, MathF.Abs(offset)));
            }
        }
    }
}
