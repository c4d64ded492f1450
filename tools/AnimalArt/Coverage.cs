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

    /// <summary>
    /// How many pixels of the picture would be painted outside its box if it were not cut off there, against
    /// the box's area: a hat that sticks out of its cells is clipped, which looks broken.
    /// </summary>
    public static float Overflow(string svg, Mask mask)
    {
        const int margin = 40;
        var (x, y, w, h) = mask.Bounds;
        var wider = svg
            .Replace($"width=\"{w}\" height=\"{h}\" viewBox=\"{x} {y} {w} {h}\"",
                $"width=\"{w + 2 * margin}\" height=\"{h + 2 * margin}\" viewBox=\"{x - margin} {y - margin} {w + 2 * margin} {h + 2 * margin}\"", StringComparison.Ordinal);
        var sprite = new Sprite("overflow", System.Text.Encoding.UTF8.GetBytes(wider));
        using var bitmap = SvgRasteriser.Draw(sprite, w + 2 * margin, h + 2 * margin);
        var outside = 0;
        for (var py = 0; py < bitmap.Height; py++)
        {
            for (var px = 0; px < bitmap.Width; px++)
            {
                var inside = px >= margin && px < margin + w && py >= margin && py < margin + h;
                outside += !inside && bitmap.GetPixel(px, py).Alpha >= 128 ? 1 : 0;
            }
        }

        return outside / (float)(w * h);
    }

    /// <summary>The first cell that breaks the rules, or null.</summary>
    public static string? Fault(IEnumerable<(int Column, int Row, bool Own, float Share)> cells) => cells
        .Where(cell => cell.Own ? cell.Share < ArtRules.LeastOwnShare : cell.Share > ArtRules.MostForeignShare)
        .Select(cell => $"cell {cell.Column},{cell.Row} of the grid is {cell.Share:P0} painted")
        .FirstOrDefault();
}
