namespace PebbleSort.LevelMaker;

/// <summary>A piece as made: its kind, where it lies in the solution, how it starts and where it waits.</summary>
internal sealed record Piece(Mask Mask, Placed Solution, AngleType Start, Vector2 Home);

/// <summary>A finished level with the solver's measure of it.</summary>
internal sealed record Level(
    int Number, bool IsDaily, List<(int Row, int Column)> Cells, List<Piece> Pieces, string Family, double Grade,
    int Solutions, int TimeLimit, int Reward)
{
    /// <summary>Equal for two levels that are the same puzzle: the same cells to fill with the same animals.</summary>
    public string Key => KeyOf(Cells, Pieces.Select(piece => piece.Mask.ID));

    public static string KeyOf(IEnumerable<(int Row, int Column)> cells, IEnumerable<ShapeID> kinds) =>
        string.Join(',', cells.Select(c => c.Row * 8 + c.Column).Order()) + "/" + string.Join(',', kinds.Order());
}
