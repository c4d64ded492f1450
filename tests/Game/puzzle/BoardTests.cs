/*
 * Checks the rules of the board: which cells a piece may snap to, when a layout is illegal or
 * full, and where a piece's slots fall when it is turned. It also covers how animals and obstacles
 * are drawn and how a new animal is introduced before play. Most tests start a small made-up level
 * and ask the board directly; the later ones drag, wait and tap as a player would.
 */
namespace PebbleSort.Tests.Puzzle;

public class BoardTests
{
    [Fact]
    public void SnapCandidatesReachExactlyTheSnapDistanceSkipHiddenCellsAndTieInIdOrder()
    {
        using var game = TestGame.AtLevel(1, Levels.TwoSmall());
        var board = TestGame.Board;
        var cell = board.GetCellPos("0_0");
        // Exactly the snap distance still counts; a hundredth further, the cell is no longer a
        // candidate.
        var edge = cell + new Vector3(GlobalDef.CELL_DISTANCE, 0, 0);
        Assert.Contains(board.CheckCellPos(edge), candidate => candidate.ID == "0_0");
        Assert.DoesNotContain(board.CheckCellPos(edge + new Vector3(0.01f, 0, 0)), candidate => candidate.ID == "0_0");

        // 2_0 is hidden in this level, so even right on it only the shown cells count.
        var hidden = new Vector3(LevelGeometry.CellPos(2, 0), 0);
        Assert.Equal(["1_0", "1_1"], board.CheckCellPos(hidden).Select(candidate => candidate.ID));
        Assert.Equal(Vector3.Zero, board.GetCellPos("2_0"));

        // The middle of this diagonal is the centre of the block of four, so all four cells are
        // equally far and the ID alone decides the order.
        var between = (board.GetCellPos("0_1") + board.GetCellPos("1_0")) / 2;
        Assert.Equal(["0_0", "0_1", "1_0", "1_1"], board.CheckCellPos(between).Select(candidate => candidate.ID).Take(4));
    }

    /// <summary>
    /// The code is 2 when every shown cell is covered, 1 when the layout is legal but has gaps, and
    /// 0 when pieces overlap or one sticks out. An empty cell name means that the piece is not on
    /// the board, so the last two cases fail through the first piece alone.
    /// </summary>
    [Theory]
    [InlineData("0_0", AngleType.Up, "0_1", AngleType.Up, 2)]
    [InlineData("0_0", AngleType.Up, "", AngleType.Up, 1)]
    [InlineData("0_0", AngleType.Up, "0_0", AngleType.Right, 0)]
    [InlineData("1_0", AngleType.Up, "", AngleType.Up, 0)]
    [InlineData("0_1", AngleType.Right, "", AngleType.Up, 0)]
    public void TheBoardIsIllegalWhenPiecesShareOrLeaveItsCellsAndFullWhenAllAreCovered(
        string firstCell, AngleType firstAngle, string secondCell, AngleType secondAngle, int code)
    {
        using var game = TestGame.AtLevel(1, Levels.TwoSmall());
        // Cells and angles are written straight into the data, so the check does not depend on
        // where a drag would have let the pieces snap.
        game.Do(() =>
        {
            (game.Piece(0).Data!.CellPos, game.Piece(0).Data!.Angle) = (firstCell, firstAngle);
            (game.Piece(1).Data!.CellPos, game.Piece(1).Data!.Angle) = (secondCell, secondAngle);
        });
        Assert.Equal(code, TestGame.Board.CheckCellExceed());
    }

    /// <summary>
    /// Slots count from 1, row by row, in a grid six wide, and slot 16 is the pivot at row 2,
    /// column 3. Slot 36 has index 35, so row 5, column 5, which is (3, 2) off the pivot. A turn to
    /// Right makes (row, column) into (-column, row): (-2, -3) becomes (3, -2). Null leaves the
    /// offset unturned.
    /// </summary>
    [Theory]
    [InlineData(16, AngleType.Right, 0, 0)]
    [InlineData(1, AngleType.Up, -2, -3)]
    [InlineData(1, AngleType.Right, 3, -2)]
    [InlineData(1, AngleType.Left, -3, 2)]
    [InlineData(1, AngleType.Bottom, 2, 3)]
    [InlineData(36, AngleType.Null, 3, 2)]
    public void ASlotLiesOffThePivotTurnedWithThePiece(int slot, AngleType angle, int row, int column) =>
        Assert.Equal((row, column), AnimalSystem.CheckRow(slot, angle));

    [Fact]
    public void AnObstacleShowsItsColouredSquaresAndAnAnimalItsPicture()
    {
        var rock = Levels.Piece(ShapeID.ID1000, [16], "0_1", new Vector3(1.6f, -6.6f, 0));
        rock.Color = Color.Black;
        var levels = new List<(LevelData, LevelGroupData)>
        {
            Levels.Level(1, 60, ["0_0", "0_1"], Levels.Piece(ShapeID.ID1, [16], "0_0", new Vector3(-1.6f, -6.6f, 0)), rock),
        };
        using var game = TestGame.AtLevel(1, levels);
        var (chick, obstacle) = (game.Piece(0), game.Piece(1));
        Assert.True(chick.HasAnimalSprite);
        // Cells is indexed from 0, so slot 16 is Cells[15]. The animal's square is there but
        // transparent, as the picture is shown in its place.
        Assert.Equal(0, chick.Cells[15].Square!.Alpha);
        Assert.False(obstacle.HasAnimalSprite);
        Assert.Equal(Color.Black, obstacle.Cells[15].Square!.Color);

        // The obstacle is placed like any other piece, and the level is won once both cells are
        // covered.
        game.DragPieceToCell(obstacle, "0_1");
        game.DragPieceToCell(chick, "0_0");
        game.WaitUntil(() => TestGame.InGame.StateModel.CurrentState == InGameState.Win, 3);
    }

    [Fact]
    public void ANewAnimalIsIntroducedOnceBeforePlayAndTheClockWaits()
    {
        using var game = TestGame.AtHome(1);
        game.Do(() => TestGame.UseLevels(Levels.TwoSmall()));
        game.Do(() => App.Instance.EnterGame(CopiesType.Thread));
        game.WaitForScene(SceneManager.InGameScene);
        var intro = TestGame.View<InGameNewAnimalUI>();
        game.WaitUntil(() => intro.Node.Active, 2);
        Assert.Equal(("ID2", 0), (intro.CurNewId, intro.Waiting));
        // Two seconds would show on a running clock; it still reads the full minute because play
        // has not begun.
        game.Wait(seconds: 2);
        Assert.Equal((InGameState.Standby, "01:00"), (TestGame.InGame.StateModel.CurrentState, TestGame.View<InGamePlayingUI>().TimeText));
        game.Inspect("level-new-animal");

        game.Tap(intro.BtnOK);
        Assert.True(TestGame.IsPlaying);
        // The stored ID is the record that this animal has been introduced.
        Assert.Equal("ID2", App.Instance.LevelModel.NewAnimal.Value);
    }
}
