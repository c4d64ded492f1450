/*
 * Checks the level rules of the content build by spoiling one thing at a time in the shipped
 * tables. Each test loads the content, edits a table as text, writes it back into the set and runs
 * the build, which must throw a ContentException naming the file and the reason. The shipped
 * tables themselves must pass, or a failure here would not prove which edit caused it.
 */
using System.Text;
using System.Text.RegularExpressions;
using PebbleSort.ContentPacker;
using PebbleSort.Harness;

namespace PebbleSort.Tests.Tools;

public partial class LevelCheckTests
{
    private const string Main = "tables/LevelDataConfig.json";
    private const string Groups = "tables/LevelGroupConfig.json";
    private const string Chests = "tables/LevelChestConfig.json";

    [Fact]
    public void TheShippedLevelsPass() => ContentBuild.Run(Shipped());

    /// <summary>
    /// Each case gives the table, the row, the pattern to find, its replacement and a part of the
    /// expected message.
    /// </summary>
    [Theory]
    [InlineData(Main, 2, "\"RecoveryCellPos\":\"[^\"]+\"", "\"RecoveryCellPos\":\"7_7\"", "row 2: piece 1")]
    [InlineData(Main, 2, "\"Shape\":\\[16", "\"Shape\":[15,16", "does not have its animal's mask")]
    [InlineData(Main, 5, "\"ResetPos\":\\[[^\\]]+\\]", "\"ResetPos\":[0,-9.3,0]", "row 5: piece 1")]
    [InlineData(Main, 5, "\"ResetPos\":\\[[^\\]]+\\]", "\"ResetPos\":[0.15,0.26,0]", "starts touching a used cell")]
    [InlineData(Main, 5, "\"ResetPos\":\\[[^\\]]+\\]", "\"ResetPos\":[0,-2.5,0]", "row 5: piece 1 (ID3) starts on the board's frame")]
    [InlineData(Main, 5, "\"ResetPos\":\\[[^\\]]+\\]", "\"ResetPos\":[3.8,-7.87,0]", "row 5: piece 1 (ID3) starts cut by the edge of the screen")]
    [InlineData(Main, 67, "\"ResetPos\":\\[-1.43,-4.21,0\\]", "\"ResetPos\":[-1.3,-4.21,0]", "row 67: piece 4 (ID9) starts touching piece 2")]
    [InlineData(Main, 7, "\"ID\":\"ID\\d+\"", "\"ID\":\"ID77\"", "row 7")]
    [InlineData(Main, 9, "\"MapList\":\\[\"", "\"MapList\":[\"9_9\",\"", "the cell \"9_9\" is not on the board")]
    [InlineData(Main, 9, "\"IntID\":9,", "\"IntID\":409,", "level 9 should come here, not 409")]
    [InlineData(Groups, 4, "\"LevelName\":4004", "\"LevelName\":4904", "row 4: the name tag Txt4904")]
    [InlineData(Chests, 3, "\"Open\":0", "\"Open\":2", "row 3: Open is 0")]
    [InlineData(Chests, 2, "\"Reward\":\\[\\d+", "\"Reward\":[77", "row 2: there are no goods 77")]
    [InlineData(Main, 3, "\\}\\]\\,\"Sort", "}],\"Sort\"", "row 3, line 4")]
    public void ABrokenRowStopsTheBuildWithItsFileRowAndReason(string file, int row, string pattern, string replacement, string reason)
    {
        var content = Shipped();
        var lines = Encoding.UTF8.GetString(content.Read(file)!).Split('\n');
        // Only the first match in the row changes. A pattern that no longer matches leaves the
        // table intact, and the test then fails because nothing is thrown.
        lines[row] = new Regex(pattern).Replace(lines[row], replacement, 1);
        content.Write(file, Encoding.UTF8.GetBytes(string.Join('\n', lines)));

        var error = Assert.Throws<ContentException>(() => ContentBuild.Run(content));

        Assert.Equal(file, error.File);
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void TwoLevelsThatAskTheSameAreRejectedEvenAcrossTables()
    {
        var content = Shipped();
        var main = Encoding.UTF8.GetString(content.Read(Main)!).Split('\n');
        var daily = Encoding.UTF8.GetString(content.Read("tables/LevelDataConfigDaily.json")!).Split('\n');
        // Copies row 10 of the main table over the first daily row. Its IntID becomes 1 to suit
        // the new place, so that the wrong number is not what the build reports.
        daily[1] = IntId().Replace(main[10], "\"IntID\":1,", 1);
        content.Write("tables/LevelDataConfigDaily.json", Encoding.UTF8.GetBytes(string.Join('\n', daily)));

        var error = Assert.Throws<ContentException>(() => ContentBuild.Run(content));

        Assert.Equal(("tables/LevelDataConfigDaily.json", "row 1: it is the same level as row 10 of tables/LevelDataConfig.json"), (error.File, error.Message));
    }

    private static ContentSet Shipped() => ContentSet.Load(Path.Combine(SourceTree.Root, "content"));

    [GeneratedRegex("\"IntID\":\\d+,")]
    private static partial Regex IntId();
}
