namespace PebbleSort.UIKit;

/// <summary>A scroll view inside another that keeps the drags along its own axis and hands the others outward.</summary>
public sealed class SayChildScrollRect : ScrollView
{
    // Below this, the map's clouds stay put at the top of the first page.
    private const float MapTopY = -500;

    public Action OnDragEnd = () => { };

    private bool _isSelf;
    private bool _isMap;
    private ScrollView? _parentScroll;

    public bool IsVertical { get; private set; }

    /// <summary>The map's view, which stops at its top on the first page.</summary>
    public bool IsMap { get => _isMap; init => _isMap = value; }

    /// <summary>The enclosing view; the nearest one above unless set.</summary>
    public ScrollView? ParentScroll { get => _parentScroll; init => _parentScroll = value; }

    public void CloseCloud()
    {
    }

    public override void BeginDrag(in PointerEvent pointer)
    {
        var move = Input.Touches.Length > 0 ? Input.Touches[0].Delta : default;
        _isSelf = IsVertical ? MathF.Abs(move.Y) > MathF.Abs(move.X) : MathF.Abs(move.X) > MathF.Abs(move.Y);
        if (_isSelf)
        {
            base.BeginDrag(pointer);
        }
        else
        {
            _parentScroll?.BeginDrag(pointer);
        }
    }

    public override void Drag(in PointerEvent pointer)
    {
        if (_isSelf)
        {
            base.Drag(pointer);
        }
        else
        {
            _parentScroll?.Drag(pointer);
        }
    }

    public override void EndDrag(in PointerEvent pointer)
    {
        if (_isSelf)
        {
            OnDragEnd();
            base.EndDrag(pointer);
        }
        else
        {
            _parentScroll?.EndDrag(pointer);
        }
    }

    protected override void OnStarted()
    {
        IsVertical = Vertical;
        _parentScroll ??= Node.Parent?.GetAbove<ScrollView>();
    }

    protected override void OnFrame()
    {
        if (_isMap && Content is { } content
            && _parentScroll?.Node.Get<ContentSlideRegulator>() is { CurrentPageIndex: 0 })
        {
            Movement = content.Y > MapTopY ? ScrollMovement.Clamped : ScrollMovement.Elastic;
        }
    }
}
