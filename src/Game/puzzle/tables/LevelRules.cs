namespace PebbleSort.Puzzle;

/// <summary>
/// What every shipped level must satisfy: its cells exist, each piece has its animal's mask, the stored solution
/// covers exactly the used cells, and at the start no piece touches another piece, the board's frame or the
/// playing panel, and each lies wholly on the screen, inside the drag bounds. At the start a piece is what it
/// draws: its squares and the parts of its picture that reach past them.
/// </summary>
public static class LevelRules
{
    /// <summary>Waiting pieces keep at least this far apart from everything; closer counts as touching.</summary>
    public const float TouchDistance = 0.05f;

    /// <summary>The first fault of a level, or none.</summary>
    /// <param name="masks">The mask of each kind by its number.</param>
    /// <param name="overhangs">Where the pictures of each kind by its number paint past its squares
    /// (<see cref="AnimalOutline.Overhang"/>); a kind without an entry draws only its squares.</param>
    public static string? FaultOf(
        LevelData level, IReadOnlyDictionary<int, List<int>> masks, IReadOnlyDictionary<int, List<Rect>>? overhangs = null)
    {
        var used = new HashSet<(int, int)>();
        foreach (var id in level.MapList)
        {
            if (LevelGeometry.ParseCell(id) is not { } cell)
            {
                return $"the cell \"{id}\" is not on the board";
            }

            if (!used.Add(cell))
            {
                return $"the cell {id} is listed twice";
            }
        }

        if (level.ShapeList.Count == 0)
        {
            return "it has no pieces";
        }

        var covered = new Dictionary<(int, int), int>();
        foreach (var (index, piece) in level.ShapeList.Index())
        {
            var name = $"piece {index + 1} ({piece.ID})";
            if (!masks.TryGetValue((int)piece.ID, out var mask) || !Enum.IsDefined(piece.ID))
            {
                return $"{name} is of an unknown kind";
            }

            if (!piece.Shape.Order().SequenceEqual(mask.Order()))
            {
                return $"{name} does not have its animal's mask";
            }

            if (!IsAngle(piece.RecoveryAngle) || !IsAngle(piece.ResetAngle))
            {
                return $"{name} has no proper angle";
            }

            if (LevelGeometry.ParseCell(piece.RecoveryCellPos) is not var (row, column))
            {
                return $"{name} has no solution cell";
            }

            foreach (var slot in piece.Shape)
            {
                var offset = LevelGeometry.SlotOffset(slot, piece.RecoveryAngle);
                var at = (row + offset.Row, column + offset.Column);
                if (!used.Contains(at))
                {
                    return $"{name} lies off the used cells in the solution, at {at.Item1}_{at.Item2}";
                }

                if (covered.TryGetValue(at, out var other))
                {
                    return $"{name} overlaps piece {other + 1} in the solution, at {at.Item1}_{at.Item2}";
                }

                covered[at] = index;
            }
        }

        if (covered.Count != used.Count)
        {
            return $"the solution leaves {used.Count - covered.Count} used cells empty";
        }

        return StartFault(level, used, overhangs);
    }

    private static string? StartFault(
        LevelData level, HashSet<(int Row, int Column)> used, IReadOnlyDictionary<int, List<Rect>>? overhangs)
    {
        var cells = used.Select(cell => LevelGeometry.CellSquare(cell.Row, cell.Column)).ToList();
        var frame = PlayLayout.Frame(used);
        var onScreen = new Rect(PlayLayout.Screen.X + PlayLayout.EdgeGap, PlayLayout.Screen.Y + PlayLayout.EdgeGap,
            PlayLayout.Screen.Width - 2 * PlayLayout.EdgeGap, PlayLayout.Screen.Height - 2 * PlayLayout.EdgeGap);
        var waiting = level.ShapeList.Select(piece => AnimalOutline.Drawn(piece.ResetPos.XY(), piece.Shape, piece.ResetAngle,
            overhangs?.GetValueOrDefault((int)piece.ID) ?? []).ToList()).ToList();
        foreach (var (index, squares) in waiting.Index())
        {
            var piece = level.ShapeList[index];
            var name = $"piece {index + 1} ({piece.ID})";
            if (!PlayLayout.InsideDragBounds(LevelGeometry.Squares(piece.ResetPos.XY(), piece.Shape, piece.ResetAngle)))
            {
                return $"{name} starts partly outside the drag bounds";
            }

            if (squares.Any(square => !onScreen.Contains(square.Min) || !onScreen.Contains(square.Max)))
            {
                return $"{name} starts cut by the edge of the screen";
            }

            if (squares.Any(square => PlayLayout.Reserved.Any(area => PlayLayout.Distance(square, area) < TouchDistance)))
            {
                return $"{name} starts on the title, the clock, a button or the banner";
            }

            if (squares.Any(square => cells.Any(cell => PlayLayout.Distance(square, cell) < TouchDistance)))
            {
                return $"{name} starts touching a used cell";
            }

            if (squares.Any(square => PlayLayout.Distance(square, frame) < TouchDistance))
            {
                return $"{name} starts on the board's frame";
            }

            foreach (var other in waiting.Take(index).Index().Where(other =>
                squares.Any(square => other.Item.Any(o => PlayLayout.Distance(square, o) < TouchDistance))))
            {
                return $"{name} starts touching piece {other.Index + 1}";
            }
        }

        return null;
    }

    private static bool IsAngle(AngleType angle) => angle is AngleType.Up or AngleType.Right or AngleType.Bottom or AngleType.Left;
}
