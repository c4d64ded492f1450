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

    protected internal override void Draw(Painter painter)
    {
        var area = Node.Rect;
        var half = Shape switch
        {
            HoleShape.Circle => new Vector2(MathF.Max(0, Radius)),
            HoleShape.Rect => Vector2.Max(Vector2.Zero, HalfSize),
            _ => Vector2.Zero,
        };

        // The colour around the box of the hole, in four bands that are cut to the node's rectangle.
        var hole = Rect.Around(Center, 2 * half);
        if (half == Vector2.Zero || !hole.Overlaps(area))
        {
            painter.Fill(area, Color);
            return;
        }

        var inner = hole.Intersect(area);
        painter.Fill(Rect.Between(area.Min, new Vector2(area.Max.X, inner.Y)), Color);
        painter.Fill(Rect.Between(new Vector2(area.X, inner.Max.Y), area.Max), Color);
        painter.Fill(Rect.Between(new Vector2(area.X, inner.Y), new Vector2(inner.X, inner.Max.Y)), Color);
        painter.Fill(Rect.Between(new Vector2(inner.Max.X, inner.Y), new Vector2(area.Max.X, inner.Max.Y)), Color);
        if (Shape == HoleShape.Circle)
        {
            DrawCorners(painter, inner);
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
