using System.Numerics;

namespace PebbleSort.LevelMaker;

/// <summary>A piece of a solution: which kind, how it is turned and the board cell under its pivot.</summary>
internal readonly record struct Placed(ShapeID ID, AngleType Angle, int Row, int Column);

/// <summary>
/// Exact cover of a board by a set of pieces, turned but never mirrored, as in play. It fills the lowest empty
/// cell first, so each cover is met once; pieces of one kind are interchangeable, and so are pieces that are held
/// at one pose each when they are of one kind and stand alike.
/// </summary>
internal sealed class Solver
{
    private readonly ulong _board;
    private readonly int[] _left;

    // By group of interchangeable pieces and by the lowest cell they cover: every way to put one of them there.
    private readonly List<(ulong Cells, Placed Piece)>[][] _byLowest;

    /// <summary>Pieces free to take every pose of their kind.</summary>
    public Solver(ulong board, IReadOnlyDictionary<ShapeID, int> counts, IReadOnlyDictionary<ShapeID, Mask> masks)
        : this(board, counts.Keys.Order().Select(kind => (kind, (IEnumerable<Pose>)masks[kind].Poses, counts[kind])))
    {
    }

    private Solver(ulong board, IEnumerable<(ShapeID Kind, IEnumerable<Pose> Poses, int Count)> groups)
    {
        _board = board;
        var list = groups.ToList();
        _left = [.. list.Select(group => group.Count)];
        _byLowest = [.. list.Select(group => Placements(board, group.Poses, group.Kind))];
    }

    /// <summary>
    /// Each piece held at the one pose it is given, as when the player only drags: a piece may take the place of
    /// another of its kind only when both stand alike, never the other's pose.
    /// </summary>
    public static Solver Held(ulong board, IEnumerable<(ShapeID Kind, Pose Pose)> pieces) => new(board, pieces
        .GroupBy(piece => (piece.Kind, piece.Pose.Key))
        .OrderBy(group => group.Key.Kind).ThenBy(group => group.Key.Key, StringComparer.Ordinal)
        .Select(group => (group.Key.Kind, (IEnumerable<Pose>)[group.First().Pose], group.Count())));

    /// <summary>Search steps taken so far.</summary>
    public long Nodes { get; private set; }

    public static ulong Bit(int row, int column) => 1UL << (row * 8 + column);

    public static ulong BoardOf(IEnumerable<(int Row, int Column)> cells) =>
        cells.Aggregate(0UL, (board, cell) => board | Bit(cell.Row, cell.Column));

    /// <summary>Counts covers up to a limit and keeps the first one found.</summary>
    public (int Count, List<Placed>? First) Solve(int limit, Random? shuffle = null, long nodeLimit = long.MaxValue)
    {
        var path = new List<Placed>();
        List<Placed>? first = null;
        var count = 0;
        Search(0, path, ref count, ref first, limit, shuffle, nodeLimit);
        return (count, first);
    }

    private void Search(ulong filled, List<Placed> path, ref int count, ref List<Placed>? first, int limit,
        Random? shuffle, long nodeLimit)
    {
        Nodes++;
        if (filled == _board)
        {
            if (_left.All(left => left == 0))
            {
                count++;
                first ??= [.. path];
            }

            return;
        }

        var cell = BitOperations.TrailingZeroCount(_board & ~filled);
        Span<int> order = stackalloc int[_left.Length];
        for (var i = 0; i < order.Length; i++)
        {
            order[i] = i;
        }

        shuffle?.Shuffle(order);
        foreach (var k in order)
        {
            if (_left[k] == 0)
            {
                continue;
            }

            var options = _byLowest[k][cell];
            var start = shuffle?.Next(Math.Max(1, options.Count)) ?? 0;
            for (var j = 0; j < options.Count; j++)
            {
                var (cells, piece) = options[(start + j) % options.Count];
                if ((cells & filled) != 0)
                {
                    continue;
                }

                _left[k]--;
                path.Add(piece);
                Search(filled | cells, path, ref count, ref first, limit, shuffle, nodeLimit);
                path.RemoveAt(path.Count - 1);
                _left[k]++;
                if (count >= limit || Nodes >= nodeLimit)
                {
                    return;
                }
            }
        }
    }

    internal static List<(ulong Cells, Placed Piece)>[] Placements(ulong board, IEnumerable<Pose> poses, ShapeID kind)
    {
        var byLowest = Enumerable.Range(0, 64).Select(_ => new List<(ulong Cells, Placed Piece)>()).ToArray();
        foreach (var pose in poses)
        {
            for (var row = 0; row < 8; row++)
            {
                for (var column = 0; column < 8; column++)
                {
                    var cells = 0UL;
                    foreach (var (r, c) in pose.Cells)
                    {
                        var (at, ac) = (row + r, column + c);
                        cells |= at is >= 0 and < 8 && ac is >= 0 and < 8 ? Bit(at, ac) : ulong.MaxValue;
                    }

                    if (cells != ulong.MaxValue && (cells & ~board) == 0)
                    {
                        byLowest[BitOperations.TrailingZeroCount(cells)].Add((cells, new Placed(kind, pose.Angle, row, column)));
                    }
                }
            }
        }

        return byLowest;
    }
}
