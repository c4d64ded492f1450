/*
 * Lays the drawings out six to a row and returns one bitmap, which the caller must dispose. For
 * each drawing, its mask gives the cells to paint and the box to centre, and pictureOf supplies
 * the SVG text that is rasterised over those cells. The masks must hold the id of each drawing, or
 * the lookup throws. Cells, picture and name all derive their place from the drawing's index, so a
 * change to the tile size moves them together.
 */
using SkiaSharp;

namespace PebbleSort.AnimalArt;

/// <summary>All animals over their cells, with their names, in one picture.</summary>
public static class ContactSheet
{
    private const int Tile = 330;
    private const int Label = 34;
    private const int Columns = 6;

    public static SKBitmap Draw(IReadOnlyList<AnimalDrawing> drawings, IReadOnlyDictionary<int, Mask> masks, Func<AnimalDrawing, string> pictureOf)
    {
        // Rounds up, so a part-filled last row gets its space: 7 drawings give (7 + 5) / 6 = 2
        // rows.
        var rows = (drawings.Count + Columns - 1) / Columns;
        var sheet = new SKBitmap(Columns * Tile, rows * (Tile + Label));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0xfff6e4));
        using var cellPaint = new SKPaint { Color = new SKColor(0xffe9d3ae), IsAntialias = true };
        using var edgePaint = new SKPaint { Color = new SKColor(0xffc9a878), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f };
        using var font = new SKFont(SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold) ?? SKTypeface.Default, 22);
        using var ink = new SKPaint { Color = new SKColor(0xff4a3226), IsAntialias = true };
        // A 100 px cell becomes 60 px, so a mask five cells wide takes 300 of the tile's 330 px.
        const float scale = 0.6f;
        foreach (var (index, drawing) in drawings.Index())
        {
            var mask = masks[drawing.Id];
            var (x, y, w, h) = mask.Bounds;

            // Each animal sits in the middle of its tile, at one scale for all.
            var (left, top) = (index % Columns * Tile + (Tile - w * scale) / 2 - x * scale, index / Columns * (Tile + Label) + (Tile - h * scale) / 2 - y * scale);
            foreach (var (column, row) in mask.Cells)
            {
                // Cells count from the corner of the whole grid, which is why left and top already
                // have the box's own offset taken off. The 2 px inset on each side leaves 4 px
                // between neighbours.
                var rect = SKRect.Create(left + column * 100 * scale + 2, top + row * 100 * scale + 2, 100 * scale - 4, 100 * scale - 4);
                canvas.DrawRoundRect(rect, 6, 6, cellPaint);
                canvas.DrawRoundRect(rect, 6, 6, edgePaint);
            }

            var sprite = new Sprite(drawing.Name, System.Text.Encoding.UTF8.GetBytes(pictureOf(drawing)));
            using var picture = SKImage.FromBitmap(SvgRasteriser.Draw(sprite, (int)(w * scale), (int)(h * scale)));
            canvas.DrawImage(picture, left + x * scale, top + y * scale, SKSamplingOptions.Default, null);
            // The baseline lies 20 px into the 34 px strip under the tile.
            canvas.DrawText($"ID{drawing.Id} {drawing.Name}", index % Columns * Tile + Tile / 2f, index / Columns * (Tile + Label) + Tile + 20, SKTextAlign.Center, font, ink);
        }

        return sheet;
    }
}
