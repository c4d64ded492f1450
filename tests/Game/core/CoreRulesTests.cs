/*
 * Pins down small rules of the helpers that the game is built on: reading sheets, weighted picks,
 * the two time formats and the points of a curve. Each test calls one helper directly with fixed
 * input; only the weighted pick needs a run around it.
 */
namespace PebbleSort.Tests.Core;

public class CoreRulesTests
{
    [Fact]
    public void ASheetKeepsQuotedCommasLineBreaksAndQuotes()
    {
        // Rows may end in either kind of line break. A doubled quote inside quotes stands for one,
        // and a comma at the end yields an empty last cell.
        var rows = ExcelSheetReader.Read("id,name\r\n1,\"Giraffe, tall\"\n2,\"say \"\"hi\"\"\nthere\"\n3,");
        Assert.Equal(
            [["id", "name"], ["1", "Giraffe, tall"], ["2", "say \"hi\"\nthere"], ["3", ""]],
            rows);
    }

    [Fact]
    public void AWeightedPickNeverTakesAWeightOfZero()
    {
        using var run = new TestGame();
        run.Do(() =>
        {
            var picker = new Randomizer<string>(["never", "always"], [0, 3]);
            Assert.All(Enumerable.Range(0, 200), _ => Assert.Equal("always", picker.Next()));
            Assert.Null(new Randomizer<string>([]).Next());
        });
    }

    [Theory]
    [InlineData(65, "01:05")]
    [InlineData(3725, "62:05")]
    public void TheLevelClockCountsMinutesPastAnHour(int seconds, string text) =>
        Assert.Equal(text, Util.GetTimeToMinute(seconds));

    /// <summary>
    /// Hours appear from 3600 seconds on, and 90000 is 86400 + 3600, so "1d 01h". A negative time
    /// keeps its sign on the seconds.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(59, "00:59")]
    [InlineData(1200, "20:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "1:00:00")]
    [InlineData(36000, "10:00:00")]
    [InlineData(90000, "1d 01h")]
    [InlineData(864000, "10d 00h")]
    [InlineData(-5, "00:-05")]
    public void ACountdownTextShowsMinutesThenHoursThenDays(int seconds, string text)
    {
        Assert.Equal(text, DataFormater.ToTimeString(seconds));

        // Asked again, as each tick of a countdown asks, it is the same text.
        Assert.Equal(text, DataFormater.ToTimeString(seconds));
        Assert.Equal(text, DataFormater.ToTimeString(TimeSpan.FromSeconds(seconds)));
    }

    [Fact]
    public void ACurveThroughAPointStartsAndEndsOnItsEnds()
    {
        // Four segments make five points, so index 2 is the middle, and it lies the given height
        // of 2 off the straight line.
        var points = Util.GetCubicBezierPoint(new Vector3(0, 0, 0), new Vector3(4, 0, 0), 2, 90, isTop: true, 4);
        Assert.Equal(5, points.Count);
        Assert.Equal(new Vector3(0, 0, 0), points[0]);
        Assert.Equal(new Vector3(4, 0, 0), points[^1]);
        Assert.Equal(2, MathF.Abs(points[2].Y), 3);
    }
}
