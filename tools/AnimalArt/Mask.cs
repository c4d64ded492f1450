using System.Text.Json;

namespace PebbleSort.AnimalArt;

/// <summary>The slots of an animal's mask, as grid cells: column 0 to 5 from the left, row 0 to 5 from the top.</summary>
public sealed class Mask
{
    public Mask(IEnumerable<int> slots)
    {
        Slots = [.. slots];
        Cells = [.. Slots.Select(slot => (Column: (slot - 1) % 6, Row: 5 - (slot - 1) / 6))];
        var (left, right) = (Cells.Min(cell => cell.Column), Cells.Max(cell => cell.Column));
        var (top, bottom) = (Cells.Min(cell => cell.Row), Cells.Max(cell => cell.Row));
        const int cell = AnimalDrawing.Cell;
        Bounds = (left * cell, top * cell, (right - left + 1) * cell, (bottom - top + 1) * cell);
    }

    public IReadOnlyList<int> Slots { get; }
    public IReadOnlyList<(int Column, int Row)> Cells { get; }

    /// <summary>The box of the cells in grid pixels: x, y, width, height.</summary>
    public (int X, int Y, int Width, int Height) Bounds { get; }

    public bool Holds(int column, int row) => Cells.Contains((column, row));

    /// <summary>The masks of the shape table by id.</summary>
    public static Dictionary<int, Mask> Read(string table)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(table));
        return document.RootElement.EnumerateArray().ToDictionary(
            row => row.GetProperty("IntID").GetInt32(),
            row => new Mask(row.GetProperty("Shape").EnumerateArray().Select(slot => slot.GetInt32())));
    }
}
