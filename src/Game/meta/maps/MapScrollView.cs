/*
 * Keeps a cell for each shop row in a carousel and turns the carousel's movement into two
 * callbacks. Initialize subscribes at creation; UpdateData then supplies rows and callbacks and
 * may run again with others. A move re-places the cells and reports false during a drag, while
 * coming to rest reports true and then the index.
 */
namespace PebbleSort.Meta;

/// <summary>The carousel of maps: reports when it is dragged and which map it comes to rest on.</summary>
public sealed class MapScrollView : Component
{
    public ScrollCarousel scroller { get; init; } = null!;
    public Func<MapCell> cellTemplate { get; init; } = null!;

    public int SelectedIndex { get; set; } = -1;

    public Action<bool> CallBack { get; private set; } = static _ => { };
    public Action<int> SelectCallBack { get; private set; } = static _ => { };

    public List<MapCell> Cells { get; } = [];

    public void UpdateData(IReadOnlyList<MapShopDataBase> rows, Action<bool> onTitle, Action<int> onSelect)
    {
        (CallBack, SelectCallBack) = (onTitle, onSelect);
        // Cells are reused: after 5 rows, a call with 3 hides cells 3 and 4 below until the rows
        // grow again.
        while (Cells.Count < rows.Count)
        {
            var cell = cellTemplate();
            scroller.Node.Holding(cell.Node);
            Cells.Add(cell);
        }

        for (var i = 0; i < Cells.Count; i++)
        {
            Cells[i].Node.Active = i < rows.Count;
            if (i < rows.Count)
            {
                Cells[i].UpdateContent(rows[i]);
            }
        }

        OnValueChange(scroller.Position);
    }

    public void Initialize()
    {
        scroller.Moved += OnValueChange;
        scroller.Settled += OnSelectChange;
    }

    protected override void OnCreated() => Initialize();

    private void OnValueChange(float position)
    {
        for (var i = 0; i < Cells.Count; i++)
        {
            // At position 1.5, cell 1 gets -0.5 and cell 2 gets 0.5.
            Cells[i].UpdatePosition(i - position);
        }

        if (scroller.IsDragging)
        {
            CallBack(false);
        }
    }

    private void OnSelectChange(int index)
    {
        CallBack(true);
        SelectCallBack(index);
    }
}
