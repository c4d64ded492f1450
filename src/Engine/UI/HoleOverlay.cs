namespace PebbleSort.Engine;

public enum HoleShape
{
    None,
    Circle,
    Rect,
}

/// <summary>
/// A colour over the node's rectangle with a round or rectangular hole in it, as a tutorial darkens all but its
/// target. The hole lets nothing through by itself; a pointer filter on the node can.
/// </summary>
public sealed class HoleOverlay : Visual
{
    private const int ArcSegments = 16;

    private MeshVertex[] _mesh = [];

    public HoleOverlay()
    {
        Color = Color.Black.WithAlpha(0.7f);
        BlocksPointer = true;
    }

    public HoleShape Shape { get; set; }

    /// <summary>The middle of the hole, in the node's space.</summary>
    public Vector2 Center { get; set; }

    /// <summary>The radius of a round hole.</summary>
    public float Radius { get; set; }

    /// <summary>Half the width and half the height of a rectangular hole.</summary>
    public Vector2 HalfSize { get; set; }

    /// <summary>A second, rectangular hole in the node's space, or none: where a press is awaited apart from the hole.</summary>
    public Rect? Window { get; set; }

    protected internal override void Draw(Painter painter)
    {
        var area = Node.Rect;
        var half = Shape switch
        {
            HoleShape.Circle => new Vector2(MathF.Max(0, Radius)),
            HoleShape.Rect => Vector2.Max(Vector2.Zero, HalfSize),
            _ => Vector2.Zero,
        };

        // The colour around the box of the hole (and the window), in bands that are cut to the node's rectangle.
        var hole = Rect.Around(Center, 2 * half);
        var hasHole = half != Vector2.Zero && hole.Overlaps(area);
        var window = Window is { } open && open.Overlaps(area) ? open.Intersect(area) : (Rect?)null;
        var inner = hasHole ? hole.Intersect(area) : default;
        if (window is null)
        {
            if (!hasHole)
            {
                painter.Fill(area, Color);
                return;
            }

            FillAround(painter, area, inner);
        }
        else if (!hasHole)
        {
            FillAround(painter, area, window.Value);
        }
        else
        {
            FillAround(painter, area, inner, window.Value);
        }

        if (hasHole && Shape == HoleShape.Circle)
        {
            DrawCorners(painter, inner);
        }
    }

    private void FillAround(Painter painter, Rect area, Rect inner)
    {
        painter.Fill(Rect.Between(area.Min, new Vector2(area.Max.X, inner.Y)), Color);
        painter.Fill(Rect.Between(new Vector2(area.X, inner.Max.Y), area.Max), Color);
        painter.Fill(Rect.Between(new Vector2(area.X, inner.Y), new Vector2(inner.X, inner.Max.Y)), Color);
        painter.Fill(Rect.Between(new Vector2(inner.Max.X, inner.Y), new Vector2(area.Max.X, inner.Max.Y)), Color);
    }

    // Two openings: the area is cut into bands at their edges, and each band is filled between the openings in it.
    private void FillAround(Painter painter, Rect area, Rect a, Rect b)
    {
        Span<float> edges = [area.Y, a.Y, a.Max.Y, b.Y, b.Max.Y, area.Max.Y];
        edges.Sort();
        for (var i = 0; i + 1 < edges.Length; i++)
        {
            var (bottom, top) = (edges[i], edges[i + 1]);
            if (top <= bottom)
            {
                continue;
            }

            var inA = a.Y <= bottom && a.Max.Y >= top;
            var inB = b.Y <= bottom && b.Max.Y >= top;
            var (first, second) = a.X <= b.X ? (inA ? a : (Rect?)null, inB ? b : (Rect?)null) : (inB ? b : (Rect?)null, inA ? a : (Rect?)null);
            var x = area.X;
            foreach (var cut in (ReadOnlySpan<Rect?>)[first, second])
            {
                if (cut is { } open)
                {
                    Band(x, open.X);
                    x = MathF.Max(x, open.Max.X);
                }
            }

            Band(x, area.Max.X);

            void Band(float left, float right)
            {
                if (right > left)
                {
                    painter.Fill(new Rect(left, bottom, right - left, top - bottom), Color);
                }
            }
        }
    }

    // Between the circle and its box: each quarter is a fan from the box's corner to the arc.
    private void DrawCorners(Painter painter, Rect within)
    {
        var count = 4 * ArcSegments * 3;
        if (_mesh.Length != count)
        {
            _mesh = new MeshVertex[count];
        }

        var at = 0;
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var corner = Center + Radius * new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1);
            for (var i = 0; i < ArcSegments; i++)
            {
                _mesh[at++] = Corner(corner);
                _mesh[at++] = Corner(ArcPoint(quarter, i));
                _mesh[at++] = Corner(ArcPoint(quarter, i + 1));
            }
        }

        painter.Triangles(_mesh);

        MeshVertex Corner(Vector2 point) => new(Vector2.Clamp(point, within.Min, within.Max), Color);
    }

    private Vector2 ArcPoint(int quarter, int step)
    {
        var (sin, cos) = float.SinCosPi((quarter + (float)step / ArcSegments) / 2);
        return Center + Radius * new Vector2(cos, sin);
    }
}
