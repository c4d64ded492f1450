using System.Runtime.InteropServices;

namespace PebbleSort.Engine;

/// <summary>Text in a node's rectangle. Its lines and glyphs are worked out again only after a change.</summary>
public class Label : Visual, ILayoutSize
{
    public const float LineHeight = 1.25f;

    // From the middle of a line down to its baseline: half the height of a capital.
    private const float BaselineDrop = 0.35f;

    private readonly TextLayout _layout = new();
    private readonly TextLayout _measure = new();
    private readonly List<MeshVertex> _outlineMesh = [];
    private readonly List<MeshVertex> _fillMesh = [];
    private string _text = "";
    private float _shownSize;
    private Shape _laidOut;
    private Look _built;

    public virtual string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (value != _text)
            {
                _text = value;
                if (IsRunning)
                {
                    LayoutQueue.RequestAround(Node);
                }
            }
        }
    }

    public Font Font { get; set; } = Font.Default;
    public float FontSize { get; set; } = 40;

    /// <summary>Where the text sits in its rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; } = true;

    /// <summary>When set, the text shrinks from <see cref="FontSize"/> as far as this to fit its rectangle.</summary>
    public float? MinFontSize { get; set; }

    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    public int LineCount => LayOut().Lines.Count;

    /// <summary>The font size in use after fitting.</summary>
    public float ShownFontSize
    {
        get
        {
            LayOut();
            return _shownSize;
        }
    }

    /// <summary>As wide as the longest line without wrapping, and as high as the lines at the present width.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            _measure.Break(_text, Font, float.PositiveInfinity);
            return new Vector2(_measure.Width * FontSize, LayOut().Lines.Count * LineHeight * ShownFontSize);
        }
    }

    /// <summary>
    /// Where a caret before the character at an index stands, in the node's space: the middle of its line.
    /// </summary>
    public Vector2 CaretPoint(int index)
    {
        var layout = LayOut();
        var (area, size) = (Node.Rect, _shownSize);
        var height = layout.Lines.Count * LineHeight * size;
        var top = area.Y + (area.Height - height) * Alignment.Y + height;
        index = Math.Clamp(index, 0, _text.Length);
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            if (index <= line.Start + line.Length || i == layout.Lines.Count - 1)
            {
                var x = area.X + (area.Width - line.Width * size) * Alignment.X;
                foreach (var rune in _text.AsSpan(line.Start, Math.Max(0, index - line.Start)).EnumerateRunes())
                {
                    x += Font.AdvanceOf(rune.Value) * size;
                }

                return new Vector2(x, top - (i + 0.5f) * LineHeight * size);
            }
        }

        return area.Center;
    }

    /// <summary>Whether the text stays inside its rectangle with every word whole.</summary>
    public bool Fits => FitsAt(ShownFontSize, Node.Size);

    /// <summary>Has the glyphs built again, as an <see cref="ITextEffect"/> must after its own values change.</summary>
    public void Rebuild() => _built = default;

    protected internal override void Draw(Painter painter)
    {
        if (_text.Length == 0)
        {
            return;
        }

        var layout = LayOut();
        var look = new Look(
            _laidOut, Alignment, Node.Pivot, Color.WithAlpha(1), OutlineWidth, OutlineColor, painter.Renderer.Density,
            painter.Renderer.Atlas.AnyShared);
        if (look != _built)
        {
            _built = look;
            _outlineMesh.Clear();
            _fillMesh.Clear();
            if (OutlineWidth > 0)
            {
                AddGlyphs(_outlineMesh, layout, painter.Renderer, OutlineWidth, OutlineColor);
            }

            AddGlyphs(_fillMesh, layout, painter.Renderer, 0, look.Color);
            foreach (var component in Node.ComponentList)
            {
                (component.IsRunning ? component as ITextEffect : null)?.ModifyMesh(_fillMesh);
            }
        }

        painter.SnapToPixels();
        painter.Triangles(CollectionsMarshal.AsSpan(_outlineMesh), Alpha);
        painter.Triangles(CollectionsMarshal.AsSpan(_fillMesh), Alpha);
    }

    private TextLayout LayOut()
    {
        var shape = new Shape(_text, Font, FontSize, MinFontSize, Wraps, Node.Size);
        if (shape != _laidOut)
        {
            _laidOut = shape;
            BreakLines(Node.Size);
        }

        return _layout;
    }

    private void BreakLines(Vector2 room)
    {
        var smallest = MathF.Max(1, MathF.Min(MinFontSize ?? FontSize, FontSize));
        for (_shownSize = MathF.Max(1, FontSize); ; _shownSize = MathF.Max(smallest, _shownSize - 2))
        {
            _layout.Break(_text, Font, Wraps && room.X > 0 ? room.X / _shownSize : float.PositiveInfinity);
            if (_shownSize <= smallest || FitsAt(_shownSize, room))
            {
                return;
            }
        }
    }

    // The first line needs no leading above and below it.
    private bool FitsAt(float size, Vector2 room) =>
        !_layout.SplitsAWord && _layout.Width * size <= room.X + 0.5f
        && (1 + (_layout.Lines.Count - 1) * LineHeight) * size <= room.Y + 0.5f;

    private void AddGlyphs(List<MeshVertex> mesh, TextLayout layout, Renderer renderer, float outline, Color color)
    {
        var (area, size, density) = (Node.Rect, _shownSize, renderer.Density);
        var height = layout.Lines.Count * LineHeight * size;
        var top = area.Y + (area.Height - height) * Alignment.Y + height;
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            var pen = new Vector2(
                area.X + (area.Width - line.Width * size) * Alignment.X,
                top - ((i + 0.5f) * LineHeight + BaselineDrop) * size);
            foreach (var rune in _text.AsSpan(line.Start, line.Length).EnumerateRunes())
            {
                var glyph = Font.GlyphOf(rune.Value);
                if (renderer.Glyphs.Get(glyph, size * density, outline * size / FontSize * density) is ({ } raster, var box))
                {
                    var origin = Vector2.Round(pen * density);
                    AddQuad(mesh, (origin + box.Min) / density, (origin + box.Max) / density, raster, color);
                }

                pen.X += glyph.Advance * size;
            }
        }
    }

    private static void AddQuad(List<MeshVertex> mesh, Vector2 min, Vector2 max, Raster raster, Color color)
    {
        var uv = raster.Uv;
        var topLeft = new MeshVertex(new Vector2(min.X, max.Y), color, uv.Min, raster);
        var topRight = new MeshVertex(max, color, new Vector2(uv.Max.X, uv.Y), raster);
        var bottomRight = new MeshVertex(new Vector2(max.X, min.Y), color, uv.Max, raster);
        var bottomLeft = new MeshVertex(min, color, new Vector2(uv.X, uv.Max.Y), raster);

        // One by one: a collection handed to AddRange would be a new array for every glyph.
        mesh.Add(topLeft);
        mesh.Add(topRight);
        mesh.Add(bottomRight);
        mesh.Add(bottomRight);
        mesh.Add(bottomLeft);
        mesh.Add(topLeft);
    }

    private readonly record struct Shape(string Text, Font Font, float Size, float? MinSize, bool Wraps, Vector2 Room);

    // The atlas releases its shared pages together, so the first one stands for all that the glyphs lie on.
    private readonly record struct Look(
        Shape Shape, Vector2 Alignment, Vector2 Pivot, Color Color, float Outline, Color OutlineColor, float Density,
        AtlasPage FirstPage);
}
