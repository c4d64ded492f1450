namespace PebbleSort.Tests.Puzzle;

/// <summary>Small levels made for the tests, each with its solution.</summary>
internal static class Levels
{
    /// <summary>Slots of a square of four (an owl) and of an upright pair (a penguin).</summary>
    public static readonly List<int> Square = [16, 17, 22, 23];

    public static readonly List<int> Pair = [16, 22];

    /// <summary>
    /// Level 1: a 2 by 2 board at the lower left of the 8 by 8 cells and two upright pairs that fill it side by side.
    /// Level 2: one square of four on the same board. Level 3: two separate columns of two, for two upright pairs.
    /// All have a clock of 60 s unless told otherwise.
    /// </summary>
    public static List<(LevelData, LevelGroupData)> TwoSmall(int timeLimit = 60) =>
    [
        Level(1, timeLimit, ["0_0", "0_1", "1_0", "1_1"],
            Piece(ShapeID.ID2, Pair, "0_0", new Vector3(-2.2f, -6.6f, 0)),
            Piece(ShapeID.ID2, Pair, "0_1", new Vector3(1.6f, -6.6f, 0))),
        Level(2, timeLimit, ["0_0", "0_1", "1_0", "1_1"],
            Piece(ShapeID.ID5, Square, "0_0", new Vector3(-1.5f, -6.6f, 0))),
        Level(3, timeLimit, ["0_0", "1_0", "0_2", "1_2"],
            Piece(ShapeID.ID2, Pair, "0_0", new Vector3(-2.2f, -6.6f, 0)),
            Piece(ShapeID.ID2, Pair, "0_2", new Vector3(1.6f, -6.6f, 0))),
    ];

    public static (LevelData, LevelGroupData) Level(int id, int timeLimit, List<string> cells, params LevelShape[] pieces) =>
        (new LevelData(id) { MapList = cells, ShapeList = [.. pieces] },
            new LevelGroupData { LevelId = id, LevelName = 100 + id, TimeLimit = timeLimit, Reward = 10 });

    public static LevelShape Piece(ShapeID id, List<int> shape, string solution, Vector3 home, AngleType angle = AngleType.Up) =>
        new()
        {
            ID = id,
            Shape = [.. shape],
            Color = Color.Hex(0xf2c14e),
            RecoveryCellPos = solution,
            RecoveryAngle = angle,
            ResetPos = home,
            ResetAngle = AngleType.Up,
        };
}
