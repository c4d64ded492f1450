/*
 * Packs pictures left to right along horizontal shelves of one texture, opening a new shelf after
 * the last when none suits. Space is not handed back picture by picture, only by releasing the
 * whole page. A page made with size 0 is not shared: it gets no white block, and TryAdd finds no
 * room on it.
 */
namespace PebbleSort.Engine;

/// <summary>One texture. A shared one is filled shelf by shelf and begins with a white block for plain colour.</summary>
internal sealed class AtlasPage
{
    private const int WhiteSize = 8;

    private readonly List<Shelf> _shelves = [];
    private readonly int _size;
    private int _usedHeight;

    public AtlasPage(ITexture texture, int sharedSize)
    {
        Texture = texture;
        _size = sharedSize;
        if (IsShared)
        {
            Span<byte> white = stackalloc byte[WhiteSize * WhiteSize * 4];
            white.Fill(0xff);
            White = new Raster(this, TryAdd(WhiteSize, WhiteSize, white)!.Uv);
        }
    }

    public ITexture Texture { get; }
    public Raster? White { get; }
    public bool IsShared => _size > 0;
    public bool IsReleased { get; private set; }
    public int LastUsedFrame { get; set; } = Clock.FrameCount;

    public Raster? TryAdd(int width, int height, ReadOnlySpan<byte> paddedPixels)
    {
        // A shelf may be taller than the picture by 30% plus 8 pixels at most: a height of 20
        // accepts shelves of 20 to 34.
        var shelf = _shelves.Find(s => s.Height >= height && s.Height <= height * 1.3f + 8 && s.Used + width <= _size);
        if (shelf is null)
        {
            // Rounds up to a multiple of 8, so 20 gives 24.
            var shelfHeight = (height + 7) / 8 * 8;
            if (_usedHeight + shelfHeight > _size)
            {
                return null;
            }

            _shelves.Add(shelf = new Shelf(_usedHeight, shelfHeight));
            _usedHeight += shelfHeight;
        }

        var corner = new Vector2(shelf.Used, shelf.Top);
        Texture.Write(shelf.Used, shelf.Top, width, height, paddedPixels);
        shelf.Used += width;
        var padding = new Vector2(TextureAtlas.Padding);
        // The padding is written to the texture but left out of the coordinates.
        return new Raster(
            this, Rect.Between((corner + padding) / _size, (corner + new Vector2(width, height) - padding) / _size));
    }

    public void Release()
    {
        IsReleased = true;
        Texture.Dispose();
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}
