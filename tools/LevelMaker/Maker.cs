namespace PebbleSort.LevelMaker;

/// <summary>
/// Makes the main line and the daily levels from a seed. Each level is a board outline tiled at random by
/// animals that the player has met; the solver proves it and grades it, and the grade picks among candidates
/// so that difficulty rises in waves, with easier levels between the peaks.
/// </summary>
internal sealed class Maker
{
    public const int MainCount = 400;
    public const int DailyCount = 60;

    /// <summary>The most cells a board may have; beyond it the pieces no longer fit around the board.</summary>
    public const int MaxCells = 44;

    /// <summary>
    /// The size of a board in each ten levels, as a share of the size at that stage: five that rise, a rest at the
    /// sixth, then four that rise higher to the peak at the tenth.
    /// </summary>
    private static readonly double[] Wave = [0.72, 0.82, 0.92, 1.02, 1.12, 0.8, 0.94, 1.06, 1.16, 1.26];


    private readonly IReadOnlyDictionary<ShapeID, Mask> _masks;
    private readonly List<Mask> _arrival;
    private readonly int _seed;
    private readonly HashSet<string> _made = [];
    private readonly IReadOnlyDictionary<int, List<Rect>> _overhangs;

    /// <param name="overhangs">Where each kind's pictures paint past its squares; none when the art is not read.</param>
    public Maker(IReadOnlyDictionary<ShapeID, Mask> masks, int seed, IReadOnlyDictionary<int, List<Rect>>? overhangs = null)
    {
        _masks = masks;
        _seed = seed;
        _overhangs = overhangs ?? new Dictionary<int, List<Rect>>();

        // Small and simple animals come first.
        _arrival = [.. masks.Values.OrderBy(mask => mask.Size).ThenBy(mask => mask.Poses.Length).ThenBy(mask => mask.ID)];
    }

    public IReadOnlyList<Mask> Arrival => _arrival;

    /// <summary>The level that brings the i-th animal: one at a time, the last by level 150.</summary>
    public int ArrivalLevel(int i) => i switch
    {
        0 => 1,
        1 => 2,
        2 => 4,
        _ => (int)Math.Round(4 + (i - 2) * 146.0 / Math.Max(1, _arrival.Count - 3)),
    };

    public static double WaveOf(int level) => Wave[(level - 1) % Wave.Length];

    /// <summary>Board cells that a main-line level aims at.</summary>
    public static int TargetCells(int level) => level switch
    {
        <= 3 => 0,
        _ => Math.Clamp((int)Math.Round((9 + 32 * (1 - Math.Exp(-(level - 3) / 110.0))) * WaveOf(level)), 5, MaxCells),
    };

    /// <param name="count">How many levels from the first; fewer than all serves a quick look.</param>
    public List<Level> MakeMain(Action<Level>? progress = null, int count = MainCount)
    {
        var levels = new List<Level>();
        for (var n = 1; n <= count; n++)
        {
            var level = MakeMainLevel(n);
            levels.Add(level);
            progress?.Invoke(level);
        }

        return levels;
    }

    public List<Level> MakeDaily(Action<Level>? progress = null)
    {
        var levels = new List<Level>();
        for (var n = 1; n <= DailyCount; n++)
        {
            var random = new Random(_seed * 7919 + 100_000 + n);
            var target = random.Next(24, 39);
            var level = Make(n, isDaily: true, random, target, [.. _arrival], null, turnShare: 0.6, pick: 0.5, simple: false, candidates: 6);
            levels.Add(level);
            progress?.Invoke(level);
        }

        return levels;
    }

    private Level MakeMainLevel(int n)
    {
        var random = new Random(_seed * 7919 + n);
        var known = _arrival.Where((_, i) => ArrivalLevel(i) <= n).ToList();
        var arriving = _arrival.Where((_, i) => ArrivalLevel(i) == n).FirstOrDefault();
        var first = _arrival[0];
        var (target, turnShare) = n switch
        {
            1 => (Math.Max(3, 2 * first.Size), 0.0),
            2 => (Math.Max(5, first.Size + 2 * _arrival[1].Size), 1.0),
            3 => (Math.Max(6, 2 * first.Size + 2 * _arrival[1].Size), 0.3),
            _ => (TargetCells(n), Math.Min(0.75, 0.3 + n / 250.0)),
        };

        // Late on, a level draws on a handful of kinds rather than on all of them.
        var palette = n < 40 ? known : Palette(random, known, arriving);
        // Late on, even the rests are middling, and the peaks are chosen from more candidates.
        var pick = n <= 3 ? 0 : Math.Max((WaveOf(n) - Wave.Min()) / (Wave.Max() - Wave.Min()), (n - 150) / 500.0);
        var candidates = 6 + Math.Max(0, n - 100) / 50;
        return Make(n, isDaily: false, random, target, palette, arriving, turnShare, pick, simple: n <= 3, candidates);
    }

    private static List<Mask> Palette(Random random, List<Mask> known, Mask? arriving)
    {
        var count = random.Next(6, 10);
        var chosen = known.Where(mask => mask != arriving).OrderBy(_ => random.Next()).Take(count).ToList();
        if (arriving is not null)
        {
            chosen.Add(arriving);
        }

        return chosen;
    }

    /// <param name="pick">Which of the graded candidates to take, from 0 (the easiest) to 1 (the hardest).</param>
    private Level Make(int n, bool isDaily, Random random, int target, List<Mask> palette, Mask? arriving,
        double turnShare, double pick, bool simple, int candidates)
    {
        var levelSeed = random.Next();
        for (var round = 0; ; round++)
        {
            // Each round that finds nothing tries smaller boards.
            var cells = Math.Max(simple ? target : 4, target - round / 3 * 2);

            // Candidates are made side by side, each from its own seed, and taken in order, so the result
            // does not depend on how the work is spread.
            var made = new Candidate?[candidates * 3];
            Parallel.For(0, made.Length, j =>
            {
                var own = new Random(unchecked(levelSeed * 1_000_003 + round * 1009 + j) & int.MaxValue);
                var family = "rectangle";
                var board = simple ? SimpleBoard(own, cells) : Boards.Make(own, cells, tolerance: 2, out family);
                var mask = Solver.BoardOf(board);
                if (Tile(mask, palette, arriving, own, MaxPerKind(n, palette)) is { } tiles)
                {
                    made[j] = new Candidate(board, tiles, family, Grade(mask, tiles, own), own.Next());
                }
            });

            var graded = new List<Candidate>();
            foreach (var candidate in made.OfType<Candidate>())
            {
                if (graded.Count < candidates && !_made.Contains(candidate.Key) && graded.All(other => other.Key != candidate.Key))
                {
                    graded.Add(candidate);
                }
            }

            if (graded.Count == 0)
            {
                continue;
            }

            var ranked = graded.OrderBy(candidate => candidate.Grade).ToList();
            var chosen = (int)Math.Round(pick * (ranked.Count - 1));
            var finished = new Level?[ranked.Count];
            Parallel.For(0, ranked.Count, i => finished[i] = Finish(n, isDaily, new Random(ranked[i].Seed), ranked[i], turnShare));

            // The nearest candidate to the one asked for whose pieces find room to wait.
            if (Enumerable.Range(0, ranked.Count).OrderBy(i => Math.Abs(i - chosen)).ThenBy(i => i)
                .Select(i => finished[i]).FirstOrDefault(level => level is not null) is { } level)
            {
                _made.Add(level.Key);
                return level;
            }
        }
    }

    private sealed record Candidate(List<(int Row, int Column)> Cells, List<Placed> Tiles, string Family, double Grade, int Seed)
    {
        public string Key { get; } = Level.KeyOf(Cells, Tiles.Select(tile => tile.ID));
    }

    private static int MaxPerKind(int n, List<Mask> palette) => n <= 3 ? 4 : palette.Count < 6 ? 3 : 2;

    private static List<(int Row, int Column)> SimpleBoard(Random random, int cells)
    {
        var shapes = Enumerable.Range(1, 8).SelectMany(h => Enumerable.Range(1, 8).Select(w => (h, w)))
            .Where(size => size.h * size.w == cells && size.h <= size.w).ToList();
        var (height, width) = shapes.Count > 0 ? shapes[random.Next(shapes.Count)] : (1, Math.Min(8, cells));
        return Boards.Centre(from r in Enumerable.Range(0, height) from c in Enumerable.Range(0, width) select (r, c));
    }

    /// <summary>A random cover of the board by the palette's animals, with the arriving one among them.</summary>
    internal List<Placed>? Tile(ulong board, List<Mask> palette, Mask? arriving, Random random, int maxPerKind)
    {
        var tables = palette.ToDictionary(mask => mask.ID, mask => Solver.Placements(board, mask.Poses, mask.ID));
        var counts = palette.ToDictionary(mask => mask.ID, _ => 0);
        var path = new List<Placed>();
        var budget = 20_000;

        bool Fill(ulong filled)
        {
            if (--budget < 0)
            {
                return false;
            }

            if (filled == board)
            {
                return arriving is null || counts[arriving.ID] > 0;
            }

            var cell = System.Numerics.BitOperations.TrailingZeroCount(board & ~filled);
            // A random order in which heavier kinds tend to come first.
            var keys = new double[palette.Count];
            var order = new int[palette.Count];
            for (var i = 0; i < keys.Length; i++)
            {
                keys[i] = -Math.Pow(random.NextDouble(), 1 / Weight(palette[i]));
                order[i] = i;
            }

            Array.Sort(keys, order);
            foreach (var mask in order.Select(i => palette[i]))
            {
                var limit = mask.Size == 1 && palette.Count > 2 ? 1 : maxPerKind;
                if (counts[mask.ID] >= limit)
                {
                    continue;
                }

                var options = tables[mask.ID][cell];
                var start = options.Count == 0 ? 0 : random.Next(options.Count);
                for (var j = 0; j < options.Count; j++)
                {
                    var (cells, piece) = options[(start + j) % options.Count];
                    if ((cells & filled) != 0)
                    {
                        continue;
                    }

                    counts[mask.ID]++;
                    path.Add(piece);
                    if (Fill(filled | cells))
                    {
                        return true;
                    }

                    path.RemoveAt(path.Count - 1);
                    counts[mask.ID]--;
                }
            }

            return false;
        }

        double Weight(Mask mask) =>
            mask.Size * mask.Size * (mask == arriving && counts[mask.ID] == 0 ? 8 : 1) * (mask.Size == 1 ? 0.15 : 1);

        return Fill(0) ? path : null;
    }

    /// <summary>
    /// The solver's measure: how many steps a search that tries pieces in a random order takes to find a
    /// cover, averaged over several orders, in powers of two.
    /// </summary>
    internal double Grade(ulong board, IEnumerable<Placed> tiles, Random random)
    {
        var counts = Counts(tiles);
        var total = 0L;
        const int runs = 6;
        for (var run = 0; run < runs; run++)
        {
            var solver = new Solver(board, counts, _masks);
            solver.Solve(1, new Random(random.Next()), nodeLimit: 400_000);
            total += solver.Nodes;
        }

        return Math.Round(Math.Log2((double)total / runs), 2);
    }

    private static Dictionary<ShapeID, int> Counts(IEnumerable<Placed> tiles) =>
        tiles.GroupBy(tile => tile.ID).ToDictionary(group => group.Key, group => group.Count());

    private Level? Finish(int n, bool isDaily, Random random, Candidate candidate, double turnShare)
    {
        var board = Solver.BoardOf(candidate.Cells);
        var counts = Counts(candidate.Tiles);
        for (var attempt = 0; attempt < 12; attempt++)
        {
            var starts = candidate.Tiles.Select(tile => StartAngle(random, tile, turnShare, n, attempt)).ToList();

            // With each piece held at the pose it starts in, can the board still be filled? Level 1 must be solved
            // by dragging alone, and level 2 must not be.
            var draggingDoes = Solver.Held(board, candidate.Tiles.Zip(starts, (tile, start) => (tile.ID, _masks[tile.ID].PoseAt(start))))
                .Solve(1).Count > 0;
            if (!isDaily && ((n == 1 && !draggingDoes) || (n == 2 && draggingDoes)))
            {
                continue;
            }

            // Which boards leave room is judged by the squares, so that the same seed keeps making the same levels;
            // where a picture then reaches too near a neighbour or the frame, the pieces are laid out again by
            // what they draw.
            if (Lay(candidate, starts) is not { } pieces)
            {
                // Turning big pieces does not make room, so a board that leaves none is given up.
                return null;
            }

            var time = TimeLimitOf(pieces.Count, candidate.Grade, n, isDaily);
            var reward = isDaily ? 30 + 5 * Math.Min(6, pieces.Count / 2) : 10 + (WaveOf(n) >= 1.1 ? 5 : 0);
            var level = new Level(n, isDaily, candidate.Cells, pieces, candidate.Family, candidate.Grade, 0, time, reward);
            if (_overhangs.Count > 0 && DrawnFault(level) is not null)
            {
                if (Lay(candidate, starts, pieces) is not { } drawn)
                {
                    // No room for the pictures of pieces that start so: other start angles may leave some.
                    continue;
                }

                level = level with { Pieces = drawn };
            }

            return level with { Solutions = new Solver(board, counts, _masks).Solve(200, nodeLimit: 2_000_000).Count };
        }

        return null;
    }

    /// <summary>Puts the pieces down where they wait, biggest first, or gives none when one finds no room.</summary>
    /// <param name="bySquares">
    /// When given, the pieces are laid out again by what they draw, each where it lay by its squares when that
    /// is still free, or else as near as can be; they may then come as near each other as a turned piece does.
    /// </param>
    private List<Piece>? Lay(Candidate candidate, List<AngleType> starts, List<Piece>? bySquares = null)
    {
        var tray = bySquares is null ? new Tray(candidate.Cells) : new Tray(candidate.Cells, PlayLayout.Gap);
        var pieces = new List<Piece>();
        foreach (var (tile, start) in candidate.Tiles.Zip(starts).OrderByDescending(pair => _masks[pair.First.ID].Size).ThenBy(pair => pair.First.ID))
        {
            var mask = _masks[tile.ID];
            var overhang = bySquares is null ? [] : _overhangs.GetValueOrDefault((int)tile.ID) ?? [];
            if (tray.Place(mask.Slots, start, overhang, bySquares?[pieces.Count].Home) is not { } home)
            {
                return null;
            }

            pieces.Add(new Piece(mask, tile, start, home));
        }

        return pieces;
    }

    /// <summary>What the game's rules find wrong with a level, its pieces taken as they are drawn.</summary>
    private string? DrawnFault(Level level) => LevelRules.FaultOf(
        Output.ToLevelData(level), _masks.ToDictionary(pair => (int)pair.Key, pair => pair.Value.Slots.ToList()), _overhangs);

    private AngleType StartAngle(Random random, Placed tile, double turnShare, int n, int attempt)
    {
        var mask = _masks[tile.ID];
        var solved = mask.PoseAt(tile.Angle).Key;
        var others = Mask.Angles.Where(angle => mask.PoseAt(angle).Key != solved).ToList();

        // Level 3 starts each piece turned by chance, one in four, so that it turns a few of them; level 2 turns
        // every piece that has another pose.
        var share = n == 3 ? 0.25 : turnShare;
        return others.Count > 0 && random.NextDouble() < share ? others[random.Next(others.Count)] : tile.Angle;
    }

    /// <summary>Seconds for a person to look, think and move every piece, with room to try again.</summary>
    public static int TimeLimitOf(int pieces, double grade, int n, bool isDaily)
    {
        var seconds = 35 + 9 * pieces + 4 * Math.Max(0, grade - 3);
        return Math.Clamp((int)Math.Round(seconds / 5) * 5, n <= 3 && !isDaily ? 60 : 45, 300);
    }
}
