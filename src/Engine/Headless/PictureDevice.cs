/*
 * Renders a draw list in memory with Skia. CreateTexture hands out bitmap-backed textures that are
 * filled through Write, and Draw then paints the batches in list order over black, as textured
 * triangles. Draw casts to the private Texture class, so a list must use textures made here, and
 * its caller owns the returned bitmap.
 */
using SkiaSharp;

namespace PebbleSort.Engine;

/// <summary>Draws a frame's batches into a bitmap, with no window and no display.</summary>
public sealed class PictureDevice : IGraphicsDevice
{
    public ITexture CreateTexture(int width, int height) => new Texture(width, height);

    public static SKBitmap Draw(DrawList list, int width, int height)
    {
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.Black);
        foreach (var batch in list.Batches)
        {
            var bitmap = ((Texture)batch.Texture).Bitmap;
            var vertices = list.Vertices.Slice(batch.Start, batch.Count).ToArray();
            using var image = SKImage.FromPixels(bitmap.Info, bitmap.GetPixels());
            using var shader = image.ToShader(
                SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
            using var paint = new SKPaint { Shader = shader };
            // An image shader is sampled in texture pixels, so a U of 0.5 on a texture 64 wide
            // becomes 32.
            using var mesh = SKVertices.CreateCopy(
                SKVertexMode.Triangles,
                Array.ConvertAll(vertices, v => new SKPoint(v.Position.X, v.Position.Y)),
                Array.ConvertAll(vertices, v => new SKPoint(v.Uv.X * bitmap.Width, v.Uv.Y * bitmap.Height)),
                Array.ConvertAll(vertices, v => Straight(v.Color)));
            canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
        }

        return picture;
    }

    /// <summary>
    /// Vertex colors come premultiplied but SKColor is not, so (0.25, 0, 0, 0.5) becomes (0.5, 0,
    /// 0, 0.5). Alpha of zero is caught before the division.
    /// </summary>
    private static SKColor Straight(Vector4 c) =>
        c.W <= 0 ? SKColors.Empty : (SKColor)new SKColorF(c.X / c.W, c.Y / c.W, c.Z / c.W, c.W);

    private sealed class Texture(int width, int height) : ITexture
    {
        public SKBitmap Bitmap { get; } = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

        public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
        {
            for (var row = 0; row < height; row++)
            {
                // Source rows are tightly packed while bitmap rows start RowBytes apart, hence a
                // copy per row.
                pixels.Slice(row * width * 4, width * 4).CopyTo(Bitmap.GetPixelSpan()[((y + row) * Bitmap.RowBytes + x * 4)..]);
            }
        }

        public void Dispose() => Bitmap.Dispose();
    }
}
