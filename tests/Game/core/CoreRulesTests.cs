namespace PebbleSort.Tests.Core;

public class CoreRulesTests
{
    [Fact]
    public void ASheetKeepsQuotedCommasLineBreaksAndQuotes()
    {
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

    [Fact]
    public void ACurveThroughAPointStartsAndEndsOnItsEnds()
    {
        var points = Util.GetCubicBezierPoint(new Vector3(0, 0, 0), new Vector3(4, 0, 0), 2, 90, isTop: true, 4);
        Assert.Equal(5, points.Count);
        Assert.Equal(new Vector3(0, 0, 0), points[0]);
        Assert.Equal(new Vector3(4, 0, 0), points[^1]);
        Assert.Equal(2, MathF.Abs(points[2].Y), 3);
    }
}
