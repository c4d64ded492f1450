using SkiaSharp;

namespace PebbleSort.Engine;

/// <summary>White glyph pictures in the atlas, by size and outline width in device pixels.</summary>
internal sealed class GlyphCache(TextureAtlas atlas)
{
    private const int BoldWeight = 600;
    private const float MaxSize = 480;

    private readonly Dictionary<(Glyph, float, float), Picture> _pictures = [];

    public Picture Get(Glyph glyph, float size, float outline)
    {
        var key = (glyph, MathF.Round(MathF.Min(size, MaxSize) * 2) / 2, MathF.Round(outline * 2) / 2);
        if (!_pictures.TryGetValue(key, out var picture) || picture.Raster is { Page.IsReleased: true })
        {
            _pictures[key] = picture = Draw(glyph, key.Item2, key.Item3);
        }

        return picture;
    }

    private Picture Draw(Glyph glyph, float size, float outline)
    {
        using var font = new SKFont(glyph.Typeface, size) { Hinting = SKFontHinting.None, Subpixel = true };
        using var path = font.GetGlyphPath(glyph.Id);
        if (path is null || path.IsEmpty)
        {
            return default;
        }

        // A thin fallback face is thickened, so that it sits well beside the bold one.
        var spread = outline + (glyph.Typeface.FontWeight < BoldWeight ? size * 0.015f : 0);
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, spread + 0.5f, spread + 0.5f), outwards: true);
        const int Padding = TextureAtlas.Padding;
        using var bitmap = new SKBitmap(
            bounds.Width + 2 * Padding, bounds.Height + 2 * Padding, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(Padding - bounds.Left, Padding - bounds.Top);
        canvas.DrawPath(path, paint);
        if (spread > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * spread);
            canvas.DrawPath(path, paint);
        }

        return new Picture(
            atlas.Add(bitmap.Width, bitmap.Height, bitmap.GetPixelSpan()),
            new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height));
    }

    /// <summary>A glyph's raster, none for a blank, and its box from the pen in device pixels, y up.</summary>
    public readonly record struct Picture(Raster? Raster, Rect Box);
}
