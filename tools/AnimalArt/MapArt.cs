/*
 * Turns map backgrounds into two things: small SVG icons, and a preview bitmap with a sample board
 * on every map. Icon works on text alone, wrapping the background's content in a new root with a
 * clip path. Sheet reads backgrounds and cells from the art folder but takes the animals from the
 * dictionary it is given, and paints each map in its own strip through Draw and Place. Maps are
 * numbered from 0, and the number picks the background, the cell and the tint alike.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace PebbleSort.AnimalArt;

/// <summary>The map icons, cut from each background, and a sheet that shows a board on every map.</summary>
public static partial class MapArt
{
    /// <summary>
    /// Tints needs an entry, and the art folder a background and a cell picture, for each number
    /// below this.
    /// </summary>
    public const int Maps = 6;
    /// <summary>
    /// 240 by 360 is the icon's 1080 by 1620 view divided by 4.5 both ways, so nothing is
    /// stretched.
    /// </summary>
    private const int IconWidth = 240;
    private const int IconHeight = 360;

    /// <summary>The colour that tints the board's backing on each map.</summary>
    public static readonly string[] Tints = ["#ffffff", "#eaf7d2", "#d8ecd0", "#e2efff", "#ffe6c4", "#d2cbff"];

    public static string Background(string art, int map) => File.ReadAllText(Path.Combine(art, $"maps/Background_{map}.svg"));

    /// <summary>A card of the middle of the background, where the board lies, with round corners and an outline.</summary>
    public static string Icon(string background)
    {
        var body = Inner(background);
        // The view skips the top 150 units and ends at 1770, which leaves 150 off a 1920 high
        // background too. The card is inset by 12, half the outline's 24, so the stroke just
        // reaches the edge of the view. The xlink prefix is declared again because Inner removes
        // the old root along with its declarations.
        return $"<svg xmlns=\"http://www.w3.org/2000/svg\" xmlns:xlink=\"http://www.w3.org/1999/xlink\" width=\"{IconWidth}\" height=\"{IconHeight}\" viewBox=\"0 150 1080 1620\">\n"
            + "  <clipPath id=\"card\"><rect x=\"12\" y=\"162\" width=\"1056\" height=\"1596\" rx=\"90\"/></clipPath>\n"
            + $"  <g clip-path=\"url(#card)\">\n{body}\n  </g>\n"
            + "  <rect x=\"12\" y=\"162\" width=\"1056\" height=\"1596\" rx=\"90\" fill=\"none\" stroke=\"#4a3226\" stroke-width=\"24\"/>\n</svg>\n";
    }

    /// <summary>
    /// Removes every svg tag, nested ones included, and keeps what is between them. An XML
    /// declaration ahead of the root would stay in the text and end up inside the icon.
    /// </summary>
    private static string Inner(string svg) => RootTag().Replace(svg, "").Replace("</svg>", "", StringComparison.Ordinal).Trim();

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootTag();

    /// <summary>Each map at a third of its size with a notched board of its cells and two animals waiting below.</summary>
    public static SKBitmap Sheet(string art, IReadOnlyDictionary<string, string> animals)
    {
        const float scale = 1 / 3f;
        var (width, height) = ((int)(1080 * scale), (int)(1920 * scale));
        var sheet = new SKBitmap(Maps * (width + 12), height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0xfff6e4));
        for (var map = 0; map < Maps; map++)
        {
            // Save and Restore bracket the shift, so that each strip's offset starts from zero and
            // does not add to the last one.
            canvas.Save();
            canvas.Translate(map * (width + 12), 0);
            Draw(canvas, Background(art, map), width, height, 0, 0);

            // A board like the puzzle scene's: the frame at the origin, 106 px a cell, some cells unused.
            const float pitch = 106 * scale;
            // Centres seven cells: the pitch is 106 / 3 = 35.33 px, so the board starts 180 -
            // 123.67 = 56.33 px from the strip's left edge.
            var (left, top) = (width / 2f - 3.5f * pitch, height / 2f - 3.5f * pitch);
            using var frame = new SKPaint { Color = SKColor.Parse("#c98a4a"), IsAntialias = true };
            // Multiply darkens the brown already painted, so the frame must be drawn first; a
            // white tint leaves it unchanged.
            using var tint = new SKPaint { Color = SKColor.Parse(Tints[map]), IsAntialias = true, BlendMode = SKBlendMode.Multiply };
            using var lip = new SKPaint { Color = SKColor.Parse("#4a3226"), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
            var board = SKRect.Create(left - 14, top - 14, 7 * pitch + 28, 7 * pitch + 28);
            canvas.DrawRoundRect(board, 12, 12, frame);
            canvas.DrawRoundRect(board, 12, 12, tint);
            canvas.DrawRoundRect(board, 12, 12, lip);
            var cell = File.ReadAllText(Path.Combine(art, $"maps/Cell/Cell_{map}.svg"));
            for (var row = 0; row < 7; row++)
            {
                for (var column = 0; column < 7; column++)
                {
                    // Leaves out the four corners and the middle, so 44 of the 49 cells are drawn.
                    var unused = (row is 0 or 6 && column is 0 or 6) || (row == 3 && column == 3);
                    if (!unused)
                    {
                        Draw(canvas, cell, (int)pitch, (int)pitch, left + column * pitch, top + row * pitch);
                    }
                }
            }

            // This animal's pivot goes to the centre of the second column and fifth row. The
            // factor 1.06 brings a picture's 100 px cell to the board's 106 px pitch. A missing
            // key throws.
            Place(canvas, animals["animals/Animal_7/ID7_1.svg"], left + 1.5f * pitch, top + 4.5f * pitch, scale * 1.06f);
            Place(canvas, animals["animals/Animal_6/ID6_1.svg"], width * 0.25f, height * 0.86f, scale * 1.06f);
            Place(canvas, animals["animals/Animal_21/ID21_1.svg"], width * 0.7f, height * 0.88f, scale * 1.06f);
            canvas.Restore();
        }

        return sheet;
    }

    /// <summary>
    /// Puts the sprite's pivot on the point x, y. The pivot's height counts from the bottom while
    /// the canvas counts from the top, hence 1 - Pivot.Y: at 200 by 100 px, a pivot of (0.25, 0.75)
    /// puts the top left corner at x - 50, y - 25.
    /// </summary>
    private static void Place(SKCanvas canvas, string svg, float x, float y, float scale)
    {
        var sprite = new Sprite("preview", System.Text.Encoding.UTF8.GetBytes(svg));
        var (w, h) = (sprite.Size.X * scale, sprite.Size.Y * scale);
        Draw(canvas, svg, (int)w, (int)h, x - sprite.Pivot.X * w, y - (1 - sprite.Pivot.Y) * h);
    }

    /// <summary>
    /// Rasterises at the final size, so the picture isn't scaled again; x and y are relative to the
    /// current strip.
    /// </summary>
    private static void Draw(SKCanvas canvas, string svg, int width, int height, float x, float y)
    {
        var sprite = new Sprite("preview", System.Text.Encoding.UTF8.GetBytes(svg));
        using var bitmap = SvgRasteriser.Draw(sprite, width, height);
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, x, y, SKSamplingOptions.Default, null);
    }
}
