using System.Globalization;
using System.Text;
using System.Text.Json;

namespace PebbleSort.LevelMaker;

/// <summary>Writes the tables, one row a line, and the level names in every language.</summary>
internal static class Output
{
    /// <summary>The first tag number of the main-line names ("Txt4001" names level 1).</summary>
    public const int MainNameBase = 4000;

    /// <summary>The same for the daily levels ("Txt4501" names daily level 1).</summary>
    public const int DailyNameBase = 4500;

    // A soft colour for each kind's squares, which show only where an animal has no picture.
    private static readonly int[] Tints =
        [0xf2c14e, 0x7fc8a9, 0xf08a5d, 0x8fb8de, 0xe5989b, 0xb5c99a, 0xc3a6d8, 0xf6bd60, 0x84a59d, 0xf28482];

    private sealed record ShapeRow(
        int Index, Color Color, AngleType RecoveryAngle, string RecoveryCellPos, Vector3 ResetPos, AngleType ResetAngle,
        ShapeID ID, ShapeType Type, List<int> Shape);

    private sealed record LevelRow(int IntID, List<string> MapList, List<ShapeRow> ShapeList, int Sort);

    /// <summary>A level as the game reads it.</summary>
    public static LevelData ToLevelData(Level level) => new(level.Number)
    {
        MapList = [.. level.Cells.Select(cell => LevelGeometry.CellId(cell.Row, cell.Column))],
        ShapeList = [.. level.Pieces.Select((piece, i) => new LevelShape
        {
            Index = i,
            Color = TintOf(piece.Mask.ID),
            RecoveryAngle = piece.Solution.Angle,
            RecoveryCellPos = LevelGeometry.CellId(piece.Solution.Row, piece.Solution.Column),
            ResetPos = new Vector3(piece.Home, 0),
            ResetAngle = piece.Start,
            ID = piece.Mask.ID,
            Type = ShapeType.Animal,
            Shape = [.. piece.Mask.Slots],
        })],
    };

    // Three decimals are plenty for a tint and keep the rows short.
    private static Color TintOf(ShapeID id)
    {
        var tint = Color.Hex(Tints[((int)id - 1) % Tints.Length]);
        return new Color(MathF.Round(tint.R, 3), MathF.Round(tint.G, 3), MathF.Round(tint.B, 3));
    }

    // Live play state is left out of the rows.
    public static void Levels(string file, IEnumerable<Level> levels) => Lines(file, levels.Select(ToLevelData).Select(level =>
        new LevelRow(level.IntID, level.MapList, [.. level.ShapeList.Select(shape => new ShapeRow(
            shape.Index, shape.Color, shape.RecoveryAngle, shape.RecoveryCellPos, shape.ResetPos, shape.ResetAngle,
            shape.ID, shape.Type, shape.Shape))], level.Sort)));

    public static void Groups(string file, IEnumerable<Level> levels, int nameBase) => Lines(file, levels.Select(level =>
        new LevelGroupData { LevelId = level.Number, LevelName = nameBase + level.Number, TimeLimit = level.TimeLimit, Reward = level.Reward }));

    public static void Rows<T>(string file, IEnumerable<T> rows) => Lines(file, rows);

    public static void Names(string file, int mainCount, int dailyCount)
    {
        var text = new StringBuilder("{\n");
        var names = Enumerable.Range(1, mainCount).Select(n => (MainNameBase + n, n, false))
            .Concat(Enumerable.Range(1, dailyCount).Select(n => (DailyNameBase + n, n, true))).ToList();
        foreach (var (i, (tag, n, daily)) in names.Index())
        {
            var number = n.ToString(CultureInfo.InvariantCulture);
            var (en, cn, cns, jp) = daily
                ? ($"Challenge {number}", $"挑战 {number}", $"挑戰 {number}", $"チャレンジ {number}")
                : ($"Level {number}", $"第{number}关", $"第{number}關", $"レベル {number}");
            text.Append(CultureInfo.InvariantCulture,
                $"  \"Txt{tag}\": {{\"en\": \"{en}\", \"cn\": \"{cn}\", \"cns\": \"{cns}\", \"jp\": \"{jp}\"}}");
            text.Append(i < names.Count - 1 ? ",\n" : "\n");
        }

        File.WriteAllText(file, text.Append("}\n").ToString());
    }

    private static void Lines<T>(string file, IEnumerable<T> rows)
    {
        var lines = rows.Select(row => "  " + JsonSerializer.Serialize(row, ContentJson.Options));
        File.WriteAllText(file, "[\n" + string.Join(",\n", lines) + "\n]\n");
    }
}
