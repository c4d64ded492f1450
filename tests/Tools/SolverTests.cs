using PebbleSort.Harness;
using PebbleSort.LevelMaker;

namespace PebbleSort.Tests.Tools;

public class SolverTests
{
    // A domino, a J of four (its foot to the left) and a T of four.
    private static readonly Dictionary<ShapeID, Mask> Masks = new()
    {
        [ShapeID.ID2] = new Mask(ShapeID.ID2, [16, 22]),
        [ShapeID.ID7] = new Mask(ShapeID.ID7, [9, 10, 16, 22]),
        [ShapeID.ID9] = new Mask(ShapeID.ID9, [15, 16, 17, 22]),
    };

    [Fact]
    public void ItCountsEveryCoverOnceWithPiecesOfAKindInterchangeable()
    {
        var board = Board("##", "##", "##");

        var (count, first) = new Solver(board, new Dictionary<ShapeID, int> { [ShapeID.ID2] = 3 }, Masks).Solve(100);

        Assert.Equal(3, count);
        Assert.Equal(board, Cover(first!));
    }

    [Theory]
    // The J itself, and turned a quarter.
    [InlineData(true, ".#", ".#", "##")]
    [InlineData(true, "###", "..#")]
    // Its mirror image never fits, as a piece cannot be flipped over.
    [InlineData(false, "#.", "#.", "##")]
    [InlineData(false, "###", "#..")]
    public void PiecesTurnButAreNeverMirrored(bool fits, params string[] rows) =>
        Assert.Equal(fits, new Solver(Board(rows), new Dictionary<ShapeID, int> { [ShapeID.ID7] = 1 }, Masks).Solve(1).Count > 0);

    [Fact]
    public void ABoardThatThePiecesCannotFillIsRejected()
    {
        var pieces = new Dictionary<ShapeID, int> { [ShapeID.ID9] = 1, [ShapeID.ID2] = 2 };

        Assert.Equal(0, new Solver(Board("####", "####"), pieces, Masks).Solve(10).Count);
        Assert.Equal(0, new Solver(Board("###", "###"), pieces, Masks).Solve(10).Count);
        Assert.True(new Solver(Board(".#.", "###", "##.", "##."), pieces, Masks).Solve(10).Count > 0);
    }

    [Theory]
    // One domino: lying down it fills a row of two, standing it does not.
    [InlineData(new[] { "##" }, new[] { AngleType.Left }, true)]
    [InlineData(new[] { "##" }, new[] { AngleType.Up }, false)]
    // Two dominoes fill a square side by side, both standing or both lying; one of each does not, however their
    // poses are pooled by kind.
    [InlineData(new[] { "##", "##" }, new[] { AngleType.Up, AngleType.Bottom }, true)]
    [InlineData(new[] { "##", "##" }, new[] { AngleType.Up, AngleType.Left }, false)]
    // An L of three cells and one more: one lying and one standing, and no other way.
    [InlineData(new[] { "##", "#.", "#." }, new[] { AngleType.Left, AngleType.Up }, true)]
    [InlineData(new[] { "##", "#.", "#." }, new[] { AngleType.Up, AngleType.Up }, false)]
    public void PiecesHeldAtTheirStartingPosesKeepEachItsOwn(string[] rows, AngleType[] starts, bool fills)
    {
        var pieces = starts.Select(angle => (ShapeID.ID2, Masks[ShapeID.ID2].PoseAt(angle)));

        Assert.Equal(fills, Solver.Held(Board(rows), pieces).Solve(1).Count > 0);
    }

    [Fact]
    public void ALevelWhosePiecesWouldHaveToSwapPosesNeedsTurning()
    {
        var cells = new List<(int Row, int Column)> { (2, 2), (2, 3), (3, 2), (3, 3) };
        Piece Domino(AngleType start, int column) =>
            new(Masks[ShapeID.ID2], new Placed(ShapeID.ID2, AngleType.Up, 3, column), start, default);
        Level Of(params Piece[] pieces) => new(1, false, cells, [.. pieces], "rectangle", 1, 2, 60, 10);

        Assert.False(Proof.NeedsTurning(Of(Domino(AngleType.Up, 2), Domino(AngleType.Up, 3)), Masks));
        Assert.True(Proof.NeedsTurning(Of(Domino(AngleType.Up, 2), Domino(AngleType.Left, 3)), Masks));
    }

    [Fact]
    public void KindsHaveOnlyTheirDistinctPoses() =>
        Assert.Equal([2, 4, 4, 1], new[] { new Mask(ShapeID.ID2, [16, 22]), Masks[ShapeID.ID7], Masks[ShapeID.ID9], new Mask(ShapeID.ID5, [16, 17, 22, 23]) }
            .Select(mask => mask.Poses.Length));

    [Fact]
    public void TheMakerIsRepeatableAndKeepsItsRules()
    {
        var masks = Mask.Read(Path.Combine(SourceTree.Root, "content", "tables", "ShapeDataConfig.json"));

        var first = new Maker(masks, seed: 5).MakeMain(count: 12);
        var again = new Maker(masks, seed: 5).MakeMain(count: 12);

        Assert.Equal(first.Select(Fingerprint), again.Select(Fingerprint));
        // Twelve levels cannot meet every animal; nothing else may be wrong.
        Assert.DoesNotContain(Proof.Check(first, masks, new Maker(masks, seed: 5), new Dictionary<int, List<Rect>>()), problem => !problem.Contains("animals appear", StringComparison.Ordinal));
        Assert.False(Proof.NeedsTurning(first[0], masks));
        Assert.True(Proof.NeedsTurning(first[1], masks));
        Assert.All(first, level => Assert.InRange(level.TimeLimit, 60, 300));
    }

    private static string Fingerprint(Level level) =>
        level.Key + string.Concat(level.Pieces.Select(piece => $"|{piece.Start}{piece.Home}{piece.Solution}"));

    private static ulong Cover(IEnumerable<Placed> pieces) => pieces.Aggregate(0UL, (cover, piece) =>
        cover | Solver.BoardOf(Masks[piece.ID].PoseAt(piece.Angle).Cells.Select(c => (piece.Row + c.Row, piece.Column + c.Column))));

    /// <summary>A board drawn as rows of text, the first row at the top.</summary>
    private static ulong Board(params string[] rows) => Solver.BoardOf(
        from r in Enumerable.Range(0, rows.Length)
        from c in Enumerable.Range(0, rows[r].Length)
        where rows[r][c] == '#'
        select (rows.Length - 1 - r + 2, c + 2));
}
