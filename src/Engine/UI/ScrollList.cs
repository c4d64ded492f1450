namespace PebbleSort.Engine;

/// <summary>
/// A long vertical list with only as many row nodes as can show at once. Rows that scroll out at one end come
/// back at the other and are filled again with the row that comes into view. Put it on the node of a
/// <see cref="ScrollView"/>; it sizes the content and hangs the rows from its top, row 0 first.
/// </summary>
public sealed class ScrollList : Component
{
    private readonly List<(Node Node, int Row)> _cells = [];
    private ScrollView? _view;
    private int _count;
    private int _first = -1;
    private bool _isOutdated = true;

    /// <summary>Makes one empty row; called only for the rows that can show at once.</summary>
    public Func<Node>? MakeRow { get; set; }

    /// <summary>Fills a row node with the data of row i.</summary>
    public Action<Node, int>? FillRow { get; set; }

    public float RowHeight { get; set; } = 100;
    public float Spacing { get; set; }

    public int Count
    {
        get => _count;
        set
        {
            _count = Math.Max(0, value);
            Refill();
        }
    }

    private float Pitch => MathF.Max(1, RowHeight + Spacing);

    /// <summary>Fills every shown row again, as after the data changed.</summary>
    public void Refill() => _isOutdated = true;

    /// <summary>Scrolls so that row i is at the top, or as near as the end allows.</summary>
    public void ScrollTo(int row)
    {
        if (_view?.Content is not { } content)
        {
            return;
        }

        var room = MathF.Max(0, ContentHeight - _view.ViewBounds.Height);
        _view.StopMovement();
        content.Y = Math.Clamp(Math.Clamp(row, 0, Math.Max(0, _count - 1)) * Pitch, 0, room) + TopY(content);
        Update();
    }

    protected override void OnEnabled()
    {
        _view = Node.Get<ScrollView>();
        if (_view?.Content is null)
        {
            Log.Error($"{Node.Path} has a scroll list but no scroll view with a content.");
        }

        Refill();
    }

    protected internal override void OnLateFrame() => Update();

    private float ContentHeight => _count == 0 ? 0 : _count * Pitch - Spacing;

    // The content hangs from the viewport's top edge; its position there is where row 0 shows at the top.
    private float TopY(Node content) =>
        _view!.ViewBounds.Max.Y - (content.LocalPosition.Y - content.Position.Y) - content.Height * (1 - content.Pivot.Y);

    private void Update()
    {
        if (_view?.Content is not { } content || MakeRow is null)
        {
            return;
        }

        if (_isOutdated)
        {
            content.Height = MathF.Max(ContentHeight, 0);
        }

        var visible = Math.Max(1, (int)MathF.Ceiling(_view.ViewBounds.Height / Pitch) + 1);
        while (_cells.Count < Math.Min(visible, _count))
        {
            var node = MakeRow();
            node.AnchorMin = node.AnchorMax = Anchor.Top;
            node.Pivot = Anchor.Top;
            content.Add(node);
            _cells.Add((node, -1));
        }

        var scrolled = content.Y - TopY(content);
        var first = Math.Clamp((int)MathF.Floor(scrolled / Pitch), 0, Math.Max(0, _count - _cells.Count));
        var refill = _isOutdated;
        if (first == _first && !refill)
        {
            return;
        }

        (_first, _isOutdated) = (first, false);

        // Cell i always shows the row in view that is i modulo the cell count, so a row that stays in view keeps
        // its node, and only the rows that came into view are filled.
        for (var i = 0; i < _cells.Count; i++)
        {
            var (node, row) = _cells[i];
            var wanted = first + Mod(i - first, _cells.Count);
            node.Active = wanted < _count;
            if (wanted < _count && (wanted != row || refill))
            {
                node.Y = -wanted * Pitch;
                FillRow?.Invoke(node, wanted);
            }

            _cells[i] = (node, wanted);
        }
    }

    private static int Mod(int value, int divisor) => divisor <= 0 ? 0 : ((value % divisor) + divisor) % divisor;
}
