/*
 * Keeps the latest world positions of its node in a ring buffer and paints them as shrinking,
 * fading dots. OnLateFrame adds a point once the node has moved at least MinStep, and Draw walks
 * back from the newest. Enabling resets the count, so old points are not drawn.
 */
namespace PebbleSort.Puzzle;

/// <summary>The trail of a moving piece: soft dots along where it passed, fading as they age.</summary>
public sealed class PieceTrail : Visual
{
    private const int Length = 14;
    private const float Life = 0.3f;
    private const float MinStep = 0.12f;

    private readonly (Vector2 At, double Time)[] _points = new (Vector2, double)[Length];
    private int _next;
    private int _count;

    public Sprite? Dot { get; init; } = Assets.Sprite("puzzle/trail");

    protected override void OnLateFrame()
    {
        var at = Node.WorldPosition;
        // The newest point sits just before _next; adding Length keeps the index positive, so
        // _next 0 gives slot 13.
        var last = _points[(_next + Length - 1) % Length];
        if (_count == 0 || Vector2.Distance(last.At, at) >= MinStep)
        {
            _points[_next] = (at, Clock.Time);
            _next = (_next + 1) % Length;
            _count = Math.Min(Length, _count + 1);
        }
    }

    protected override void OnEnabled() => _count = 0;

    protected override void Draw(Painter painter)
    {
        if (Dot is null)
        {
            return;
        }

        var scale = Node.ToWorld.GetDeterminant() is var det and > 0 ? MathF.Sqrt(det) : 1;
        for (var i = 0; i < _count; i++)
        {
            var (at, time) = _points[(_next + Length - 1 - i) % Length];
            var age = (float)(Clock.Time - time) / Life;
            if (age is >= 1 or < 0 || i == 0)
            {
                continue;
            }

            // Dividing by the node's scale keeps the dot's world size: at half its life it
            // measures 0.25.
            var size = 0.5f * (1 - age) / scale;
            painter.Sprite(Dot, Rect.Around(Node.ToLocal(at), new Vector2(size)), Color.WithAlpha(0.55f * (1 - age)));
        }
    }
}
