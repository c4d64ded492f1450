/*
 * Draws six pictures per animal, two animals side by side, on a bitmap the caller must dispose.
 * Names fixes both which pictures are looked up and their order from left to right, and a path
 * missing from the files throws.
 */
using SkiaSharp;

namespace PebbleSort.AnimalArt;

/// <summary>Each animal in a row: the three frames, the two skins and the locked icon.</summary>
public static class SkinSheet
{
    private const int Box = 150;

    public static SKBitmap Draw(IReadOnlyList<AnimalDrawing> drawings, IReadOnlyDictionary<int, Mask> masks, IReadOnlyDictionary<string, string> files)
    {
        string[] Names(int id) =>
        [
            $"animals/Animal_{id}/ID{id}_1.svg", $"animals/Animal_{id}/ID{id}_2.svg", $"animals/Animal_{id}/ID{id}_100.svg",
            $"animals/Animal_{id}/ID{id}_1_1.svg", $"animals/Animal_{id}/ID{id}_2_1.svg", $"animals/AnimalLockIcon/{id}.svg",
        ];

        // An odd last animal still gets a row: 7 drawings make 8 / 2 = 4 rows of 150 px.
        var sheet = new SKBitmap(6 * Box * 2, (drawings.Count + 1) / 2 * Box);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0xfff6e4));
        foreach (var (index, drawing) in drawings.Index())
        {
            // Index 3, for example, starts at x = 900, y = 150.
            var (left, top) = (index % 2 * 6 * Box, index / 2 * Box);
            foreach (var (slot, name) in Names(drawing.Id).Index())
            {
                var sprite = new Sprite(name, System.Text.Encoding.UTF8.GetBytes(files[name]));
                // The smaller ratio keeps the proportions and leaves at least 5 px on each side:
                // 280 by 140 becomes 140 by 70.
                var fit = Math.Min((Box - 10) / sprite.Size.X, (Box - 10) / sprite.Size.Y);
                var (w, h) = ((int)(sprite.Size.X * fit), (int)(sprite.Size.Y * fit));
                using var picture = SKImage.FromBitmap(SvgRasteriser.Draw(sprite, w, h));
                canvas.DrawImage(picture, left + slot * Box + (Box - w) / 2f, top + (Box - h) / 2f, SKSamplingOptions.Default, null);
            }
        }

        return sheet;
    }
}
