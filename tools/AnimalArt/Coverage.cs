using SkiaSharp;

namespace PebbleSort.AnimalArt;

/// <summary>How much of each cell of its box a piece picture paints.</summary>
public static class Coverage
{
    /// <summary>The painted share of each cell of the mask's box, with whether the cell is the animal's.</summary>
    public static List<(int Column, int Row, bool Own, float Share)> Measure(string svg, Mask mask)
    {
        var sprite = new Sprite("coverage", System.Text.Encoding.UTF8.GetBytes(svg));
        var (x, y, w, h) = mask.Bounds;
        using var bitmap = SvgRasteriser.Draw(sprite, w, h);
        var result = new List<(int, int, bool, float)>();
        const int cell = AnimalDrawing.Cell;
        for (var top = 0; top < h; top += cell)
        {
            for (var left = 0; left < w; left += cell)
            {
                var painted = 0;
                for (var py = top; py < top + cell; py++)
                {
                    for (var px = left; px < left + cell; px++)
                    {
                        painted += bitmap.GetPixel(px, py).Alpha >= 128 ? 1 : 0;
                    }
                }

                var (column, row) = ((x + left) / cell, (y + top) / cell);
                result.Add((column, row, mask.Holds(column, row), painted / (float)(cell * cell)));
            }
        }

        return result;
    }

    /// <summary>The first cell that breaks the rules, or null.</summary>
    public static string? Fault(IEnumerable<(int Column, int Row, bool Own, float Share)> cells) => cells
        .Where(cell => cell.Own ? cell.Share < ArtRules.LeastOwnShare : cell.Share > ArtRules.MostForeignShare)
        .Select(cell => $"cell {cell.Column},{cell.Row} of the grid is {cell.Share:P0} painted")
        .FirstOrDefault();
}
