namespace PebbleSort.LevelMaker;

/// <summary>
/// Finds where the pieces wait at the start: clear of each other, of the board's frame and of the title, clock,
/// buttons and banner, and wholly inside the drag bounds. Pieces fill the screen from the bottom, middle first.
/// A piece is what it draws there: its squares and the parts of its picture that reach past them.
/// </summary>
internal sealed class Tray
{
    /// <summary>And this far from each other.</summary>
    public const float PieceGap = 0.22f;

    private const float Pixel = 0.05f;
    private const float Step = 0.1f;

    private static readonly Rect Screen = PlayLayout.Screen;
    private static readonly int Width = (int)MathF.Round(Screen.Width / Pixel);
    private static readonly int Height = (int)MathF.Round(Screen.Height / Pixel);

    // Candidate centres of a piece's box, lowest first, then nearest the middle.
    private static readonly Vector2[] Spots = [.. (
        from y in Enumerable.Range(0, (int)(Screen.Height / Step))
        from x in Enumerable.Range(0, (int)(Screen.Width / Step) + 1)
        select new Vector2(Screen.X + x * Step, Screen.Y + y * Step))
        .OrderBy(spot => spot.Y).ThenBy(spot => MathF.Abs(spot.X)).ThenBy(spot => spot.X)];

    private readonly bool[] _blocked = new bool[Width * Height];
    private readonly float _pieceGap;
    private int[] _sums = [];

    /// <param name="pieceGap">How far apart pieces, and pieces and the frame, are kept.</param>
    public Tray(IEnumerable<(int Row, int Column)> usedCells, float pieceGap = PieceGap)
    {
        _pieceGap = pieceGap;
        foreach (var area in PlayLayout.Reserved)
        {
            Block(area, PlayLayout.Gap);
        }

        // Pieces wait outside the board's frame, not on it between the cells.
        Block(PlayLayout.Frame(usedCells), pieceGap);

        Sum();
    }

    /// <summary>Puts a piece down at the first free spot and gives its pivot, or none when it fits nowhere.</summary>
    /// <param name="overhang">Where its pictures paint past its squares.</param>
    /// <param name="preferred">A pivot to take when it is free, or else the nearest free one, before any other spot.</param>
    public Vector2? Place(IReadOnlyList<int> shape, AngleType angle, IReadOnlyList<Rect> overhang, Vector2? preferred = null)
    {
        var slots = LevelGeometry.Squares(Vector2.Zero, shape, angle).ToArray();
        var squares = AnimalOutline.Drawn(Vector2.Zero, shape, angle, overhang).ToArray();
        var min = squares.Aggregate(new Vector2(float.MaxValue), (m, s) => Vector2.Min(m, s.Min));
        var max = squares.Aggregate(new Vector2(float.MinValue), (m, s) => Vector2.Max(m, s.Max));
        var inside = new Rect(Screen.X + Pixel, Screen.Y + Pixel, Screen.Width - 2 * Pixel, Screen.Height - 2 * Pixel);
        var placed = new Rect[squares.Length];

        // The spot is the middle of the box's bottom edge.
        var pivots = Spots.Select(spot => new Vector2(MathF.Round(spot.X - (min.X + max.X) / 2, 2), MathF.Round(spot.Y - min.Y, 2)));
        foreach (var pivot in preferred is { } first ? Near(first).Concat(pivots) : pivots)
        {
            if (!inside.Contains(pivot + min) || !inside.Contains(pivot + max))
            {
                continue;
            }

            var free = true;
            for (var i = 0; i < squares.Length && free; i++)
            {
                placed[i] = squares[i] with { X = squares[i].X + pivot.X, Y = squares[i].Y + pivot.Y };
                free = IsFree(placed[i]);
            }

            if (free && PlayLayout.InsideDragBounds(slots.Select(slot => slot with { X = slot.X + pivot.X, Y = slot.Y + pivot.Y })))
            {
                foreach (var square in placed)
                {
                    Block(square, _pieceGap);
                }

                Sum();
                return pivot;
            }
        }

        return null;
    }

    // Pivots about a point, nearest first, a hundredth apart up to half a unit away.
    private static IEnumerable<Vector2> Near(Vector2 pivot) =>
        from dy in Enumerable.Range(-50, 101)
        from dx in Enumerable.Range(-50, 101)
        let offset = new Vector2(dx, dy) / 100
        where offset.Length() <= 0.5f
        orderby offset.Length(), dy, dx
        select new Vector2(MathF.Round(pivot.X + offset.X, 2), MathF.Round(pivot.Y + offset.Y, 2));

    private static Rect Grow(Rect r, float by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);

    private (int X0, int Y0, int X1, int Y1) Pixels(Rect r) => (
        Math.Clamp((int)MathF.Floor((r.X - Screen.X) / Pixel), 0, Width),
        Math.Clamp((int)MathF.Floor((r.Y - Screen.Y) / Pixel), 0, Height),
        Math.Clamp((int)MathF.Ceiling((r.X + r.Width - Screen.X) / Pixel), 0, Width),
        Math.Clamp((int)MathF.Ceiling((r.Y + r.Height - Screen.Y) / Pixel), 0, Height));

    private void Block(Rect area, float gap)
    {
        var (x0, y0, x1, y1) = Pixels(Grow(area, gap));
        for (var y = y0; y < y1; y++)
        {
            Array.Fill(_blocked, true, y * Width + x0, x1 - x0);
        }
    }

    // A table of running sums, so that any box of pixels is checked in four reads.
    private void Sum()
    {
        _sums = new int[(Width + 1) * (Height + 1)];
        for (var y = 0; y < Height; y++)
        {
            var run = 0;
            for (var x = 0; x < Width; x++)
            {
                run += _blocked[y * Width + x] ? 1 : 0;
                _sums[(y + 1) * (Width + 1) + x + 1] = _sums[y * (Width + 1) + x + 1] + run;
            }
        }
    }

    private bool IsFree(Rect square)
    {
        var (x0, y0, x1, y1) = Pixels(square);
        int W = Width + 1;
        return _sums[y1 * W + x1] - _sums[y0 * W + x1] - _sums[y1 * W + x0] + _sums[y0 * W + x0] == 0;
    }
}
