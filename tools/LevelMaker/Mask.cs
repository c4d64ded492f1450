namespace PebbleSort.LevelMaker;

/// <summary>One way an animal can lie: the cells it covers, in whole cells from its pivot slot.</summary>
internal sealed record Pose(AngleType Angle, (int Row, int Column)[] Cells)
{
    /// <summary>The same cells moved so that the lowest row and column are 0, which makes equal poses equal.</summary>
    public string Key { get; } = KeyOf(Cells);

    private static string KeyOf((int Row, int Column)[] cells)
    {
        int row = cells.Min(cell => cell.Row), column = cells.Min(cell => cell.Column);
        return string.Join(';', cells.Select(cell => (cell.Row - row) * 8 + cell.Column - column).Order());
    }
}

/// <summary>An animal kind with its mask and its distinct poses under turning (a piece is never mirrored).</summary>
internal sealed class Mask
{
    public static readonly AngleType[] Angles = [AngleType.Up, AngleType.Right, AngleType.Bottom, AngleType.Left];

    public Mask(ShapeID id, IReadOnlyList<int> slots)
    {
        ID = id;
        Slots = [.. slots];
        Poses = [.. Angles
            .Select(angle => new Pose(angle, [.. slots.Select(slot => LevelGeometry.SlotOffset(slot, angle))]))
            .DistinctBy(pose => pose.Key)];
    }

    public ShapeID ID { get; }
    public int[] Slots { get; }
    public int Size => Slots.Length;

    /// <summary>Distinct poses, each under the first angle that gives it.</summary>
    public Pose[] Poses { get; }

    /// <summary>The distinct pose that an angle gives.</summary>
    public Pose PoseAt(AngleType angle)
    {
        var key = new Pose(angle, [.. Slots.Select(slot => LevelGeometry.SlotOffset(slot, angle))]).Key;
        return Poses.First(pose => pose.Key == key);
    }

    public static Dictionary<ShapeID, Mask> Read(string file) =>
        ContentJson.Read<List<ShapeData>>(File.ReadAllBytes(file))
            .Where(row => row.IntID is >= 1 and < 1000)
            .ToDictionary(row => (ShapeID)row.IntID, row => new Mask((ShapeID)row.IntID, row.Shape));
}
