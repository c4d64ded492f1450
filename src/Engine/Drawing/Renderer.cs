namespace PebbleSort.Engine;

/// <summary>Turns the scene into batches of triangles for a device.</summary>
public sealed class Renderer : IDisposable
{
    private readonly DrawOrder _order = new(forDrawing: true);
    private readonly DrawList _list = new();
    private readonly Painter _painter;

    /// <param name="waitsForRasters">Draw each sprite the moment it is needed: exact pictures, but frames stall.</param>
    public Renderer(IGraphicsDevice device, bool waitsForRasters = false)
    {
        Atlas = new TextureAtlas(device);
        Sprites = new SpriteCache(Atlas, waitsForRasters);
        Glyphs = new GlyphCache(Atlas);
        _painter = new Painter(this, _list);
    }

    /// <summary>The device pixels per screen pixel that art and text are drawn at. A change redraws them all.</summary>
    public float Density
    {
        get => Sprites.Density;
        set
        {
            if (value != Sprites.Density)
            {
                Atlas.Dispose();
                Atlas.PageSize = value > 0.7f ? 4096 : 2048;
                Sprites.Density = value;
            }
        }
    }

    public int TextureCount => Atlas.TextureCount;

    internal TextureAtlas Atlas { get; }
    internal SpriteCache Sprites { get; }
    internal GlyphCache Glyphs { get; }

    /// <summary>The present state of the scene, for a view of some device pixels per screen pixel.</summary>
    public DrawList Build(float scale)
    {
        Sprites.TakeFinished();
        LayoutQueue.Flush();
        _list.Clear();
        var toDevice = new Matrix3x2(scale, 0, 0, -scale, 0, Screen.Height * scale);
        foreach (ref readonly var entry in _order.Collect())
        {
            var visual = entry.Visual;
            if (entry.Alpha * visual.Alpha <= 0 || entry.Clip.Width <= 0 || entry.Clip.Height <= 0)
            {
                continue;
            }

            var clip = entry.Clip.Transformed(toDevice);
            var tint = Color.White.WithAlpha(entry.Alpha);
            if (visual.Shadow is { } shadow)
            {
                var shifted = Matrix3x2.CreateTranslation(shadow.Offset) * entry.ToScreen;
                _painter.Paint(visual, shifted * toDevice, scale, clip, tint * shadow.Color);
            }

            _painter.Paint(visual, entry.ToScreen * toDevice, scale, clip, tint);
        }

        return _list;
    }

    public void Dispose()
    {
        Sprites.Dispose();
        Atlas.Dispose();
    }
}
