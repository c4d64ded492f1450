/*
 * Checks how the level, group and shape tables are chosen and read, and the geometry that places
 * slots and cells. Most tests hand Tables a dictionary from table name to JSON text and then ask
 * the table classes, which keep their chosen instance in static state until it is freed. Levels
 * writes a mark into the first map cell and MapOf reads it back, so an assertion can tell which
 * table answered. The clone and geometry tests need no tables and work on values alone.
 */
namespace PebbleSort.Tests.Puzzle;

public class LevelTablesTests
{
    [Theory]
    [InlineData(0, "plain")]
    [InlineData(1, "plain")]
    [InlineData(2, "two")]
    [InlineData(3, "three")]
    public void TheSwitchPicksTheVariantAtTheFirstAccessOnly(int levelUseConfig, string expected)
    {
        using var run = Tables(new()
        {
            ["LevelDataConfig"] = Levels(1, "plain"),
            ["LevelDataConfig2"] = Levels(1, "two"),
            ["LevelDataConfig3"] = Levels(1, "three"),
        });

        Assert.Equal(expected, MapOf(LevelDataConfig.InstanceFor(levelUseConfig)));
        // The second call names another variant on purpose: after 0 it asks for 3 and must still
        // get "plain", after 3 it asks for 2 and must still get "three".
        Assert.Equal(expected, MapOf(LevelDataConfig.InstanceFor(levelUseConfig == 3 ? 2 : 3)));
    }

    [Fact]
    public void TheSavedRemoteSwitchChoosesTheMainTable()
    {
        using var run = Tables(new() { ["LevelDataConfig"] = Levels(1, "plain"), ["LevelDataConfig4"] = Levels(1, "four") });
        // The object is discarded because only the value it leaves under the key matters;
        // InstanceAB looks there for its variant.
        _ = new PersistenceData<int>("RemoteControlSystem_LevelUseConfig", 4, useStored: false);

        Assert.Equal("four", MapOf(LevelDataConfig.InstanceAB));
    }

    [Fact]
    public void ATableReadAheadIsTheOneThatTheFirstAccessChoosesOrIsDropped()
    {
        // The two tables differ in length as well as in mark, so MaxLevel and MapOf must agree on
        // which one was read.
        using var run = Tables(new() { ["LevelDataConfig"] = Levels(2, "plain"), ["LevelDataConfig2"] = Levels(1, "two") });
        _ = new PersistenceData<int>("RemoteControlSystem_LevelUseConfig", 1, useStored: false);
        LevelDataConfig.PrepareAB();

        // The switch changes between the reading ahead and the first access, which then reads its own variant.
        _ = new PersistenceData<int>("RemoteControlSystem_LevelUseConfig", 2, useStored: false);
        Assert.Equal("two", MapOf(LevelDataConfig.InstanceAB));

        // Without freeing, the "two" table chosen above would stay in use. The switch still stands
        // at 2 when the table is read ahead, and moves to 1 before the access.
        LevelDataConfig.FreeInstance();
        LevelDataConfig.PrepareAB();
        _ = new PersistenceData<int>("RemoteControlSystem_LevelUseConfig", 1, useStored: false);
        var table = LevelDataConfig.InstanceAB;
        Assert.Equal((2, "plain"), (table.MaxLevel, MapOf(table)));

        // Read ahead and used as read.
        LevelDataConfig.FreeInstance();
        LevelDataConfig.PrepareAB();
        table = LevelDataConfig.InstanceAB;
        Assert.Equal((2, "plain"), (table.MaxLevel, MapOf(table)));
    }

    [Fact]
    public void ASwitchNamingAVariantThatIsNotShippedFallsBackToThePlainTable()
    {
        using var run = Tables(new() { ["LevelDataConfig"] = Levels(3, "plain") });

        // No table is supplied for 7, so the plain one with its three levels has to answer, and
        // the log names the missing variant.
        var table = LevelDataConfig.InstanceFor(7);

        Assert.Equal((3, "plain"), (table.MaxLevel, MapOf(table)));
        Assert.True(run.HasLogged("LevelDataConfig7 is not shipped"));
    }

    [Fact]
    public void PastTheLastLevelOneReplayIsDrawnFromLevelElevenOnAndKeptUntilWon()
    {
        using var run = Tables(new() { ["LevelDataConfig"] = Levels(120, "x") });
        var table = LevelDataConfig.InstanceFor(1);

        // Level 120 has not been passed yet, so it is served itself and no replay is drawn, which
        // leaves RandomLevel at -1.
        Assert.Equal(120, table.GetLevelData(120, passed: 120)!.IntID);
        Assert.Equal(-1, table.RandomLevel);

        var drawn = new HashSet<int>();
        for (var win = 0; win < 200; win++)
        {
            var replay = table.GetLevelData(120, passed: 121)!.IntID;
            Assert.InRange(replay, 11, 120);
            // A second request without a win must return the level already drawn.
            Assert.Equal(replay, table.GetLevelData(120, passed: 121)!.IntID);
            drawn.Add(replay);
            // Setting -1 stands in for a win: it forgets the kept replay, so the next round draws
            // again.
            table.RandomLevel = -1;
        }

        // Levels 11 to 120 give 110 candidates; 200 even draws would hit about 92 of them, so 50
        // leaves wide room for chance yet catches a draw stuck on a few levels.
        Assert.True(drawn.Count > 50, $"only {drawn.Count} different replays");
    }

    [Fact]
    public void AShortTableReplaysAnyOfItsLevels()
    {
        using var run = Tables(new() { ["LevelDataConfig"] = Levels(4, "x") });
        var table = LevelDataConfig.InstanceFor(1);

        // Four levels end before level eleven, so the draw has to span the whole table. Each
        // element resets RandomLevel and draws in the same step, so no draw repeats a kept one.
        var drawn = Enumerable.Range(0, 100).Select(_ =>
        {
            table.RandomLevel = -1;
            return table.GetLevelData(4, passed: 5)!.IntID;
        }).ToHashSet();

        Assert.Equal([1, 2, 3, 4], drawn.Order());
    }

    [Fact]
    public void GroupRowsFallBackToTheLargestLevel()
    {
        // The rows stand out of order, 1, 3, 2, so a fallback that merely took the last row would
        // give 4002 instead of 4003.
        using var run = Tables(new()
        {
            ["LevelGroupConfig"] = """[{"LevelId": 1, "LevelName": 4001, "TimeLimit": 60, "Reward": 10}, {"LevelId": 3, "LevelName": 4003, "TimeLimit": 90, "Reward": 15}, {"LevelId": 2, "LevelName": 4002, "TimeLimit": 70, "Reward": 10}]""",
            ["LevelGroupConfigD"] = """[{"LevelId": 1, "LevelName": 4501, "TimeLimit": 100, "Reward": 30}]""",
        });

        Assert.Equal(4002, LevelGroupConfig.Instance.GetLevelGroupData(2)!.LevelName);
        Assert.Equal(4003, LevelGroupConfig.Instance.GetLevelGroupData(120)!.LevelName);
        Assert.Equal(4501, LevelGroupConfigD.Instance.GetLevelGroupData(-1)!.LevelName);
        // Falling back to the largest level is an ordinary answer here and must not be logged as a
        // missing row.
        Assert.False(run.HasLogged("Get not exist"));
    }

    [Fact]
    public void TheDailyLevelStaysTheSameUntilItIsWon()
    {
        using var run = Tables(new() { ["LevelDataConfigDaily"] = Levels(60, "d") });
        var table = LevelDataConfigDaily.Instance;

        var first = table.GetLevelData()!.IntID;

        Assert.InRange(first, 1, 60);
        Assert.All(Enumerable.Range(0, 5), _ => Assert.Equal(first, LevelDataConfigDaily.Instance.GetLevelData()!.IntID));
    }

    [Fact]
    public void APieceMadeInCodeTakesItsAnimalsMaskAndALooksOfItsKind()
    {
        using var run = Tables(new() { ["ShapeDataConfig"] = """[{"IntID": 7, "Shape": [9, 10, 16, 22]}, {"IntID": 1000, "Shape": [16]}]""" });

        var animal = new LevelShape(0, ShapeID.ID7);
        var obstacle = new LevelShape(1, ShapeID.ID1000);
        // Spoils the list of the first piece; the next piece made from the same ID must still show
        // the four slots of the table.
        animal.Shape.Add(99);

        Assert.Equal([9, 10, 16, 22], new LevelShape(2, ShapeID.ID7).Shape);
        Assert.Equal((ShapeType.Animal, 1f), (animal.Type, animal.Color.A));
        Assert.Equal((ShapeType.Obstacle, Color.Black), (obstacle.Type, obstacle.Color));
        Assert.Equal(LevelShape.DefaultPos, animal.StartPos);
    }

    [Fact]
    public void ACloneSharesNoListWithItsLevel()
    {
        var level = new LevelData(5) { MapList = ["0_0"], ShapeList = [new LevelShape { ID = ShapeID.ID2, Shape = [16, 22], CellPos = "0_0" }] };

        var copy = level.Clone();
        copy.MapList.Add("0_1");
        copy.ShapeList[0].Shape.Add(10);
        copy.ShapeList.Add(new LevelShape());

        // The copy now has two cells, two pieces and three slots in its first piece, while the
        // source must still count 1, 1 and 2. The first and last values show that the id and cell
        // position were carried over.
        Assert.Equal((5, 1, 1, 2, "0_0"), (copy.IntID, level.MapList.Count, level.ShapeList.Count, level.ShapeList[0].Shape.Count, copy.ShapeList[0].CellPos));
    }

    /// <summary>
    /// Slots run row by row through a 6 by 6 grid from 1, with slot 16 as pivot: slot 1 lies at row
    /// -2, column -3. A turn to the right maps (row, column) to (-column, row), which gives (3,
    /// -2); Left maps it to (column, -row), so slot 22 at (1, 0) goes to (0, -1). Null leaves the
    /// slot unturned.
    /// </summary>
    [Theory]
    [InlineData(1, AngleType.Up, -2, -3)]
    [InlineData(1, AngleType.Right, 3, -2)]
    [InlineData(16, AngleType.Left, 0, 0)]
    [InlineData(22, AngleType.Left, 0, -1)]
    [InlineData(22, AngleType.Bottom, -1, 0)]
    [InlineData(36, AngleType.Null, 3, 2)]
    public void SlotsTurnAboutThePivot(int slot, AngleType angle, int row, int column) =>
        Assert.Equal((row, column), LevelGeometry.SlotOffset(slot, angle));

    [Fact]
    public void CellsLieWhereThePlayingBoardPutsThem()
    {
        Assert.Equal(new Vector2(-3.56f, -3.45f), LevelGeometry.CellPos(0, 0), new Vector2Comparer());
        // From cell 0 to cell 7 each axis grows by 7.42, which makes a pitch of 1.06 per cell.
        Assert.Equal(new Vector2(3.86f, 3.97f), LevelGeometry.CellPos(7, 7), new Vector2Comparer());
        Assert.Equal((7, 0), LevelGeometry.ParseCell("7_0"));
        // Refused are a row beyond 7, a leading zero, a missing column, letters, a third part and
        // an empty id; each gives null instead of throwing.
        Assert.All(new[] { "8_0", "07_1", "1_", "a_b", "1_2_3", "" }, id => Assert.Null(LevelGeometry.ParseCell(id)));
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Vectors within the tolerance count as equal and equal values must share a hash, so one
        /// constant serves for all.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }

    private static string MapOf(LevelDataConfig table) => table.GetConfigByID(1)!.MapList[0];

    /// <summary>Levels numbered from 1 whose one cell id carries a mark, to tell the tables apart.</summary>
    private static string Levels(int count, string mark) =>
        "[" + string.Join(",", Enumerable.Range(1, count).Select(n => $$"""{"IntID": {{n}}, "MapList": ["{{mark}}"], "ShapeList": []}""")) + "]";

    /// <summary>
    /// The caller owns the returned run and must dispose it. The log text of a missing variant is
    /// allowed before any table is touched, since the fallback test provokes it.
    /// </summary>
    private static HeadlessRun Tables(Dictionary<string, string> tables)
    {
        var run = TableRun.With(tables);
        run.Allow("not shipped");
        return run;
    }
}
