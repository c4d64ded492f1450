namespace PebbleSort.Tests.Puzzle;

/// <summary>The pieces in the player's hand: where a press takes them, where a turn leaves them, how a drag lets go.</summary>
public class HandTests
{
    private static readonly AngleType[] Angles = [AngleType.Up, AngleType.Right, AngleType.Bottom, AngleType.Left];

    [Fact]
    public void EveryPieceOfEveryLevelIsTakenOnEachOfItsSquaresAndSeamsAtEachAngle()
    {
        using var game = TestGame.AtLevel(1);
        var hits = new List<Node>();
        foreach (var level in EveryLevel(game))
        {
            foreach (var (index, piece) in TestGame.Board.LevelShapeItemList.Index())
            {
                // The start angle first, while the piece still lies where it starts.
                var start = Array.IndexOf(Angles, piece.Data!.Angle);
                foreach (var angle in Angles[start..].Concat(Angles[..start]))
                {
                    game.Do(() => TurnAtOnce(piece, angle));
                    game.Frame();

                    // However crowded the tray, a turned animal keeps off the title, the clock and the hint button.
                    Assert.True(PlayLayout.IsClearAfterTurn(piece.RestingOutline()),
                        $"{level}: piece {index + 1} ({piece.Data!.ID}) at {angle} lies on the panel at {piece.Data.StartPos}");
                    foreach (var point in PressPoints(piece))
                    {
                        // As it starts nothing lies over the piece, so the press is its own; turned, it may lie
                        // under a neighbour, but one of its own squares must still take the point.
                        Raycast.All(point, hits);
                        var taking = angle == Angles[start] ? hits.Take(1) : hits;
                        Assert.True(taking.Any(hit => IsSquareOf(piece, hit)),
                            $"{level}: piece {index + 1} ({piece.Data.ID}) at {angle} is not taken at {point}");
                    }
                }

                // Home again, so that it lies on none of the pieces still to come.
                game.Do(piece.ShowCell);
            }
        }
    }

    [Fact]
    public void EveryAnimalOfEveryLevelIsTakenWhereverItIsDrawnPastItsSquaresAndNotOnTheClearCornersOfItsPicture()
    {
        using var game = TestGame.AtLevel(1);
        var (hits, pressed, corners) = (new List<Node>(), 0, 0);
        foreach (var level in EveryLevel(game))
        {
            // As they start, the pieces lie apart, so the drawn animal is the frontmost thing at each of its points.
            foreach (var (index, piece) in TestGame.Board.LevelShapeItemList.Index())
            {
                var name = $"{level}: piece {index + 1} ({piece.Data!.ID})";
                foreach (var (point, isOpaque) in PointsPastTheSquares(piece))
                {
                    Raycast.All(point, hits);
                    var taken = hits.Count > 0 && IsPartOf(piece, hits[0]);
                    Assert.True(taken == isOpaque, $"{name} is {(taken ? "" : "not ")}taken at {point}, where it is {(isOpaque ? "drawn" : "clear")}");
                    (pressed, corners) = isOpaque ? (pressed + 1, corners) : (pressed, corners + 1);
                }
            }
        }

        // A third of the kinds reach past their squares somewhere; the clear corners are those of the bent ones.
        Assert.True(pressed > 200 && corners > 2000, $"{pressed} drawn points and {corners} clear ones");
    }

    [Fact]
    public void APressOnAnEarThatReachesPastItsSquaresPicksThePieceUpAndDragsIt()
    {
        using var game = TestGame.AtLevel(1);
        var (piece, ear) = FirstOverhangingPiece(game);
        var pivot = TestGame.PivotPoint(piece);
        game.Drag(ear, ear + new Vector2(-120, 200));
        Assert.True(Vector2.Distance(pivot + new Vector2(-120, 200), TestGame.PivotPoint(piece)) < 0.5f);

        // A tap there turns it, as a tap on a square does.
        var before = piece.Data!.Angle;
        game.Wait(seconds: 0.3);
        game.Tap(PointsPastTheSquares(piece).First(point => point.IsOpaque).Point);
        Assert.Equal(Angles[(Array.IndexOf(Angles, before) + 1) % 4], piece.Data.Angle);
    }

    [Fact]
    public void Level3sPenguinsTurnAtEveryPressOnTheirDrawnCentreAndADragFromThereMovesThem()
    {
        using var game = TestGame.AtLevel(3);
        var penguins = TestGame.Board.LevelShapeItemList.Where(piece => piece.Data!.ID == ShapeID.ID2).ToList();
        Assert.Equal(3, penguins.Count);
        foreach (var piece in penguins)
        {
            for (var press = 0; press < 10; press++)
            {
                var before = piece.Data!.Angle;
                game.Tap(DrawnCentre(piece));
                Assert.Equal(Angles[(Array.IndexOf(Angles, before) + 1) % 4], piece.Data.Angle);
                game.Wait(seconds: 0.3);
            }

            var (from, pivot) = (DrawnCentre(piece), TestGame.PivotPoint(piece));
            game.Drag(from, from + new Vector2(0, 150));
            Assert.True(Vector2.Distance(pivot + new Vector2(0, 150), TestGame.PivotPoint(piece)) < 0.5f);
        }
    }

    [Fact]
    public void EveryWaitingAnimalOfEveryLevelIsDrawnWhollyOnTheScreenAndAboveTheBannerAtTheStartAndThroughItsFourTurns()
    {
        using var game = TestGame.AtLevel(1);
        var aboveBanner = PlayLayout.Banner.Y + PlayLayout.Banner.Height;
        foreach (var level in EveryLevel(game))
        {
            var pieces = TestGame.Board.LevelShapeItemList;
            foreach (var (index, piece) in pieces.Index())
            {
                AssertDrawnInside(piece, $"{level}: piece {index + 1} ({piece.Data!.ID}) at the start");

                // A piece brought back inside may come to lie on a neighbour; each is turned on its own.
                game.Do(() => pieces.ForEach(other => other.Node.Active = other == piece));
                for (var turn = 1; turn <= 4; turn++)
                {
                    var before = Array.IndexOf(Angles, piece.Data!.Angle);
                    game.TapPiece(piece);
                    Assert.Equal(Angles[(before + 1) % 4], piece.Data.Angle);

                    // One long frame lets the turn and any move back inside run to their end.
                    game.Frame(0.3);
                    Assert.Equal(piece.Data!.StartPos.XY(), piece.Node.LocalPosition);
                    AssertDrawnInside(piece, $"{level}: piece {index + 1} ({piece.Data!.ID}) after turn {turn}");
                }
            }
        }

        // Every frame that the piece may show: the box of its opaque pixels, where the piece rests.
        void AssertDrawnInside(InGameLevelShapeItem piece, string name)
        {
            foreach (var frame in piece._animalList.Where(frame => frame.Sprite is not null))
            {
                var drawn = DrawnBox(frame);
                Assert.True(
                    drawn.X >= PlayLayout.Screen.X && drawn.Max.X <= PlayLayout.Screen.Max.X
                    && drawn.Y >= aboveBanner && drawn.Max.Y <= PlayLayout.Screen.Max.Y, $"{name} draws {frame.Sprite} at {drawn}");
            }
        }
    }

    [Fact]
    public void ATurnThatWouldReachUnderTheBannerMovesThePieceUpBesideItsNeighbourAndAQuickSecondTapTurnsItAgain()
    {
        // A row of three just above the banner, and a chick right above it where the row, stood up, would go.
        List<int> row = [15, 16, 17];
        var level = Levels.Level(1, 60, ["0_0", "0_1", "1_0", "1_1"],
            Levels.Piece(ShapeID.ID3, row, "0_0", new Vector3(0, -7.92f, 0)),
            Levels.Piece(ShapeID.ID1, [16], "1_1", new Vector3(0, -6.2f, 0)));
        using var game = TestGame.AtLevel(1, [level]);
        var (piece, chick) = (game.Piece(0), game.Piece(1));

        game.TapPiece(piece);
        game.Frame(0.3);
        Assert.Equal(AngleType.Right, piece.Data!.Angle);
        var squares = piece.RestingSquares().ToList();
        Assert.True(PlayLayout.IsClearAfterTurn(squares));
        Assert.All(squares, square => Assert.True(PlayLayout.Distance(square, chick.RestingSquares().Single()) >= PlayLayout.Gap));
        Assert.Equal(piece.Data.StartPos.XY(), piece.Node.LocalPosition);

        // Tapped again on its way back inside, it turns where the finger caught it.
        game.Do(() => piece.ShowCell());
        game.TapPiece(piece);
        game.TapPiece(piece);
        Assert.Equal(AngleType.Bottom, piece.Data.Angle);
    }

    [Fact]
    public void ATurnThatWouldLayTheElephantsTrunkOnTheHintButtonMovesItAsideThoughItsSquaresWouldBeClear()
    {
        // The elephant's trunk reaches past its squares into the empty cell of its box. Turned upside down here,
        // beside and above the hint button, its squares would keep clear of the button but the trunk would not.
        List<int> elephant = [15, 16, 17, 22, 23];
        var (home, turned) = (new Vector2(2.34f, -5.34f), AngleType.Bottom);
        var row = Levels.Piece(ShapeID.ID13, elephant, "0_1", new Vector3(home, 0));
        row.ResetAngle = AngleType.Right;
        using var game = TestGame.AtLevel(1, [Levels.Level(1, 60, ["0_0", "0_1", "0_2", "1_1", "1_2"], row)]);
        var piece = game.Piece(0);
        Assert.True(PlayLayout.IsClearAfterTurn(LevelGeometry.Squares(home, elephant, turned)));

        game.TapPiece(piece);
        game.Frame(0.3);

        Assert.Equal(turned, piece.Data!.Angle);
        Assert.NotEqual(home, piece.Data.StartPos.XY());
        Assert.DoesNotContain(DrawnPoints(piece), PlayLayout.HintButton.Contains);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void APieceFlickedFromOverAFreeCellOutOfTheWindowStaysOffTheBoardHeldAtTheEdge(int right, int up)
    {
        using var game = TestGame.AtLevel(1, Levels.TwoSmall());
        var piece = game.Piece(0);
        var from = TestGame.SquarePoint(piece);
        var grip = from - TestGame.PivotPoint(piece);
        var overCell = TestGame.CellPoint("0_0") + grip;
        game.Press(from);
        game.MoveTo(overCell);

        // Let go at the cell's height past a side, or above it past the top.
        var outside = new Vector2(
            right < 0 ? -60 : right > 0 ? Screen.Width + 60 : overCell.X, up > 0 ? Screen.Height + 60 : overCell.Y);
        game.MoveTo(outside);
        game.Release();

        Assert.Equal("", piece.Data!.CellPos);
        var pivot = TestGame.PivotPoint(piece);
        var held = new Vector2(
            right < 0 ? piece.LeftSize : right > 0 ? Screen.Width - piece.RightSize : outside.X - grip.X,
            up > 0 ? Screen.Height - piece.TopSize : outside.Y - grip.Y);
        Assert.True(Vector2.Distance(held, pivot) < 0.5f, $"{pivot} is not held at {held}");
        game.Wait(seconds: 0.5);
        Assert.Equal(pivot, TestGame.PivotPoint(piece));
        Assert.Equal(piece.Data.StartPos.XY(), piece.Node.LocalPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADragWhosePointerIsLostEndsWhereThePieceIsHeldWithoutDroppingIt(bool toBackground)
    {
        using var game = TestGame.AtLevel(1, Levels.TwoSmall());
        var piece = game.Piece(0);
        var from = TestGame.SquarePoint(piece);
        game.Press(from);
        game.MoveTo(from + TestGame.CellPoint("0_0") - TestGame.PivotPoint(piece));
        var held = TestGame.PivotPoint(piece);
        if (toBackground)
        {
            game.Runtime.SetBackground(true);
            game.Runtime.SetBackground(false);
        }
        else
        {
            game.Runtime.SetFocus(false);
        }

        game.Frame();
        Assert.Equal(("", held), (piece.Data!.CellPos, TestGame.PivotPoint(piece)));

        // The release that comes later belongs to no drag; the next press takes the piece afresh.
        game.Release();
        game.Runtime.SetFocus(true);
        Assert.Equal(("", held), (piece.Data.CellPos, TestGame.PivotPoint(piece)));
        game.TapPiece(piece);
        Assert.Equal(AngleType.Right, piece.Data.Angle);
    }

    /// <summary>Sets each level up in turn in the running scene, the main line and then the daily challenge.</summary>
    private static IEnumerable<string> EveryLevel(TestGame game)
    {
        var main = LevelDataConfig.InstanceAB.MaxLevel;
        for (var level = 1; level <= main; level++)
        {
            SetUp(game, () => App.Instance.LevelModel.MaxUnlockLevel.Value = level);
            yield return $"level {level}";
        }

        game.Do(() => App.Instance.BackHome());
        game.WaitForScene(SceneManager.HomeScene);

        // The first visit home offers the first-charge gift, which the player closes.
        if (TestGame.Dialog<FirstChargeDialog>().IsOpen)
        {
            game.Do(TestGame.Dialog<FirstChargeDialog>().CloseDialog);
        }

        game.Do(() => LevelDataConfigDaily.Instance.RandomLevelD = 1);
        game.EnterLevel(CopiesType.DailyChallenge);
        for (var id = 1; id <= LevelDataConfigDaily.Instance.All.Count; id++)
        {
            SetUp(game, () => LevelDataConfigDaily.Instance.RandomLevelD = id);
            yield return $"daily level {id}";
        }
    }

    private static void SetUp(TestGame game, Action choose)
    {
        game.Do(() =>
        {
            choose();
            TestGame.InGame.GetController<InGameMapController>().SetLevelData();
        });
        game.Frame();
    }

    /// <summary>Turns a waiting piece as a tap would, and lets the turn and any move back inside end at once.</summary>
    private static void TurnAtOnce(InGameLevelShapeItem piece, AngleType angle)
    {
        piece.SetCellRotation(angle);
        piece.KeepInside([.. TestGame.Board.LevelShapeItemList.Where(other => other != piece).SelectMany(other => other.RestingOutline())]);
        piece.StopTweens();
        (piece.Node.Angle, piece.Node.LocalPosition) = ((float)angle, piece.Data!.StartPos.XY());
    }

    /// <summary>The middle of each square, of each seam between two squares, and of each crossing of four.</summary>
    private static List<Vector2> PressPoints(InGameLevelShapeItem piece)
    {
        var squares = piece.Cells.Where(cell => cell.Node.Active)
            .Select(cell => Camera.Main!.WorldToScreen(cell.Node.WorldPosition)).ToList();
        const float Apart = GlobalDef.CELL_SIZE * 100;
        var points = new List<Vector2>(squares);
        foreach (var a in squares)
        {
            var near = squares.Where(b => Vector2.Distance(a, b) is > 1 and < Apart + 1).ToList();
            points.AddRange(near.Select(b => (a + b) / 2));
            points.AddRange(near.SelectMany(b => near, (b, c) => (a, b, c))
                .Where(t => Vector2.Distance(t.b, t.c) > Apart + 1 && squares.Any(d => Vector2.Distance(d, t.b + t.c - t.a) < 1))
                .Select(t => (t.b + t.c) / 2));
        }

        return points;
    }

    private static Vector2 DrawnCentre(InGameLevelShapeItem piece)
    {
        var squares = piece.Cells.Where(cell => cell.Node.Active)
            .Select(cell => Camera.Main!.WorldToScreen(cell.Node.WorldPosition)).ToList();
        return squares.Aggregate(Vector2.Zero, (sum, point) => sum + point) / squares.Count;
    }

    /// <summary>The first level whose pieces have a drawn part past their squares, and a point of that part.</summary>
    private static (InGameLevelShapeItem Piece, Vector2 Point) FirstOverhangingPiece(TestGame game)
    {
        foreach (var _ in EveryLevel(game))
        {
            foreach (var piece in TestGame.Board.LevelShapeItemList)
            {
                if (PointsPastTheSquares(piece).Where(point => point.IsOpaque).Take(1).ToList() is [var (point, _)])
                {
                    return (piece, point);
                }
            }
        }

        throw new InvalidOperationException("No animal reaches past its squares.");
    }

    /// <summary>
    /// Screen points of the picture that the piece shows now, in the cells of the picture's box that are not the
    /// piece's squares (nor their hit boxes): the middle of each drawn part there, and a clear point of each cell.
    /// </summary>
    private static List<(Vector2 Point, bool IsOpaque)> PointsPastTheSquares(InGameLevelShapeItem piece)
    {
        var points = new List<(Vector2, bool)>();
        if (piece._animalList.FirstOrDefault(frame => frame.IsRunning) is not { Sprite: { } sprite } frame)
        {
            return points;
        }

        var opacity = sprite.Opacity;
        var squares = piece.Cells.Where(cell => cell.Node.Active)
            .Select(cell => Rect.Around(cell.Node.WorldPosition, new Vector2(GlobalDef.CELL_SIZE + 0.06f))).ToList();
        var byCell = new Dictionary<(int, int), (List<(int X, int Y)> Opaque, List<(int X, int Y)> Clear)>();
        for (var y = 0; y < opacity.Height; y++)
        {
            for (var x = 0; x < opacity.Width; x++)
            {
                var world = WorldOf(x, y);
                if (squares.Any(square => square.Contains(world)))
                {
                    continue;
                }

                var cell = (x / 100, y / 100);
                var lists = byCell.TryGetValue(cell, out var known) ? known : byCell[cell] = ([], []);
                (opacity.IsOpaque(x, y) ? lists.Opaque : lists.Clear).Add((x, y));
            }
        }

        foreach (var (opaque, clear) in byCell.Values)
        {
            // Well inside a drawn part, not on its antialiased rim; and a clear point far from any paint.
            if (opaque.Where(p => Around(p, 2).All(q => opacity.IsOpaque(q.X, q.Y))).Take(1).ToList() is [var (ox, oy)])
            {
                points.Add((Camera.Main!.WorldToScreen(WorldOf(ox, oy)), true));
            }

            if (clear.Where(p => Around(p, 6).All(q => !opacity.IsOpaque(q.X, q.Y))).Take(1).ToList() is [var (cx, cy)])
            {
                points.Add((Camera.Main!.WorldToScreen(WorldOf(cx, cy)), false));
            }
        }

        return points;

        Vector2 WorldOf(int x, int y) => PixelInWorld(frame, x, y);

        static IEnumerable<(int X, int Y)> Around((int X, int Y) p, int reach) =>
            from dy in Enumerable.Range(-reach, 2 * reach + 1) from dx in Enumerable.Range(-reach, 2 * reach + 1) select (p.X + dx, p.Y + dy);
    }

    /// <summary>Where the middle of a pixel of a frame's picture, from its top left, lies in the world.</summary>
    private static Vector2 PixelInWorld(SpriteView frame, int x, int y)
    {
        var (sprite, opacity) = (frame.Sprite!, frame.Sprite!.Opacity);
        var local = (new Vector2((x + 0.5f) / opacity.Width, 1 - (y + 0.5f) / opacity.Height) - sprite.Pivot) * sprite.Size
            / Screen.PixelsPerUnit;
        return Vector2.Transform(local, frame.Node.ToWorld);
    }

    /// <summary>Where the opaque pixels of every frame that a piece may show lie in the world.</summary>
    private static IEnumerable<Vector2> DrawnPoints(InGameLevelShapeItem piece) =>
        from frame in piece._animalList.Where(frame => frame.Sprite is not null)
        let opacity = frame.Sprite!.Opacity
        from y in Enumerable.Range(0, opacity.Height)
        from x in Enumerable.Range(0, opacity.Width)
        where opacity.IsOpaque(x, y)
        select PixelInWorld(frame, x, y);

    /// <summary>The box of a frame's opaque pixels in the world.</summary>
    private static Rect DrawnBox(SpriteView frame)
    {
        var (sprite, opacity) = (frame.Sprite!, frame.Sprite!.Opacity);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var y = 0; y < opacity.Height; y++)
        {
            for (var x = 0; x < opacity.Width; x++)
            {
                if (opacity.IsOpaque(x, y))
                {
                    (min, max) = (Vector2.Min(min, new(x, y)), Vector2.Max(max, new(x + 1, y + 1)));
                }
            }
        }

        // Pixels from the top left, to the frame's space with its pivot at the origin.
        Vector2 Local(Vector2 pixel) => (new Vector2(pixel.X / opacity.Width, 1 - pixel.Y / opacity.Height) - sprite.Pivot)
            * sprite.Size / Screen.PixelsPerUnit;
        return Rect.Between(Local(min), Local(max)).Transformed(frame.Node.ToWorld);
    }

    private static bool IsPartOf(InGameLevelShapeItem piece, Node hit) =>
        IsSquareOf(piece, hit) || piece._animalList.Any(frame => frame.Node == hit);

    private static bool IsSquareOf(InGameLevelShapeItem piece, Node hit) =>
        hit.Get<InGameLevelShapeChild>() is { } square && piece.Cells.Contains(square);
}
