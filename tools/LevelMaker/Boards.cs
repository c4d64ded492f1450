/*
 * Draws random board outlines as sets of (row, column) cells. Make picks a family, lets it build a
 * shape from row and column 0 up, and draws again until the shape has about the wanted size, hangs
 * together and fits the board; Centre then moves it to the middle. Families need not check their
 * own result, since Make rejects what does not fit. The outcome depends on the order of the draws
 * from Random, so an added or moved draw changes the boards of a given seed.
 */
namespace PebbleSort.LevelMaker;

/// <summary>Board outlines: rectangles with notches or holes, crosses, diamonds, frames and mirrored figures.</summary>
internal static class Boards
{
    public const int Side = 8;

    /// <summary>
    /// FamilyNames is read with the same index, so both lists must keep the same order and length.
    /// Mirrored stands here twice and is drawn twice as often. Rectangle must stay first, as Make
    /// falls back on index 0.
    /// </summary>
    private static readonly Func<Random, HashSet<(int, int)>>[] Families =
    [
        Rectangle, Notched, Holed, Cross, Diamond, Frame, Tee, Mirrored, Mirrored, Stairs, Hourglass,
    ];

    public static string[] FamilyNames { get; } =
        ["rectangle", "notched", "holed", "cross", "diamond", "frame", "tee", "mirrored", "mirrored", "stairs", "hourglass"];

    /// <summary>A connected outline of about <paramref name="cells"/> cells, centred on the board.</summary>
    public static List<(int Row, int Column)> Make(Random random, int cells, int tolerance, out string family)
    {
        for (var attempt = 0; ; attempt++)
        {
            // After 400 failed attempts only rectangles are tried. They are connected and fit the
            // board, so the slack, which grows by 1 every 200 attempts, ends the loop at last.
            var index = attempt < 400 ? random.Next(Families.Length) : 0;
            var shape = Families[index](random);
            // IsConnected refuses an empty shape, so it must come before Fits, whose Max and Min
            // would throw on one.
            if (Math.Abs(shape.Count - cells) <= tolerance + attempt / 200 && IsConnected(shape) && Fits(shape))
            {
                family = FamilyNames[index];
                return Centre(shape);
            }
        }
    }

    public static bool IsConnected(IReadOnlyCollection<(int Row, int Column)> cells)
    {
        if (cells.Count == 0)
        {
            return false;
        }

        var set = cells.ToHashSet();
        // Flood fill from one cell over side neighbours; cells that touch only at a corner are not
        // connected. A cell enters seen as it is pushed, so it is pushed only once.
        var seen = new HashSet<(int, int)> { cells.First() };
        var open = new Stack<(int Row, int Column)>(seen);
        while (open.TryPop(out var at))
        {
            foreach (var next in new[] { (at.Row + 1, at.Column), (at.Row - 1, at.Column), (at.Row, at.Column + 1), (at.Row, at.Column - 1) })
            {
                if (set.Contains(next) && seen.Add(next))
                {
                    open.Push(next);
                }
            }
        }

        return seen.Count == set.Count;
    }

    /// <summary>Moves the outline so that its bounding box sits in the middle of the board.</summary>
    public static List<(int Row, int Column)> Centre(IEnumerable<(int Row, int Column)> cells)
    {
        var list = cells.ToList();
        int minRow = list.Min(c => c.Row), maxRow = list.Max(c => c.Row);
        int minColumn = list.Min(c => c.Column), maxColumn = list.Max(c => c.Column);
        // An odd remainder is rounded down. An outline on rows 5 to 7 is 3 high, so it moves by (8
        // - 3) / 2 - 5 = -3 to rows 2 to 4, with two rows free before it and three after.
        int row = (Side - (maxRow - minRow + 1)) / 2 - minRow, column = (Side - (maxColumn - minColumn + 1)) / 2 - minColumn;
        // Sorting makes the result independent of the order in which a hash set gives its cells.
        return [.. list.Select(c => (c.Row + row, c.Column + column)).OrderBy(c => c.Item1).ThenBy(c => c.Item2)];
    }

    /// <summary>
    /// A span below 8 means at most 8 rows or columns. Stairs with 5 steps, for one, are 10 rows
    /// high and are turned down here.
    /// </summary>
    private static bool Fits(HashSet<(int Row, int Column)> shape) =>
        shape.Max(c => c.Row) - shape.Min(c => c.Row) < Side && shape.Max(c => c.Column) - shape.Min(c => c.Column) < Side;

    private static HashSet<(int, int)> Box(int height, int width, Func<int, int, bool>? keep = null) =>
        [.. from r in Enumerable.Range(0, height) from c in Enumerable.Range(0, width) where keep?.Invoke(r, c) ?? true select (r, c)];

    private static HashSet<(int, int)> Rectangle(Random random) => Box(random.Next(1, 9), random.Next(2, 9));

    private static HashSet<(int, int)> Notched(Random random)
    {
        int h = random.Next(3, 9), w = random.Next(3, 9), depth = random.Next(1, 3);
        // 2 * c - (w - 1) is twice the distance from the middle, which keeps it whole for even
        // widths. The bite takes column 2 of 5, or columns 2 and 3 of 6.
        return random.Next(3) switch
        {
            // All four corners.
            0 => Box(h, w, (r, c) => !((r < depth || r >= h - depth) && (c == 0 || c == w - 1))),
            // A bite out of the middle of the top and bottom edges.
            1 => Box(h, w, (r, c) => !((r == 0 || r == h - 1) && Math.Abs(2 * c - (w - 1)) <= depth - 1 + (w % 2 == 0 ? 1 : 0))),
            // One corner, like a step.
            _ => Box(h, w, (r, c) => !(r >= h - depth && c >= w - depth)),
        };
    }

    private static HashSet<(int, int)> Holed(Random random)
    {
        // Sides of at least 4 keep the holes off the outer ring of cells.
        int h = random.Next(4, 9), w = random.Next(4, 9);
        var holes = random.Next(3);
        return Box(h, w, (r, c) => holes switch
        {
            // One hole in the middle, two cells when the side is even.
            0 => !(Math.Abs(2 * r - (h - 1)) <= 1 && Math.Abs(2 * c - (w - 1)) <= (w % 2 == 0 ? 1 : 0) && h % 2 == 1)
                && !(h % 2 == 0 && Math.Abs(2 * r - (h - 1)) == 1 && Math.Abs(2 * c - (w - 1)) <= (w % 2 == 0 ? 1 : 0)),
            // Two holes, mirrored.
            1 => !(r == h / 2 && (c == 1 || c == w - 2)),
            _ => !(r == 1 && c == 1) && !(r == h - 2 && c == w - 2),
        });
    }

    private static HashSet<(int, int)> Cross(Random random)
    {
        // The size runs from 2 + 2 = 4 to 4 + 4 = 8, so a cross always fits the board.
        int arm = random.Next(1, 3), core = random.Next(2, 5), size = core + 2 * arm;
        return Box(size, size, (r, c) => (r >= arm && r < arm + core) || (c >= arm && c < arm + core));
    }

    private static HashSet<(int, int)> Diamond(Random random)
    {
        int size = random.Next(4, 9), reach = size + random.Next(0, 3);
        // Distances are doubled here too. With size 5 and reach 5 the first row keeps only its
        // middle cell (4 + 0); with reach 7 it keeps three (4 + 2 at the sides).
        return Box(size, size, (r, c) => Math.Abs(2 * r - (size - 1)) + Math.Abs(2 * c - (size - 1)) <= reach);
    }

    private static HashSet<(int, int)> Frame(Random random)
    {
        int h = random.Next(4, 9), w = random.Next(4, 9), wall = random.Next(1, 3);
        // A wall of 2 in a side of 4 leaves no opening, and the frame comes out as a full
        // rectangle.
        return Box(h, w, (r, c) => r < wall || r >= h - wall || c < wall || c >= w - wall || (h - 2 * wall < 1) || (w - 2 * wall < 1));
    }

    private static HashSet<(int, int)> Tee(Random random)
    {
        int w = random.Next(4, 9), bar = random.Next(1, 3), stem = random.Next(2, 4), h = random.Next(bar + 2, 9);
        int left = (w - stem) / 2;
        // Either a bar along the last rows with a stem in the middle, or a bar along the first
        // rows with a leg at each side.
        return random.Next(2) == 0
            ? Box(h, w, (r, c) => r >= h - bar || (c >= left && c < left + stem))
            : Box(h, w, (r, c) => r < bar || c < stem || c >= w - stem);
    }

    // Grows a blob on the left half and mirrors it, which gives shapes like hearts, boats and birds.
    private static HashSet<(int, int)> Mirrored(Random random)
    {
        int h = random.Next(3, 9), half = random.Next(2, 5);
        // A list keeps the growth in the same order on every run; tuple hashes differ from run to run.
        var left = new List<(int Row, int Column)> { (random.Next(h), half - 1) };
        // At least half of the left part and at most all of it, 6 to 12 cells for h = 4 and half =
        // 3. The target never exceeds the room, so the loop can reach it.
        var target = random.Next(h * half / 2, h * half + 1);
        while (left.Count < target)
        {
            var (row, column) = left[random.Next(left.Count)];
            var (dr, dc) = random.Next(4) switch { 0 => (1, 0), 1 => (-1, 0), 2 => (0, 1), _ => (0, -1) };
            // Steps that leave the left half or hit a taken cell are dropped and drawn anew. New
            // cells touch an old one, so the half stays connected.
            if (row + dr >= 0 && row + dr < h && column + dc >= 0 && column + dc < half && !left.Contains((row + dr, column + dc)))
            {
                left.Add((row + dr, column + dc));
            }
        }

        var gap = random.Next(2);
        return [.. left, .. left.Select(c => (c.Row, 2 * half - 1 + gap - c.Column))];
    }

    private static HashSet<(int, int)> Stairs(Random random)
    {
        int steps = random.Next(3, 6), tread = random.Next(1, 3), width = steps * tread + random.Next(1, 3);
        // Each step is two rows high and overlaps the next by the 1 or 2 columns added to the
        // width. With 3 steps, tread 2 and width 7 they cover columns 0 to 2, 2 to 4 and 4 to 6.
        return Box(steps * 2, width, (r, c) => c >= r / 2 * tread && c < r / 2 * tread + width - steps * tread + tread);
    }

    private static HashSet<(int, int)> Hourglass(Random random)
    {
        int h = random.Next(4, 9), w = random.Next(4, 9);
        return Box(h, w, (r, c) =>
        {
            var fromMiddle = Math.Abs(2 * r - (h - 1)) / 2.0;
            // The inset grows towards the middle row. For h = 7 and w = 8 it is about 0.43, 1.29
            // and 2.14 on rows 1 to 3, so these keep columns 0 to 7, 1 to 6 and 2 to 5. On the end
            // rows it is negative, which keeps the whole row.
            var inset = (h / 2.0 - 1 - fromMiddle) * (w - 2) / h;
            return c >= Math.Floor(inset) && c < w - Math.Floor(inset);
        });
    }
}
