/*
 * Sizes and places children in equal cells. The column count comes from Columns or the room's
 * width, and PreferredSize and Arrange derive rows from it in the same way, so they must change
 * together.
 */
namespace PebbleSort.Engine;

/// <summary>Puts the children in cells of one size, row by row from the top left.</summary>
public class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set { field = value; Request(); } } = new(100);

    public Vector2 Spacing { get; set { field = value; Request(); } }

    /// <summary>The cells in a row; none fits as many as the width allows.</summary>
    public int? Columns { get; set { field = value; Request(); } }

    public override Vector2 PreferredSize
    {
        get
        {
            var count = Children.Count;
            var columns = Math.Max(1, Math.Min(count, ColumnCount));
            // Rounds up: 7 children in 3 columns give 9 / 3 = 3 rows, and no children give 0.
            var rows = (count + columns - 1) / columns;
            return new Vector2(Span(columns, CellSize.X, Spacing.X), Span(rows, CellSize.Y, Spacing.Y)) + Padding.Size;
        }
    }

    /// <summary>
    /// The last column needs no spacing after it, so one is added to the room: width 320 with cells
    /// of 100 and spacing 10 gives 330 / 110 = 3. The small extra absorbs rounding error.
    /// </summary>
    private int ColumnCount => Columns is { } fixedCount
        ? Math.Max(1, fixedCount)
        : Math.Max(1, (int)((Room.X + Spacing.X + 1e-3f) / (CellSize.X + Spacing.X)));

    protected override void Arrange()
    {
        var children = Children;
        var columns = Math.Max(1, Math.Min(children.Count, ColumnCount));
        var rows = (children.Count + columns - 1) / columns;
        var block = new Vector2(Span(columns, CellSize.X, Spacing.X), Span(rows, CellSize.Y, Spacing.Y));
        var alignment = ChildAlignment with { Y = 1 - ChildAlignment.Y };
        // A block larger than the room gets offset 0 instead of a negative one.
        var corner = Vector2.Max(Vector2.Zero, Room - block) * alignment;
        for (var i = 0; i < children.Count; i++)
        {
            var cell = new Vector2(i % columns, i / columns);
            Place(children[i], corner + cell * (CellSize + Spacing), CellSize);
        }
    }

    private static float Span(int count, float cell, float spacing) => count <= 0 ? 0 : count * cell + (count - 1) * spacing;
}
