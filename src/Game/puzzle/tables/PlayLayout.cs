namespace PebbleSort.Puzzle;

/// <summary>
/// The parts of the playing screen that pieces keep clear of at the start of a level, in world units with the
/// board's frame at the origin. The playing panel puts its title, clock and buttons inside these areas.
/// </summary>
public static class PlayLayout
{
    /// <summary>The whole game screen: 1080 by 1920 pixels at 100 a unit.</summary>
    public static readonly Rect Screen = new(-5.4f, -9.6f, 10.8f, 19.2f);

    /// <summary>The banner strip along the bottom.</summary>
    public static readonly Rect Banner = new(-5.4f, -9.6f, 10.8f, 1);

    /// <summary>The band along the top with the settings button, the level's title and the clock below it.</summary>
    public static readonly Rect TitleAndClock = new(-5.4f, 6.4f, 10.8f, 3.2f);

    /// <summary>The hint button with its badge in the lower right corner, above the banner.</summary>
    public static readonly Rect HintButton = new(3.0f, -8.6f, 2.4f, 2.6f);

    /// <summary>How far a board's frame reaches beyond the cells that it holds.</summary>
    public const float FrameMargin = 0.45f;

    public static readonly Rect[] Reserved = [Banner, TitleAndClock, HintButton];

    /// <summary>The least gap between a waiting piece and anything else, so that nothing touches.</summary>
    public const float Gap = 0.12f;

    /// <summary>How far inside the screen's edges a waiting piece must start, so that none of its outline is cut.</summary>
    public const float EdgeGap = 0.03f;

    /// <summary>
    /// Where a piece turned beside the board must lie: on the screen and above the banner, and clear of the title,
    /// the clock and the hint button, which would take the presses meant for it.
    /// </summary>
    public static readonly Rect AfterTurn = new(
        Screen.X + Gap, Banner.Y + Banner.Height + Gap, Screen.Width - 2 * Gap, Screen.Height - Banner.Height - 2 * Gap);

    public static bool IsClearAfterTurn(IEnumerable<Rect> squares) => squares.All(square =>
        AfterTurn.Contains(square.Min) && AfterTurn.Contains(square.Max)
        && Distance(square, TitleAndClock) >= Gap && Distance(square, HintButton) >= Gap);

    /// <summary>
    /// Where a piece's pivot must move so that its squares lie inside <see cref="AfterTurn"/>: the least move,
    /// none when they lie there already.
    /// </summary>
    public static Vector2 KeptInside(IEnumerable<Rect> squares, Vector2 pivot)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var square in squares)
        {
            (min, max) = (Vector2.Min(min, square.Min), Vector2.Max(max, square.Max));
        }

        var (low, high) = (AfterTurn.Min, AfterTurn.Max);
        return pivot + new Vector2(Shift(min.X, max.X, low.X, high.X), Shift(min.Y, max.Y, low.Y, high.Y));

        static float Shift(float from, float to, float low, float high) =>
            from < low ? low - from : to > high ? high - to : 0;
    }

    /// <summary>
    /// The pivot nearest a point at which a piece is clear after a turn and keeps <see cref="Gap"/> from the other
    /// squares. When there is none within a few cells, the nearest at which it is clear after a turn and may lie
    /// on another piece, as a turn in a crowded tray leaves it; the point itself when there is not even that.
    /// </summary>
    /// <param name="shape">The piece's squares about its pivot.</param>
    public static Vector2 FreeSpotNear(Vector2 pivot, IReadOnlyList<Rect> shape, IReadOnlyList<Rect> others)
    {
        const float Step = 0.1f;
        const int Rings = 30;
        var clear = (Found: false, Spot: pivot);
        for (var ring = 0; ring <= Rings; ring++)
        {
            var best = (Found: false, Spot: pivot, Distance: float.MaxValue);
            var bestClear = best;
            for (var dy = -ring; dy <= ring; dy++)
            {
                for (var dx = -ring; dx <= ring; dx++)
                {
                    var spot = pivot + new Vector2(dx, dy) * Step;
                    var distance = Vector2.Distance(spot, pivot);
                    if ((Math.Abs(dx) == ring || Math.Abs(dy) == ring) && distance < best.Distance && IsFree(spot))
                    {
                        best = (true, spot, distance);
                    }

                    if (!clear.Found && (Math.Abs(dx) == ring || Math.Abs(dy) == ring) && distance < bestClear.Distance
                        && IsClearAfterTurn(Placed(spot)))
                    {
                        bestClear = (true, spot, distance);
                    }
                }
            }

            if (best.Found)
            {
                return best.Spot;
            }

            clear = clear.Found ? clear : (bestClear.Found, bestClear.Spot);
        }

        return clear.Spot;

        IEnumerable<Rect> Placed(Vector2 spot) => shape.Select(square => square with { X = square.X + spot.X, Y = square.Y + spot.Y });

        bool IsFree(Vector2 spot)
        {
            foreach (var square in shape)
            {
                var placed = square with { X = square.X + spot.X, Y = square.Y + spot.Y };
                if (!IsClearAfterTurn([placed]))
                {
                    return false;
                }

                foreach (var other in others)
                {
                    if (Distance(placed, other) < Gap)
                    {
                        return false;
                    }
                }
            }

            return true;
        }
    }

    /// <summary>
    /// Whether a drag can start with the piece here: its outer slots must lie wholly inside the screen,
    /// measured as the drag measures them.
    /// </summary>
    public static bool InsideDragBounds(IEnumerable<Rect> squares) => squares.All(square =>
        square.X > Screen.X && square.Y > Screen.Y && square.X + square.Width < Screen.X + Screen.Width
        && square.Y + square.Height < Screen.Y + Screen.Height);

    /// <summary>The frame around the used cells of a level: their bounding box and the frame's margin.</summary>
    public static Rect Frame(IEnumerable<(int Row, int Column)> cells)
    {
        var squares = cells.Select(cell => LevelGeometry.CellSquare(cell.Row, cell.Column)).ToList();
        var min = squares.Aggregate(new Vector2(float.MaxValue), (m, s) => Vector2.Min(m, s.Min));
        var max = squares.Aggregate(new Vector2(float.MinValue), (m, s) => Vector2.Max(m, s.Max));
        return Rect.Between(min - new Vector2(FrameMargin), max + new Vector2(FrameMargin));
    }

    /// <summary>How far apart two squares lie; 0 when they touch or overlap.</summary>
    public static float Distance(Rect a, Rect b)
    {
        var dx = Math.Max(0, Math.Max(a.X - (b.X + b.Width), b.X - (a.X + a.Width)));
        var dy = Math.Max(0, Math.Max(a.Y - (b.Y + b.Height), b.Y - (a.Y + a.Height)));
        return MathF.Sqrt(dx * dx + dy * dy);
    }
}
