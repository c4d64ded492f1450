/*
 * Plays small levels with simulated taps and drags and checks how pieces turn, snap, go home and
 * win or lose the level, and how levels are entered and followed by the next. Start opens a game
 * at one of the three levels of Levels.TwoSmall; the last two tests build their own game because
 * they begin outside a level. A piece's data changes at the moment of the input while its node may
 * still be moving, so the tests read data at once and wait before they compare a resting position
 * or angle.
 */
namespace PebbleSort.Tests.Puzzle;

public class PlayTests
{
    private static TestGame Start(int level = 1, int timeLimit = 60) => TestGame.AtLevel(level, Levels.TwoSmall(timeLimit));

    [Fact]
    public void ATapTurnsAPieceBesideTheBoardAQuarterClockwiseWithoutPlacingIt()
    {
        using var game = Start();
        var piece = game.Piece(0);
        // A quarter clockwise is -90 degrees. The remainder keeps the sign in C#, so 360 is added
        // and the remainder taken again, which turns -90 into 270.
        game.TapPiece(piece);
        Assert.Equal(AngleType.Right, piece.Data!.Angle);
        Assert.False(piece.IsHasCell());
        // The data has turned already, but the node must still be on its way, which shows that the
        // turn is animated.
        Assert.NotEqual(270, ((piece.Node.Angle % 360) + 360) % 360);

        game.Wait(seconds: 0.2);
        Assert.Equal(270, ((piece.Node.Angle % 360) + 360) % 360, 2);
    }

    [Fact]
    public void ADropNearACellSnapsThePivotOntoItAndTheLastDropWinsTheLevel()
    {
        using var game = Start();
        var (first, second) = (game.Piece(0), game.Piece(1));
        // The offset of (30, 40) releases the pivot 50 away from the cell's point, near enough to
        // snap.
        game.DragPiece(first, TestGame.CellPoint("0_0") + new Vector2(30, 40));
        Assert.Equal("0_0", first.Data!.CellPos);
        Assert.Equal(TestGame.Board.CellList["0_0"].Node.WorldPosition, first.Node.WorldPosition);
        Assert.Equal(InGameState.Playing, TestGame.InGame.StateModel.CurrentState);

        game.DragPieceToCell(second, "0_1");
        // The last drop stops play through the Pause state without opening the pause panel; the
        // finishing effect runs first, and Win follows after it.
        Assert.Equal(InGameState.Pause, TestGame.InGame.StateModel.CurrentState);
        Assert.False(TestGame.View<InGamePauseUI>().Node.Active);
        Assert.True(GameStage.Instance.FinishingTran.Active);

        game.WaitUntil(() => TestGame.InGame.StateModel.CurrentState == InGameState.Win, 3);
        Assert.Equal(2, App.Instance.LevelModel.MaxUnlockLevel.Value);
        game.WaitUntil(() => TestGame.View<InGameWinGameUI>().Node.Active, 1.1);
    }

    [Fact]
    public void ADropThatFitsNowhereSendsThePieceHomeAndItsNextTapTurnsIt()
    {
        using var game = Start();
        var (first, second) = (game.Piece(0), game.Piece(1));
        game.DragPieceToCell(first, "0_0");
        game.TapPiece(first);
        // Turned right about 0_0, the pair covers 0_0 and 0_1. Only row 1 stays free, and an
        // upright second pair needs two cells in one column.
        Assert.Equal(AngleType.Right, first.Data!.Angle);
        Assert.Equal("0_0", first.Data.CellPos);

        // The second pair finds no cell near 0_0 that the turned first one leaves free.
        game.DragPieceToCell(second, "0_0");
        Assert.Equal("", second.Data!.CellPos);
        // The data gives up the cell at once, while the node needs this time to travel back to its
        // reset position.
        game.Wait(seconds: 0.3);
        var home = second.Data.ResetPos;
        Assert.Equal(new Vector2(home.X, home.Y), second.Node.LocalPosition);

        game.TapPiece(second);
        Assert.Equal(AngleType.Right, second.Data.Angle);
    }

    [Fact]
    public void APlacedPieceWhoseTurnFitsNowhereTurnsBackAtOnceShakesAndKeepsItsCell()
    {
        using var game = Start(level: 3);
        var piece = game.Piece(0);
        game.DragPieceToCell(piece, "0_0");
        game.Wait(seconds: 0.3);

        // Turned right it would reach column 1, which the level does not use, and 1_0 is no better.
        game.TapPiece(piece);
        // Checked before any wait: the failed turn must never be left standing in the data, and
        // only the node shows the shake.
        Assert.Equal((AngleType.Up, "0_0"), (piece.Data!.Angle, piece.Data.CellPos));
        // Keeps the widest angle over 30 frames, since the swing passes through zero and a single
        // sample could miss it. It has to be visible, at least 3 degrees, and must have died out
        // by the end.
        var swing = 0f;
        for (var i = 0; i < 30; i++)
        {
            game.Frame();
            swing = MathF.Max(swing, MathF.Abs(piece.Node.Angle));
        }

        Assert.InRange(swing, 3, 10);
        Assert.Equal(0, piece.Node.Angle, 3);
    }

    [Fact]
    public void ATurnOnTheBoardMovesThePieceToTheNearestCellWhereItFits()
    {
        using var game = Start();
        var piece = game.Piece(0);
        game.DragPieceToCell(piece, "0_1");
        // The level's solution puts this piece at 0_0, yet 0_1 is accepted: a drop is judged by
        // fit and not by the solution.
        Assert.Equal("0_1", piece.Data!.CellPos);

        // Right about 0_1 it would leave the board; of the two nearest cells 0_0 comes first by its id.
        game.TapPiece(piece);
        Assert.Equal((AngleType.Right, "0_0"), (piece.Data.Angle, piece.Data.CellPos));
    }

    [Fact]
    public void ADropFarFromTheBoardStaysWhereItWasReleased()
    {
        using var game = Start();
        var piece = game.Piece(0);
        // About 566 away from the cell's point, against the 50 that still snaps in the test above.
        var to = TestGame.CellPoint("0_0") + new Vector2(380, -420);
        game.DragPiece(piece, to);
        Assert.Equal("", piece.Data!.CellPos);
        Assert.True(Vector2.Distance(to, TestGame.PivotPoint(piece)) < 1);
        // The release point becomes the piece's new StartPos instead of sending it home.
        Assert.Equal(new Vector3(piece.Node.LocalPosition, 0), piece.Data.StartPos);
    }

    [Fact]
    public void ThePieceFollowsThePointerInEveryFrameAndIsHeldAtTheScreensEdge()
    {
        using var game = Start();
        var piece = game.Piece(0);
        var from = TestGame.SquarePoint(piece);
        // The piece is gripped at one of its squares and not at its pivot, so this constant offset
        // is what links pointer and pivot during the drag.
        var grip = TestGame.PivotPoint(piece) - from;
        game.Press(from);
        for (var i = 1; i <= 5; i++)
        {
            game.MoveTo(from + new Vector2(40 * i, 60 * i));
            Assert.True(Vector2.Distance(from + new Vector2(40 * i, 60 * i) + grip, TestGame.PivotPoint(piece)) < 0.5f);
        }

        // Its outer slots stop at the edge, while it still follows the pointer along it.
        game.MoveTo(new Vector2(1075, 900));
        // The pivot stops RightSize short of the right edge, while its height still follows the
        // pointer plus the grip.
        var held = new Vector2(Screen.Width - piece.RightSize, 900 + grip.Y);
        Assert.True(Vector2.Distance(held, TestGame.PivotPoint(piece)) < 0.5f, $"{TestGame.PivotPoint(piece)}");
        game.Release();
    }

    [Fact]
    public void WhenTheClockRunsOutDuringADragThePieceGoesBackWhereItRested()
    {
        using var game = Start(timeLimit: 2);
        var piece = game.Piece(0);
        var rest = piece.Node.LocalPosition;
        var from = TestGame.SquarePoint(piece);
        game.Press(from);
        // Holds the piece over a cell where a release would place it, so staying off the board can
        // only come from the clock running out.
        game.MoveTo(TestGame.CellPoint("0_0"));
        game.WaitUntil(() => TestGame.InGame.StateModel.CurrentState == InGameState.Failed, 3);
        Assert.Equal(rest, piece.Node.LocalPosition);
        Assert.Equal("", piece.Data!.CellPos);

        // The late release must neither place the piece nor count as a tap that turns it.
        game.Release();
        Assert.Equal("", piece.Data.CellPos);
        Assert.Equal(AngleType.Up, piece.Data.Angle);
    }

    [Fact]
    public void TheWinPanelsNextButtonStartsTheNextLevelInTheSameSceneForItsEnergy()
    {
        using var game = Start();
        var energy = App.Instance.CurrencyModel.ManualValue;
        var before = energy.Value;
        game.DragPieceToCell(game.Piece(0), "0_0");
        game.DragPieceToCell(game.Piece(1), "0_1");
        var win = TestGame.View<InGameWinGameUI>();
        game.WaitUntil(() => win.Node.Active && win.BtnNext.Interactable, 6);

        // The won level gives its energy back only while the energy is below its maximum.
        Assert.Equal(Math.Min(before + GlobalDef.INGAME_MANUAL, Math.Max(before, GlobalDef.MANUAL_MAX)), energy.Value);
        // Read again because the win may have raised the energy; the price of the next level is
        // taken from this value.
        var afterWin = energy.Value;
        game.Tap(TestGame.Find("InGame/InGameWinUI/Canvas/PanelCenter/EndButtons/BtnNext"));
        Assert.Equal(InGameState.Standby, TestGame.InGame.StateModel.CurrentState);
        Assert.Equal(afterWin - GlobalDef.INGAME_MANUAL, energy.Value);
        Assert.Equal(SceneManager.InGameScene, Scene.Name);

        game.WaitUntilPlaying();
        // Level 2 has a single square of four, so one piece with ID5 shows that the board was
        // rebuilt and not reused.
        Assert.Equal((2, 1), (App.Instance.LevelModel.EnterLevelID, TestGame.Board.LevelShapeItemList.Count));
        Assert.Equal(ShapeID.ID5, game.Piece(0).Data!.ID);
    }

    [Fact]
    public void TheDailyChallengeDressesEachAnimalInOneOfItsOtherSkinsAtRandom()
    {
        using var game = TestGame.AtHome(2, each => TestGame.Save("AppLevelModel_NewAnimal", TestGame.AllAnimals));
        // Leaves the daily table with only the level of two penguins and sets the drawn level to
        // 1, so every entry below meets the same pieces.
        game.Do(() =>
        {
            var daily = LevelDataConfigDaily.Instance;
            daily.All.Clear();
            daily.All.Add(Levels.TwoSmall()[0].Item1);
            daily.RandomLevelD = 1;
        });
        var skins = new HashSet<int>();
        // Two penguins in six entries give twelve draws, enough for both other skins to turn up; a
        // skin 0 among them would fail the test.
        for (var attempt = 0; attempt < 6; attempt++)
        {
            game.EnterLevel(CopiesType.DailyChallenge);
            skins.UnionWith(TestGame.Board.LevelShapeItemList.Select(piece => piece.skinId));
            game.Do(() => App.Instance.BackHome());
            game.WaitForScene(SceneManager.HomeScene);
        }

        // The penguin has three skins in the shop: its own, which the main line shows, and two more.
        Assert.Equal([1, 2], skins.Order());
    }

    [Fact]
    public void TheLevelsTutorialWaitsUntilTheNewAnimalsHaveBeenMetAndPlayHasBegun()
    {
        using var game = TestGame.NewPlayer();
        game.Do(() => TestGame.UseLevels(Levels.TwoSmall()));
        var guide = GuideManager.Instance;
        // Waits until the guide points at something to press, because the tap below needs the
        // centre of that target.
        game.WaitUntil(() => guide.CurrentMask?.EventTarget is not null);
        game.Wait(seconds: 0.5);
        game.Tap(guide.CurrentMask!.EventTarget!.Value.Center);
        game.WaitForScene(SceneManager.InGameScene);

        var newAnimal = TestGame.View<InGameNewAnimalUI>();
        game.WaitUntil(() => newAnimal.Node.Active, 5);
        // Gives a tutorial that starts too early the time to appear before its absence is checked.
        game.Wait(seconds: 1);
        Assert.Null(guide.CurrentMask);
        Assert.False(TestGame.IsPlaying);

        game.Tap(newAnimal.BtnOK);
        // Closing the panel starts play at once, but the mask comes only later, so its absence is
        // checked again before the wait.
        Assert.True(TestGame.IsPlaying);
        Assert.Null(guide.CurrentMask);
        game.WaitUntil(() => guide.CurrentMask?.EventTarget is not null, 2);
        Assert.Equal(1, guide.GetGuideType());
    }
}
