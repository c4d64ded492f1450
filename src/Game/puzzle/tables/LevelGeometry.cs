using System.Globalization;

namespace PebbleSort.Puzzle;

/// <summary>
/// Where board cells and the slots of a piece lie, in the frame that holds cells and pieces alike
/// (the board's frame, which rests at the world's origin).
/// </summary>
public static class LevelGeometry
{
    public const float HalfCell = GlobalDef.CELL_SIZE / 2;

    /// <summary>The centre of board cell (row, column).</summary>
    public static Vector2 CellPos(int row, int column) => new(
        (column - GlobalDef.COLUM_COUNT / 2) * GlobalDef.CELL_SIZE + HalfCell + GlobalDef.CELL_OFFX,
        (row - GlobalDef.ROW_COUNT / 2) * GlobalDef.CELL_SIZE + HalfCell + GlobalDef.CELL_OFFY);

    public static string CellId(int row, int column) => $"{row.Text()}_{column.Text()}";

    /// <summary>The row and column of an id "r_c" on the 8 by 8 board, or none.</summary>
    public static (int Row, int Column)? ParseCell(string? id) =>
        id?.Split('_') is [var r, var c]
        && int.TryParse(r, NumberStyles.None, CultureInfo.InvariantCulture, out var row)
        && int.TryParse(c, NumberStyles.None, CultureInfo.InvariantCulture, out var column)
        && row < GlobalDef.ROW_COUNT && column < GlobalDef.COLUM_COUNT
        && CellId(row, column) == id
            ? (row, column)
            : null;

    /// <summary>The offset in whole cells of a mask slot (1 to 36) from the pivot slot, for a turned piece.</summary>
    public static (int Row, int Column) SlotOffset(int slot, AngleType angle)
    {
        int r0 = (slot - 1) / GlobalDef.CELL_COUNT - 2, c0 = (slot - 1) % GlobalDef.CELL_COUNT - 3;
        return angle switch
        {
            AngleType.Left => (c0, -r0),
            AngleType.Bottom => (-r0, -c0),
            AngleType.Right => (-c0, r0),
            _ => (r0, c0),
        };
    }

    /// <summary>The squares that a piece's slots cover with its pivot at a point of the board's frame.</summary>
    public static IEnumerable<Rect> Squares(Vector2 pivot, IEnumerable<int> shape, AngleType angle) =>
        shape.Select(slot => SlotOffset(slot, angle)).Select(offset => Rect.Around(
            pivot + new Vector2(offset.Column, offset.Row) * GlobalDef.CELL_SIZE, new Vector2(GlobalDef.CELL_SIZE)));

    public static Rect CellSquare(int row, int column) => Rect.Around(CellPos(row, column), new Vector2(GlobalDef.CELL_SIZE));
}
