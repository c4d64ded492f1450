namespace UI.Extension;

/// <summary>
/// Recolours every glyph of its label with a gradient that runs across the glyph, top to bottom or left to right.
/// Each colour key between the first and the last cuts the glyph in two, so its colour lies on a line.
/// </summary>
public sealed class TextGradientColor : Component, ITextEffect
{
    private readonly List<MeshVertex> _source = [];
    private bool _hasWarned;

    public Gradient gradientColor { get; set { field = value; Rebuild(); } } = new();
    public bool isVertical { get; set { field = value; Rebuild(); } } = true;
    public bool isMultiplyTextColor { get; set { field = value; Rebuild(); } }

    /// <summary>Each channel of a times b over 256, in whole numbers.</summary>
    public static Color32 Multiply(Color32 a, Color32 b) => new(
        (byte)(a.R * b.R / 256), (byte)(a.G * b.G / 256), (byte)(a.B * b.B / 256), (byte)(a.A * b.A / 256));

    public void ModifyMesh(List<MeshVertex> mesh)
    {
        if (IsRunning)
        {
            ModifyVertices(mesh);
        }
    }

    /// <summary>A vertex coloured by the gradient, or by the gradient times its own colour.</summary>
    public MeshVertex multiplyColor(MeshVertex vertex, Color color) => vertex with
    {
        Color = (isMultiplyTextColor ? Multiply(Color32.From(vertex.Color), Color32.From(color)) : Color32.From(color)).ToColor(),
    };

    /// <summary>A vertex at a fraction of the way from one vertex to another, coloured by the gradient there.</summary>
    public MeshVertex CreateVertexByTime(MeshVertex a, MeshVertex b, float t)
    {
        t = Numbers.Clamp01(float.IsNaN(t) ? 0 : t);
        var color = gradientColor.Evaluate(t);
        if (isMultiplyTextColor)
        {
            color = Multiply(Color32.From(Color.Lerp(a.Color, b.Color, t)), Color32.From(color)).ToColor();
        }
        else
        {
            color = Color32.From(color).ToColor();
        }

        return new MeshVertex(Vector2.Lerp(a.Position, b.Position, t), color, Vector2.Lerp(a.Uv, b.Uv, t), a.Raster);
    }

    protected override void OnEnabled() => Rebuild();

    protected override void OnDisabled() => Node.Get<Label>()?.Rebuild();

    private void ModifyVertices(List<MeshVertex> mesh)
    {
        var keys = gradientColor.ColorKeys;
        if (keys.Count < 2)
        {
            // One key gives no edge to cut the glyphs along; the text keeps its own colour rather than vanish.
            if (!_hasWarned)
            {
                _hasWarned = true;
                Log.Error($"{Node.Path}: a text gradient needs two colour keys or more.");
            }

            return;
        }

        _source.Clear();
        _source.AddRange(mesh);
        mesh.Clear();
        for (var quad = 0; quad + 5 < _source.Count; quad += 6)
        {
            MeshVertex topLeft = _source[quad], topRight = _source[quad + 1];
            MeshVertex bottomRight = _source[quad + 2], bottomLeft = _source[quad + 4];
            var (a, b, c, d) = isVertical
                ? (topLeft, topRight, bottomLeft, bottomRight)
                : (topLeft, bottomLeft, topRight, bottomRight);
            for (var k = 0; k < keys.Count; k++)
            {
                var key = keys[k];
                if (k == 0)
                {
                    var color = gradientColor.Evaluate(key.Time);
                    (a, b) = (multiplyColor(a, color), multiplyColor(b, color));
                }
                else if (k < keys.Count - 1)
                {
                    var e = CreateVertexByTime(b, d, key.Time);
                    var f = CreateVertexByTime(a, c, key.Time);
                    mesh.AddRange([a, b, e, e, f, a]);
                    (a, b) = (f, e);
                }
                else
                {
                    var color = gradientColor.Evaluate(key.Time);
                    (c, d) = (multiplyColor(c, color), multiplyColor(d, color));
                    mesh.AddRange([a, b, d, d, c, a]);
                }
            }
        }
    }

    // A change while the effect is off needs no new glyphs; switching it on builds them.
    private void Rebuild()
    {
        if (IsRunning && Node.Get<Label>() is { } label)
        {
            label.Rebuild();
        }
    }
}
