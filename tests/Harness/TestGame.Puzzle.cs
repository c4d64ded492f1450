namespace PebbleSort.Harness;

// The in-game scene, as a player meets it: a level under way, its pieces, its board and its panels.
public sealed partial class TestGame
{
    /// <summary>Every kind of piece, so that no level stops to introduce an animal.</summary>
    public static readonly string AllAnimals = string.Join("|", Enum.GetValues<ShapeID>());

    public static InGame InGame => SceneElementManager.Instance.Resolve<InGame>()
        ?? throw new InvalidOperationException("No level is being played.");

    public static CellMapModel Board => InGame.CellMapModel;

    public static bool IsPlaying => App.GetSystem<AnimalSystem>().IsPlaying;

    /// <summary>
    /// A player past the tutorial who has started a main-line level and can touch its pieces.
    /// </summary>
    /// <param name="levels">Level rows that stand in for the shipped table; none plays the shipped levels.</param>
    public static TestGame AtLevel(
        int level, IReadOnlyList<(LevelData Level, LevelGroupData Group)>? levels = null, Action<TestGame>? prepare = null)
    {
        var game = AtHome(level, each =>
        {
            Save("AppLevelModel_NewAnimal", AllAnimals);
            prepare?.Invoke(each);
        });
        if (levels is not null)
        {
            game.Do(() => UseLevels(levels));
        }

        game.EnterLevel();
        return game;
    }

    /// <summary>Puts level rows in place of the shipped ones, for the rest of the run.</summary>
    public static void UseLevels(IReadOnlyList<(LevelData Level, LevelGroupData Group)> levels)
    {
        var (rows, groups) = (LevelDataConfig.InstanceAB.All, LevelGroupConfig.Instance.All);
        rows.Clear();
        groups.Clear();
        rows.AddRange(levels.Select(pair => pair.Level));
        groups.AddRange(levels.Select(pair => pair.Group));
    }

    /// <summary>Goes from home into the level that the play button starts, and waits until it can be played.</summary>
    public void EnterLevel(CopiesType mode = CopiesType.Thread)
    {
        Do(() => App.Instance.EnterGame(mode));
        WaitForScene(SceneManager.InGameScene);
        WaitUntilPlaying();
    }

    public void WaitUntilPlaying(double maxSeconds = 10) => WaitUntil(() => IsPlaying, maxSeconds);

    /// <summary>A piece of the level being played, in the level's order.</summary>
    public InGameLevelShapeItem Piece(int index) => Board.LevelShapeItemList[index];

    public InGameLevelShapeItem Twin(int index) => Board.LevelShapeTipsList[index];

    public static T View<T>() where T : class, IElementComponent => InGame.GetView<T>();

    /// <summary>Where a board cell lies on the screen.</summary>
    public static Vector2 CellPoint(string id) =>
        Camera.Main!.WorldToScreen(Board.CellList[id].Node.WorldPosition);

    /// <summary>Where a piece's pivot lies on the screen.</summary>
    public static Vector2 PivotPoint(InGameLevelShapeItem piece) =>
        Camera.Main!.WorldToScreen(piece.Node.WorldPosition);

    /// <summary>Taps a piece on one of its own squares.</summary>
    public void TapPiece(InGameLevelShapeItem piece) => Tap(SquarePoint(piece));

    /// <summary>
    /// Picks a piece up by one of its squares and drags it until its pivot lies over a point of the screen.
    /// </summary>
    public void DragPiece(InGameLevelShapeItem piece, Vector2 pivotTo, int frames = 6)
    {
        var from = SquarePoint(piece);
        Drag(from, from + pivotTo - PivotPoint(piece), frames);
    }

    public void DragPieceToCell(InGameLevelShapeItem piece, string cell, int frames = 6) =>
        DragPiece(piece, CellPoint(cell), frames);

    /// <summary>The middle of the piece's first square that nothing else covers.</summary>
    public static Vector2 SquarePoint(InGameLevelShapeItem piece)
    {
        var hits = new List<Node>();
        foreach (var square in piece.Cells.Where(cell => cell.Node.Active))
        {
            var point = Camera.Main!.WorldToScreen(square.Node.WorldPosition);
            Raycast.All(point, hits);
            if (hits.Count > 0 && hits[0] == square.Node)
            {
                return point;
            }
        }

        throw new InvalidOperationException($"No square of {piece.Data?.ID} can be touched.");
    }
}
