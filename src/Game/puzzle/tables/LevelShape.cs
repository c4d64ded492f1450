namespace PebbleSort.Puzzle;

/// <summary>
/// One piece of a level: its animal, its mask, where it waits and where it lies in the solution.
/// The last four fields are live play state; every level start sets them afresh.
/// </summary>
public sealed class LevelShape
{
    /// <summary>Where a piece stands before anything has placed it.</summary>
    public static readonly Vector3 DefaultPos = new(-3.39f, -6.03f, 0);

    /// <summary>For rows read from a table.</summary>
    public LevelShape()
    {
    }

    /// <summary>A new piece of a kind, with that kind's mask and a colour of its own.</summary>
    public LevelShape(int index, ShapeID id)
    {
        Index = index;
        ID = id;
        Type = (int)id < 1000 ? ShapeType.Animal : ShapeType.Obstacle;
        Color = (int)id < 1000 ? Util.RandomColorRGB() : Color.Black;
        Shape = ShapeDataConfig.Instance.TryGetConfigByID((int)id, out var mask) ? [.. mask.Shape] : [];
    }

    /// <summary>An ordinal from when the piece was made; the game does not read it.</summary>
    public int Index;

    /// <summary>The tint of the slot squares.</summary>
    public Color Color = Color.White;

    /// <summary>The board position in the solution, worked out from <see cref="RecoveryCellPos"/> at each start.</summary>
    public Vector3 RecoveryPos = DefaultPos;

    public AngleType RecoveryAngle;

    /// <summary>The cell "r_c" under the pivot slot in the solution.</summary>
    public string RecoveryCellPos = "";

    /// <summary>The home beside the board, where the piece starts and where a rejected drop sends it.</summary>
    public Vector3 ResetPos;

    public AngleType ResetAngle;

    /// <summary>A column that the game does not read.</summary>
    public string ResetCellPos = "";

    public ShapeID ID;

    /// <summary>Set when the piece is made; the game does not read it.</summary>
    public ShapeType Type = ShapeType.Animal;

    /// <summary>The occupied slots of the 6 by 6 mask, 1 to 36, row by row from the lower left.</summary>
    public List<int> Shape = [];

    /// <summary>Where the piece last came to rest.</summary>
    public Vector3 StartPos = DefaultPos;

    /// <summary>The cell under the pivot slot while the piece lies on the board, else empty.</summary>
    public string CellPos = "";

    public AngleType Angle;

    public ShapeID GetID() => ID;

    public int GetShapeCount() => Shape.Count;

    public LevelShape Clone() => new()
    {
        Index = Index,
        Color = Color,
        RecoveryPos = RecoveryPos,
        RecoveryAngle = RecoveryAngle,
        RecoveryCellPos = RecoveryCellPos,
        ResetPos = ResetPos,
        ResetAngle = ResetAngle,
        ResetCellPos = ResetCellPos,
        ID = ID,
        Type = Type,
        Shape = [.. Shape],
        StartPos = StartPos,
        CellPos = CellPos,
        Angle = Angle,
    };
}
