namespace PebbleSort.Engine;

/// <summary>A corner of a triangle in a visual's own space. Without a raster it draws plain colour.</summary>
public record struct MeshVertex(Vector2 Position, Color Color, Vector2 Uv = default, Raster? Raster = null);

/// <summary>What a visual draws with. Coordinates are in its node's space; fading and clipping are applied here.</summary>
public sealed class Painter
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    private readonly DrawList _list;
    private AtlasPage? _lastShared;
    private Rect _clip;
    private Color _tint;
    private float _viewScale;

    internal Painter(Renderer renderer, DrawList list) => (Renderer, _list) = (renderer, list);

    /// <summary>From the space being drawn in to device pixels. A visual may change it while it draws.</summary>
    public Matrix3x2 ToDevice { get; set; }

    internal Renderer Renderer { get; }

    /// <summary>What may show, in device pixels.</summary>
    internal Rect Clip { get => _clip; set => _clip = value; }

    /// <summary>Whether any of an area could show.</summary>
    public bool CanSee(Rect area) => area.Transformed(ToDevice).Overlaps(_clip);

    public void Fill(Rect area, Color color) => Quad(White(), area, Whole, color);

    public void Sprite(Sprite sprite, Rect area, Color color) => Sprite(sprite, area, Whole, color);

    /// <summary>Draws the part of a sprite, given in fractions from its lower left, that belongs in an area.</summary>
    public void Sprite(Sprite sprite, Rect area, Rect part, Color color)
    {
        var stretch = area.Size / (sprite.Size * part.Size);
        if (area.Width > 0 && area.Height > 0 && CanSee(area)
            && RasterOf(sprite, MathF.Max(stretch.X, stretch.Y)) is { } raster)
        {
            Quad(raster, area, part, color);
        }
    }

    /// <summary>Draws a sprite whose edges keep their size, as far as they fit, while its middle stretches.</summary>
    public void Sliced(Sprite sprite, Rect area, Color color)
    {
        var (left, top, right, bottom) = (sprite.Slice.X, sprite.Slice.Y, sprite.Slice.Z, sprite.Slice.W);
        var fit = MathF.Min(1, MathF.Min(area.Width / (left + right), area.Height / (top + bottom)));
        if (!(fit > 0) || !CanSee(area) || RasterOf(sprite, fit) is not { } raster)
        {
            return;
        }

        ReadOnlySpan<Vector2> points =
            [area.Min, area.Min + new Vector2(left, bottom) * fit, area.Max - new Vector2(right, top) * fit, area.Max];
        ReadOnlySpan<Vector2> parts =
            [default, new Vector2(left, bottom) / sprite.Size, Vector2.One - new Vector2(right, top) / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                Quad(raster, Cell(points, row, column), Cell(parts, row, column), color);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int row, int column) => Rect.Between(
            new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    /// <summary>Draws a list of triangles, three vertices each.</summary>
    public void Triangles(ReadOnlySpan<MeshVertex> mesh, float alpha = 1)
    {
        for (var i = 0; i + 2 < mesh.Length; i += 3)
        {
            var raster = mesh[i].Raster ?? White();
            Emit(raster.Page, [Convert(mesh[i], raster), Convert(mesh[i + 1], raster), Convert(mesh[i + 2], raster)]);
        }

        Vertex Convert(in MeshVertex vertex, Raster raster) => new(
            Vector2.Transform(vertex.Position, ToDevice),
            Premultiplied(vertex.Color) * alpha,
            vertex.Raster is null ? raster.Uv.Center : vertex.Uv);
    }

    /// <summary>Shifts the origin onto a whole device pixel, which keeps upright text sharp.</summary>
    public void SnapToPixels() => ToDevice = ToDevice with { Translation = Vector2.Round(ToDevice.Translation) };

    internal void Paint(Visual visual, in Matrix3x2 toDevice, float viewScale, Rect clip, Color tint)
    {
        (ToDevice, _viewScale, _clip, _tint) = (toDevice, viewScale, clip, tint);
        try
        {
            visual.Draw(this);
        }
        catch (Exception error)
        {
            visual.Enabled = false;
            Log.Exception(error);
        }
    }

    /// <summary>Keeps the corners of a convex outline that lie inside one edge of the clip.</summary>
    private static int Cut(ReadOnlySpan<Vertex> outline, Span<Vertex> kept, Vector2 inward, float edge)
    {
        var count = 0;
        for (var i = 0; i < outline.Length; i++)
        {
            Vertex from = outline[i], to = outline[(i + 1) % outline.Length];
            float a = Vector2.Dot(from.Position, inward) - edge, b = Vector2.Dot(to.Position, inward) - edge;
            if (a >= 0)
            {
                kept[count++] = from;
            }

            if (a >= 0 != b >= 0)
            {
                var t = a / (a - b);
                kept[count++] = new Vertex(
                    Vector2.Lerp(from.Position, to.Position, t),
                    Vector4.Lerp(from.Color, to.Color, t),
                    Vector2.Lerp(from.Uv, to.Uv, t));
            }
        }

        return count;
    }

    internal Raster? RasterOf(Sprite sprite, float stretch)
    {
        var m = ToDevice;
        var scale = MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22)) / _viewScale;

        // A unit is one screen pixel on a canvas and a hundred in the world.
        var unit = scale > 10 ? Screen.PixelsPerUnit : 1;
        return Renderer.Sprites.Get(sprite, stretch * scale, stretch * unit);
    }

    private Raster White() => (_lastShared is { IsReleased: false } page ? page : Renderer.Atlas.AnyShared).White!;

    private Vector4 Premultiplied(Color color)
    {
        color *= _tint;
        return new Vector4(color.R, color.G, color.B, 1) * Numbers.Clamp01(color.A);
    }

    private void Quad(Raster raster, Rect area, Rect part, Color color)
    {
        if (area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        var (uv, shade, matrix) = (raster.Uv, Premultiplied(color), ToDevice);
        float u0 = uv.X + part.X * uv.Width, u1 = u0 + part.Width * uv.Width;
        float v0 = uv.Y + (1 - part.Y) * uv.Height, v1 = v0 - part.Height * uv.Height;
        Vector2 min = area.Min, max = area.Max;
        Emit(raster.Page,
        [
            new Vertex(Vector2.Transform(new Vector2(min.X, max.Y), matrix), shade, new Vector2(u0, v1)),
            new Vertex(Vector2.Transform(max, matrix), shade, new Vector2(u1, v1)),
            new Vertex(Vector2.Transform(new Vector2(max.X, min.Y), matrix), shade, new Vector2(u1, v0)),
            new Vertex(Vector2.Transform(min, matrix), shade, new Vector2(u0, v0)),
        ]);
    }

    // Clipping here, and not with the device's scissor, lets a scroll view share a draw call with its dialog.
    private void Emit(AtlasPage page, ReadOnlySpan<Vertex> outline)
    {
        Vector2 min = outline[0].Position, max = min;
        foreach (ref readonly var corner in outline[1..])
        {
            (min, max) = (Vector2.MinNative(min, corner.Position), Vector2.MaxNative(max, corner.Position));
        }

        if (_clip.Contains(min) && _clip.Contains(max))
        {
            Fan(page, outline);
        }
        else if (_clip.Overlaps(Rect.Between(min, max)))
        {
            FanClipped(page, outline);
        }
    }

    private void FanClipped(AtlasPage page, ReadOnlySpan<Vertex> outline)
    {
        Span<Vertex> a = stackalloc Vertex[12], b = stackalloc Vertex[12];
        var count = Cut(outline, a, Vector2.UnitX, _clip.X);
        count = Cut(a[..count], b, Vector2.UnitY, _clip.Y);
        count = Cut(b[..count], a, -Vector2.UnitX, -_clip.Max.X);
        count = Cut(a[..count], b, -Vector2.UnitY, -_clip.Max.Y);
        if (count >= 3)
        {
            Fan(page, b[..count]);
        }
    }

    private void Fan(AtlasPage page, ReadOnlySpan<Vertex> outline)
    {
        if (page.IsShared)
        {
            _lastShared = page;
        }
        else
        {
            page.LastUsedFrame = Clock.FrameCount;
        }

        var vertices = _list.Append(page.Texture, 3 * (outline.Length - 2));
        for (int i = 1, at = 0; i < outline.Length - 1; i++, at += 3)
        {
            (vertices[at], vertices[at + 1], vertices[at + 2]) = (outline[0], outline[i], outline[i + 1]);
        }
    }
}
