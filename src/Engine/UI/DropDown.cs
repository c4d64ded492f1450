namespace PebbleSort.Engine;

/// <summary>
/// Shows the chosen one of some texts; a click opens the list of them over everything else, and a click on one
/// chooses it. A click beside the list closes it, and a long list scrolls.
/// </summary>
public class DropDown : Component, IClickHandler
{
    private readonly List<string> _options = [];
    private Node? _open;
    private int _value = -1;

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options => _options;

    /// <summary>Shows the chosen text.</summary>
    public Label? Caption { get; set; }

    /// <summary>Makes the pressable row of an option; the flag says whether it is the chosen one.</summary>
    public Func<string, bool, Button>? MakeRow { get; set; }

    /// <summary>Makes the picture behind the open list, which is then sized to the rows.</summary>
    public Func<Image>? MakeFrame { get; set; }

    /// <summary>The sorting order of the open list among canvases.</summary>
    public int ListSortingOrder { get; set; } = 30000;

    /// <summary>The most room that the open list may take before it scrolls.</summary>
    public float MaxListHeight { get; set; } = 900;

    public bool Interactable { get; set; } = true;
    public bool IsOpen => _open is { IsDestroyed: false };

    /// <summary>The index of the chosen option, or -1 while there are none.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var old = _value;
            SetWithoutNotify(value);
            if (_value != old)
            {
                Changed?.Invoke(_value);
            }
        }
    }

    public void SetWithoutNotify(int value)
    {
        _value = _options.Count == 0 ? -1 : Math.Clamp(value, 0, _options.Count - 1);
        RefreshShownValue();
    }

    public void AddOptions(IEnumerable<string> options)
    {
        _options.AddRange(options);
        if (Value < 0 && _options.Count > 0)
        {
            SetWithoutNotify(0);
        }
    }

    public void ClearOptions()
    {
        _options.Clear();
        SetWithoutNotify(-1);
    }

    public void RefreshShownValue() => Caption?.Text = _value >= 0 ? _options[_value] : "";

    public void ClearHandlers() => Changed = null;

    public void Open()
    {
        if (IsOpen || _options.Count == 0 || MakeRow is null)
        {
            return;
        }

        var place = Node.WorldRect;
        var rows = new Node("Rows");
        rows.Attach(LinearLayout.Column()).StretchesAcross = true;
        rows.Attach(new SizeFitter());
        for (var i = 0; i < _options.Count; i++)
        {
            var index = i;
            var row = MakeRow(_options[i], i == Value);
            row.Clicked += () => Choose(index);
            rows.Add(row.Named($"Option{i}"));
        }

        rows.Pivot = Anchor.TopLeft;
        rows.AnchorMin = Anchor.TopLeft;
        rows.AnchorMax = Anchor.TopRight;
        var listHeight = MathF.Min(MaxListHeight, LayoutSizes.Preferred(rows).Y);

        // Below the field if there is room, or else above it.
        var below = place.Y - listHeight >= 0 || place.Y > Screen.Height - place.Max.Y;
        var frame = (MakeFrame?.Invoke() ?? new Image { Color = Color.Clear }.OnNode("List")).Named("List");
        frame.BlocksPointer = true;
        frame.Node.AnchorMin = frame.Node.AnchorMax = Anchor.BottomLeft;
        frame.Node.Pivot = below ? Anchor.TopLeft : Anchor.BottomLeft;
        frame.Node.Size = new Vector2(place.Width, listHeight);
        frame.Node.Position = new Vector2(place.X, below ? Math.Max(listHeight, place.Y) : Math.Min(place.Max.Y, Screen.Height - listHeight));
        frame.Node.Attach(new Clipper());
        frame.Node.Attach(new ListScroller());
        frame.Node.Add(rows);

        var closer = new HitBox().OnNode("Closer").Fill();
        closer.Node.Attach(new Closer { Close = Close });
        _open = Scene.Add(Canvas.Of($"{Node.Name}List", ListSortingOrder, closer, frame)).Node;
    }

    public void Close()
    {
        _open?.Destroy();
        _open = null;
    }

    void IClickHandler.OnClick(in PointerEvent pointer)
    {
        if (Interactable)
        {
            Open();
        }
    }

    protected override void OnCreated() => RefreshShownValue();

    protected override void OnDisabled() => Close();

    private void Choose(int index)
    {
        Close();
        Value = index;
    }

    private sealed class Closer : Component, IClickHandler
    {
        public required Action Close { get; init; }

        public void OnClick(in PointerEvent pointer) => Close();
    }

    /// <summary>Moves the rows by dragging and by the wheel, within their ends.</summary>
    private sealed class ListScroller : Component, IDragHandler, IWheelHandler
    {
        private const float WheelStep = 120;

        public void OnDragBegin(in PointerEvent pointer)
        {
        }

        public void OnDrag(in PointerEvent pointer) => ScrollBy(pointer.Delta.Y / Node.ToWorld.M22);

        public void OnDragEnd(in PointerEvent pointer)
        {
        }

        public void OnWheel(float notches) => ScrollBy(-notches * WheelStep);

        private void ScrollBy(float distance)
        {
            if (Node.Children is [var rows])
            {
                rows.Y = Math.Clamp(rows.Y + distance, 0, MathF.Max(0, rows.Height - Node.Height));
            }
        }
    }
}
