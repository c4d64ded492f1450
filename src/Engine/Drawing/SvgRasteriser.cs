using SkiaSharp;
using Svg.Skia;

namespace PebbleSort.Engine;

public static class SvgRasteriser
{
    /// <summary>Draws a sprite at a size in pixels, with a clear border around it. Safe on any thread.</summary>
    public static SKBitmap Draw(Sprite sprite, int width, int height, int padding = 0)
    {
        using var svg = new SKSvg();
        using var stream = new MemoryStream(sprite.Svg);
        var picture = svg.Load(stream) ?? throw new FormatException($"The sprite \"{sprite.Name}\" draws nothing.");
        var bitmap = new SKBitmap(width + 2 * padding, height + 2 * padding, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(padding, padding);
        canvas.ClipRect(new SKRect(0, 0, width, height));
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
