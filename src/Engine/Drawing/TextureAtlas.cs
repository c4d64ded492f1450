namespace PebbleSort.Engine;

/// <summary>A picture's place in a texture. Texture coordinates run from the top left.</summary>
public sealed class Raster
{
    internal Raster(AtlasPage page, Rect uv) => (Page, Uv) = (page, uv);

    public Rect Uv { get; }

    internal AtlasPage Page { get; }
}

/// <summary>Packs sprites and glyphs into a few shared textures, so that a frame needs few draw calls.</summary>
internal sealed class TextureAtlas(IGraphicsDevice device) : IDisposable
{
    /// <summary>Clear pixels that must surround every picture, or filtering would bleed in its neighbours.</summary>
    public const int Padding = 2;

    private const int MaxSharedPages = 2;
    private const int IdleFrames = 600;

    private readonly List<AtlasPage> _pages = [];

    public int PageSize { get; set; } = 2048;
    public int TextureCount => _pages.Count;

    /// <summary>A shared page to draw plain colour from.</summary>
    public AtlasPage AnyShared => _pages.Find(static page => page.IsShared) ?? AddSharedPage();

    /// <summary>Backgrounds would crowd a page out, so they get a texture of their own, without padding.</summary>
    public bool IsLarge(int width, int height) =>
        width * height > PageSize * PageSize / 24 || Math.Max(width, height) > PageSize / 2;

    public Raster Add(int width, int height, ReadOnlySpan<byte> paddedPixels)
    {
        foreach (var page in _pages)
        {
            if (page.IsShared && page.TryAdd(width, height, paddedPixels) is { } raster)
            {
                return raster;
            }
        }

        return AddSharedPage().TryAdd(width, height, paddedPixels)!;
    }

    public Raster AddLarge(int width, int height, ReadOnlySpan<byte> pixels)
    {
        Release(static page => !page.IsShared && Clock.FrameCount - page.LastUsedFrame > IdleFrames);
        var page = new AtlasPage(device.CreateTexture(width, height), sharedSize: 0);
        page.Texture.Write(0, 0, width, height, pixels);
        _pages.Add(page);
        return new Raster(page, new Rect(0, 0, 1, 1));
    }

    /// <summary>Starts afresh when too much has piled up. For scene changes, which a fade hides.</summary>
    public void Tidy()
    {
        if (_pages.Count(page => page.IsShared) > MaxSharedPages)
        {
            Release(static page => page.IsShared);
        }
    }

    public void Dispose() => Release(static _ => true);

    private AtlasPage AddSharedPage()
    {
        var page = new AtlasPage(device.CreateTexture(PageSize, PageSize), PageSize);
        _pages.Add(page);
        return page;
    }

    private void Release(Predicate<AtlasPage> which)
    {
        _pages.FindAll(which).ForEach(page => page.Release());
        _pages.RemoveAll(page => page.IsReleased);
    }
}
