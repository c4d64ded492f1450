/*
 * Gathers every problem as a line of text instead of stopping at the first, so an empty list means
 * the levels passed. Main-line levels must come in playing order, because the set of animals
 * already met grows from level to level and decides which ones count as new. Daily levels get only
 * the rules and duplicate checks. The first two main-line levels are also solved with their pieces
 * held at their starting poses.
 */
namespace PebbleSort.LevelMaker;

/// <summary>Checks the made levels before anything is written: the game's rules, then the maker's own.</summary>
internal static class Proof
{
    /// <param name="overhangs">Where each kind's pictures paint past its squares.</param>
    public static List<string> Check(IEnumerable<Level> levels, IReadOnlyDictionary<ShapeID, Mask> masks, Maker maker,
        IReadOnlyDictionary<int, List<Rect>> overhangs)
    {
        var problems = new List<string>();
        var byKind = masks.ToDictionary(pair => (int)pair.Key, pair => pair.Value.Slots.ToList());
        var keys = new Dictionary<string, string>();
        var met = new HashSet<ShapeID>();
        foreach (var level in levels)
        {
            var name = $"{(level.IsDaily ? "daily level" : "level")} {level.Number}";
            if (LevelRules.FaultOf(Output.ToLevelData(level), byKind, overhangs) is { } fault)
            {
                problems.Add($"{name}: {fault}");
            }

            // TryAdd keeps the first owner of a key, so a third copy is also reported against the
            // first level.
            if (!keys.TryAdd(level.Key, name))
            {
                problems.Add($"{name} is the same as {keys[level.Key]}");
            }

            if (level.IsDaily)
            {
                continue;
            }

            var kinds = level.Pieces.Select(piece => piece.Mask.ID).ToHashSet();
            // Add returns true only for a kind not met before, so this filter also records it.
            // ToList makes it run exactly once; a second pass would find nothing new.
            var arriving = kinds.Where(met.Add).ToList();
            if (arriving.Count > 1)
            {
                problems.Add($"{name} brings {arriving.Count} new animals at once");
            }

            var expected = maker.Arrival.Where((_, i) => maker.ArrivalLevel(i) == level.Number).Select(mask => mask.ID);
            if (!expected.All(arriving.Contains))
            {
                problems.Add($"{name} should bring {string.Join(", ", expected)}");
            }

            // Level 1 must be solvable by dragging alone and level 2 must not, so a problem arises
            // when the answer differs from "is this level 2".
            if (level.Number is 1 or 2 && NeedsTurning(level, masks) != (level.Number == 2))
            {
                problems.Add(level.Number == 1 ? "level 1 needs turning" : "level 2 can be solved without turning");
            }
        }

        if (met.Count < masks.Count)
        {
            problems.Add($"only {met.Count} of the {masks.Count} animals appear on the main line");
        }

        return problems;
    }

    /// <summary>Whether no cover exists with every piece left as it starts: only dragged, each at its own pose.</summary>
    internal static bool NeedsTurning(Level level, IReadOnlyDictionary<ShapeID, Mask> masks) =>
        Solver.Held(Solver.BoardOf(level.Cells), level.Pieces.Select(piece => (piece.Mask.ID, masks[piece.Mask.ID].PoseAt(piece.Start))))
            .Solve(1).Count == 0;
}
