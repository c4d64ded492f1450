namespace Tallow.RecycleScroll;

/// <summary>
/// A vertical list that shows any number of rows with a few cells: cells that scroll out at one end come back at
/// the other, filled with the row that comes into view. Put it on a scroll view's node; row r hangs at −pitch × r
/// from the top of the content, and the content's local y is 0 when the list shows its top.
/// </summary>
public sealed class RecycleScrollRect : Component
{
    private readonly List<RecycleCellData> _datas = [];
    private readonly List<RecycleCell> _cellCaches = [];
    private readonly List<RecycleCell> _tmpRemoveds = [];
    private Vector2 _layoutSize;
    private Vector2 _cellSize;
    private int _displayContentCount;
    private int _currentIndex;

    /// <summary>Makes one cell.</summary>
    public Func<RecycleCell>? CellTemplate { get; init; }

    /// <summary>The scroll view's content, which holds the cells.</summary>
    public Node? ContentRect { get; init; }

    public float CellSpacing { get; init; } = 5;
    public bool IsInit { get; private set; }
    public IReadOnlyList<RecycleCell> AllCaches => _cellCaches;

    private float Pitch => _cellSize.Y + CellSpacing;

    public void SetUIData(List<RecycleCellData> datas)
    {
        _datas.Clear();
        _datas.AddRange(datas);
        UpdateUI();
    }

    public void AddUIData(RecycleCellData data)
    {
        _datas.Add(data);
        UpdateUI();
    }

    public void RemoveUIData(RecycleCellData data)
    {
        _datas.Remove(data);
        UpdateUI();
    }

    public void CleanUIDatas()
    {
        _datas.Clear();
        UpdateUI();
    }

    public bool HasUIDatas() => _datas.Count > 0;

    public bool TryGetCell(int id, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out RecycleCell? cell)
    {
        foreach (var cache in _cellCaches)
        {
            if (cache.Data is { } data && data.GetID() == id)
            {
                cell = cache;
                return true;
            }
        }

        cell = null;
        return false;
    }

    protected override void OnCreated()
    {
        if (CellTemplate is null || ContentRect is null)
        {
            Log.Error($"{Node.Path}: a recycled list needs a cell template and a content.");
            return;
        }

        var first = CellTemplate();
        _cellSize = first.Node.Size;
        _layoutSize = Node.Size;
        if (!(_cellSize.Y > 0) || !(Pitch >= 1))
        {
            Log.Error($"{Node.Path}: the cells of a recycled list must be at least 1 high, with the spacing.");
            first.Node.Destroy();
            return;
        }

        _displayContentCount = (int)MathF.Ceiling(_layoutSize.Y / _cellSize.Y);
        var count = (int)MathF.Floor(_layoutSize.Y / _cellSize.Y + 2);
        for (var i = 0; i < count; i++)
        {
            var cell = i == 0 ? first : CellTemplate();
            ContentRect.Add(cell);
            Place(cell, i);
            cell.Node.Active = true;
            _cellCaches.Add(cell);
        }

        IsInit = true;
    }

    protected override void OnFrame()
    {
        if (!IsInit)
        {
            return;
        }

        var c = Math.Clamp(ScrolledRows(), 0, Math.Max(0, _datas.Count - _displayContentCount));
        if (c == _currentIndex || _cellCaches.Count == 0)
        {
            return;
        }

        var f = RowOf(_cellCaches[0]);
        if (f < c)
        {
            MoveDown(c);
        }
        else if (c < f)
        {
            MoveUp(c);
        }

        _currentIndex = c;
    }

    private void UpdateUI()
    {
        if (!IsInit)
        {
            return;
        }

        foreach (var cell in _cellCaches)
        {
            cell.Node.Active = false;
        }

        ContentRect!.Height = Pitch * _datas.Count;
        if (_datas.Count == 0)
        {
            return;
        }

        var first = Math.Clamp(ScrolledRows(), 0, _datas.Count - 1);
        if (_datas.Count < _displayContentCount)
        {
            for (var i = 0; i < _datas.Count; i++)
            {
                Show(_cellCaches[i], i);
            }

            return;
        }

        for (var i = 0; i < _cellCaches.Count && first + i < _datas.Count; i++)
        {
            Show(_cellCaches[i], first + i);
        }

        _currentIndex = first;
    }

    private void MoveDown(int c)
    {
        _tmpRemoveds.Clear();
        foreach (var cell in _cellCaches)
        {
            if (RowOf(cell) < c)
            {
                _tmpRemoveds.Add(cell);
            }
        }

        foreach (var cell in _tmpRemoveds)
        {
            _cellCaches.Remove(cell);
            _cellCaches.Add(cell);
        }

        var (moved, all) = (_tmpRemoveds.Count, _cellCaches.Count);
        for (var j = all - moved; c + j < _datas.Count && j < all; j++)
        {
            Fill(_cellCaches[j], c + j, j);
        }
    }

    private void MoveUp(int c)
    {
        // The cells that fall outside the window of rows from c on. When the view is a whole number of cells high
        // there is one cell more than the rows after c that are counted in view, and that cell must stay.
        _tmpRemoveds.Clear();
        for (var i = _cellCaches.Count - 1; i >= 0; i--)
        {
            if (RowOf(_cellCaches[i]) >= c + _cellCaches.Count)
            {
                _tmpRemoveds.Add(_cellCaches[i]);
            }
        }

        foreach (var cell in _tmpRemoveds)
        {
            _cellCaches.Remove(cell);
            _cellCaches.Insert(0, cell);
        }

        for (var j = 0; c + j < _datas.Count && j < _tmpRemoveds.Count; j++)
        {
            Fill(_cellCaches[j], c + j, j);
        }
    }

    private void Show(RecycleCell cell, int row)
    {
        cell.Node.Active = true;
        Place(cell, row);
        cell.SetUIData(_datas[row], row);
    }

    private void Fill(RecycleCell cell, int row, int sibling)
    {
        cell.SetUIData(_datas[row], row);
        Place(cell, row);
        cell.Node.SiblingIndex = sibling;
    }

    private void Place(RecycleCell cell, int row) => cell.Node.LocalPosition = new Vector2(0, -Pitch * row);

    private int ScrolledRows() => (int)(ContentRect!.LocalPosition.Y / Pitch);

    // Read back from the place, in whole units, as the cells carry no row of their own.
    private int RowOf(RecycleCell cell) => (int)MathF.Abs(cell.Node.LocalPosition.Y) / Math.Max(1, (int)Pitch);
}
