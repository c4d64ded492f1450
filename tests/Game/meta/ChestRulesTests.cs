/*
 * Checks the arithmetic of the chest tracks without opening any dialog. Track loads small level
 * and animal tables, and the tests ask LevelChestConfig or AnimalChestConfig about a progress
 * number. Progress is a running total, so the level chests of 5, 10 and 15 are full at 5, 15 and
 * 30. Answers come as a ChestProgressStep, whose X, Y and Z are the chest id, the units it needs
 * and the units inside it.
 */
namespace PebbleSort.Tests.Meta;

public class ChestRulesTests
{
    // Chests of 5, 10 and 15 levels; the third asks for an advert.
    private const string Chests = """
        [{"Id": 1, "LevelNum": 5, "Reward": [0, 50], "Open": 0},
         {"Id": 2, "LevelNum": 10, "Reward": [9, 2], "Open": 0},
         {"Id": 3, "LevelNum": 15, "Reward": [0, 200], "Open": 1}]
        """;

    /// <summary>
    /// A total that lands exactly on a chest's end still belongs to that chest: 5 gives chest 1
    /// full, and 6 gives chest 2 with 1. For 12 the first 5 are taken off, leaving 7. Past 30 the
    /// last chest starts over, so 33 gives 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 5, 0)]
    [InlineData(4, 1, 5, 4)]
    [InlineData(5, 1, 5, 5)]
    [InlineData(6, 2, 10, 1)]
    [InlineData(12, 2, 10, 7)]
    [InlineData(30, 3, 15, 15)]
    [InlineData(33, 3, 15, 3)]
    public void TheStepIsTheChestBeingFilled(int progress, int id, int units, int inside)
    {
        using var run = Track(Chests);
        Assert.Equal(new ChestProgressStep(id, units, inside), LevelChestConfig.Instance.GetLastByNum(progress));
    }

    /// <summary>
    /// The id is that of the last full chest: 14 is one short of 5 + 10 and still gives 1. Past the
    /// end it stays at 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(14, 1)]
    [InlineData(15, 2)]
    [InlineData(99, 3)]
    public void EarnedChestsCountOnlyWhenFull(int progress, int id)
    {
        using var run = Track(Chests);
        Assert.Equal(id, LevelChestConfig.Instance.GetIdByNum(progress));
    }

    [Fact]
    public void TheBarRunsThroughEveryChestOnTheWay()
    {
        using var run = Track(Chests);
        var table = LevelChestConfig.Instance;

        // A bar moving from 4 to 12 starts at 4 of 5, fills chest 1, then shows chest 2 at 12 - 5
        // = 7.
        Assert.Equal([new(1, 5, 4), new(1, 5, 5), new(2, 10, 7)], table.GetListByNum(4, 12));
        // A start on a boundary begins with the full chest, not with an empty next one.
        Assert.Equal([new(1, 5, 5), new(2, 10, 10), new(3, 15, 1)], table.GetListByNum(5, 16));
        // An end on a boundary adds no empty step for chest 2.
        Assert.Equal([new(1, 5, 4), new(1, 5, 5)], table.GetListByNum(4, 5));
    }

    [Fact]
    public void PastTheLastChestTheListCanHoldOneStepWhoseFillStopsAtFull()
    {
        using var run = Track(Chests);

        var table = LevelChestConfig.Instance;
        var steps = table.GetListByNum(45, 46);

        Assert.Equal([new ChestProgressStep(3, 15, 1)], table.GetListByNum(30, 31));
        // Here the inside count exceeds the chest: 46 - 45 = 1 more on top of a full 15 gives 16.
        // Fill is capped at 1, while ButtonFill wraps round to 1 of 15.
        Assert.Equal([new ChestProgressStep(3, 15, 16)], steps);
        Assert.Equal(1, steps[0].Fill);
        Assert.Equal(1 / 15f, steps[0].ButtonFill);
    }

    /// <summary>
    /// A full chest and a whole multiple, such as 30 of 15, fill the button completely instead of
    /// wrapping to 0. A step that needs 0 units gives 0 for both rather than dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 0, 0f, 0f)]
    [InlineData(1, 5, 5, 1f, 1f)]
    [InlineData(3, 15, 3, 0.2f, 0.2f)]
    [InlineData(3, 15, 30, 1f, 1f)]
    [InlineData(0, 0, 7, 0f, 0f)]
    public void FillsOfBarsAndButtons(int id, int units, int inside, float fill, float buttonFill)
    {
        var step = new ChestProgressStep(id, units, inside);
        Assert.Equal((fill, buttonFill), (step.Fill, step.ButtonFill));
    }

    [Theory]
    // Nothing yet: chest 1, empty.
    [InlineData(0, 0, 1, 0, 0)]
    // Exactly on the first chest: it is ready, and stays shown once claimed.
    [InlineData(5, 0, 1, 5, 1)]
    [InlineData(5, 1, 1, 5, 0)]
    [InlineData(6, 1, 2, 1, 0)]
    // Two chests ahead: the first unclaimed one shows complete.
    [InlineData(15, 0, 1, 5, 2)]
    [InlineData(15, 1, 2, 10, 1)]
    // Beyond the last chest with all claimed: the last one, counting on.
    [InlineData(33, 3, 3, 3, 0)]
    public void TheDialogShowsTheNextChestToClaim(int progress, int received, int id, int inside, int ready)
    {
        using var run = Track(Chests);
        var table = LevelChestConfig.Instance;

        var (row, step) = table.GetShownChest(progress, received)!.Value;

        Assert.Equal((id, inside, ready), (row.Id, step.Z, table.GetReadyCount(progress, received)));
        // The units in the step must be those of the row returned with it, or the bar and the
        // reward would belong to different chests.
        Assert.Equal(row.LevelNum, step.Y);
    }

    [Fact]
    public void AnEmptyTrackGivesNoChest()
    {
        using var run = Track("[]");
        var table = LevelChestConfig.Instance;

        // With no rows the id and units are 0, and the whole progress stays in the inside count.
        Assert.Equal(new ChestProgressStep(0, 0, 4), table.GetLastByNum(4));
        Assert.Equal(0, table.GetIdByNum(4));
        Assert.Null(table.GetShownChest(4, 0));
    }

    [Fact]
    public void AnimalChestsCountAnimals()
    {
        using var run = Track(Chests, """[{"Id": 1, "AnimalNum": 20, "Reward": [0, 100], "Open": 1}, {"Id": 2, "AnimalNum": 30, "Reward": [9, 3], "Open": 0}]""");

        // 55 covers 20 + 30 with 5 over, so both chests are ready. The first unclaimed one shows
        // 20 of 20, not the whole 55.
        var (row, step) = AnimalChestConfig.Instance.GetShownChest(55, 0)!.Value;

        Assert.Equal((1, new ChestProgressStep(1, 20, 20), new Int2(0, 100)), (row.Open, step, row.Reward));
        Assert.Equal(2, AnimalChestConfig.Instance.GetReadyCount(55, 0));
    }

    /// <summary>
    /// Both tables are supplied for each run, the animal one empty unless given. The caller owns
    /// the run and disposes it.
    /// </summary>
    private static HeadlessRun Track(string levelChests, string animalChests = "[]") =>
        TableRun.With(new() { ["LevelChestConfig"] = levelChests, ["AnimalChestConfig"] = animalChests });
}
