namespace PebbleSort.Engine;

/// <summary>Which pixels of a sprite, drawn at its own size, are opaque: at least half covered.</summary>
public sealed class SpriteOpacity
{
    /// <summary>The least alpha, of 255, of a pixel that counts as opaque.</summary>
    public const byte Opaque = 128;

    private readonly ulong[] _bits;

    private SpriteOpacity(int width, int height)
    {
        (Width, Height) = (width, height);
        _bits = new ulong[(width * height + 63) / 64];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Draws the sprite at its own size and reads its alpha. Safe on any thread.</summary>
    internal static SpriteOpacity Measure(Sprite sprite)
    {
        int width = Math.Max(1, (int)MathF.Ceiling(sprite.Size.X)), height = Math.Max(1, (int)MathF.Ceiling(sprite.Size.Y));
        var opacity = new SpriteOpacity(width, height);
        using var bitmap = SvgRasteriser.Draw(sprite, width, height);
        var pixels = bitmap.GetPixelSpan();
        for (var i = 0; i < width * height; i++)
        {
            // Four bytes a pixel, alpha last.
            if (pixels[4 * i + 3] >= Opaque)
            {
                opacity._bits[i / 64] |= 1UL << (i % 64);
            }
        }

        return opacity;
    }

    /// <summary>Whether the pixel at column x and row y, from the top left, is opaque; none outside is.</summary>
    public bool IsOpaque(int x, int y) =>
        x >= 0 && y >= 0 && x < Width && y < Height && (_bits[(y * Width + x) / 64] & (1UL << ((y * Width + x) % 64))) != 0;

    /// <summary>Whether the sprite is opaque at a point given as fractions of its size from the lower left.</summary>
    public bool IsOpaqueAt(Vector2 fraction) =>
        IsOpaque((int)MathF.Floor(fraction.X * Width), (int)MathF.Floor((1 - fraction.Y) * Height));
}
