/*
 * Drives the progress bars of the UI kit through simulated frames and seconds and checks what they
 * show and which callbacks they raise. Each test builds a bar, puts it on the screen of a
 * TestGame, sets a target with UpdateProgress and then lets time pass, because the bars move and
 * report as frames run. ProgressBar arrives within a frame, while ProgressBarFilled and
 * ProgressBarSlider travel at a speed. NumberProgress turns the fill of a bar into text.
 */
namespace PebbleSort.Tests.UIKit;

public class ProgressTests
{
    [Fact]
    public void TheLoadingBarFillsWithinAFrameTellsOnceWhenFullAndItsCatKeepsTrotting()
    {
        using var game = new TestGame();
        var bar = ProgressBar.Build(720);
        var cat = TestGame.Find(bar, "cat_1").Get<Image>()!;
        game.Show(bar.At(0, 0));
        var (overs, pictures) = (0, new HashSet<string>());
        bar.OnProgressOver = () => overs++;

        bar.UpdateProgress(0.4f);
        game.Frame();
        Assert.Equal(0.4f, bar.CurrentPercentage, 4);
        game.Snapshot("uikit-loading-bar");

        bar.UpdateProgress(1);
        game.Frame();
        game.Wait(seconds: 1);
        Assert.Equal((1, false), (overs, bar.Enabled));
        // Forty frames are sampled after the bar has switched itself off, so the picture must
        // change without it. The set drops repeats, and sorting makes the order in which the two
        // pictures came irrelevant.
        for (var i = 0; i < 40; i++)
        {
            pictures.Add(cat.Sprite!.Name);
            game.Frame();
        }

        Assert.Equal(["ui/cat_1", "ui/cat_2"], pictures.Order());
    }

    [Fact]
    public void AFilledBarMovesAtItsSpeedAndTellsWhenItArrivesAndWhenItIsFull()
    {
        using var game = new TestGame();
        var bar = ProgressBarFilled.Build(720);
        game.Show(bar.At(0, 0));
        var calls = new List<string>();
        bar.OnProgressOver = () => calls.Add("over");
        bar.OnProgressStop = () => calls.Add("stop");

        bar.UpdateProgress(0.5f);
        // Half a bar takes about half a second: nothing is reported after 0.45 seconds, and the
        // stop has come by 0.55.
        game.Wait(seconds: 0.45);
        Assert.Empty(calls);
        game.Wait(seconds: 0.1);
        Assert.Equal(["stop"], calls);
        Assert.Equal((0.5f, false), (bar.CurrentPercentage, bar.Enabled));

        // The same target again starts nothing.
        bar.UpdateProgress(0.5f);
        game.Wait(seconds: 0.5);
        Assert.Equal((1, false), (calls.Count, bar.Enabled));

        bar.UpdateProgress(1);
        // The remaining half again takes about 0.5 seconds. Reaching the full bar raises "over"
        // before "stop", whereas the stop at 0.5 raised no "over".
        game.Wait(seconds: 0.6);
        Assert.Equal(["stop", "over", "stop"], calls);

        // Reset jumps to the value without travelling. It leaves the bar enabled and raises
        // neither callback, so the count stays at three.
        bar.Reset(0.25f);
        Assert.Equal((0.25f, true), (bar.CurrentPercentage, bar.Enabled));
        game.Wait(seconds: 0.5);
        Assert.Equal(3, calls.Count);
        Assert.True(bar.Enabled);
    }

    [Fact]
    public void ASliderBarCountsInTheSlidersUnitsUpToItsMaximum()
    {
        using var game = new TestGame();
        // The speed is in the slider's units per second: at 5 of 10, one second gives value 5 and
        // fill 0.5, and 1.1 seconds more pass the maximum, where the value stops at 10.
        var bar = ProgressBarSlider.Build(720, maxValue: 10, barMoveSpeed: 5);
        game.Show(bar.At(0, 0));
        var calls = new List<string>();
        bar.OnProgressOver = () => calls.Add("over");
        bar.OnProgressStop = () => calls.Add("stop");

        bar.UpdateProgress(10);
        game.Wait(seconds: 1);
        Assert.Equal((5f, 0.5f), (bar.CurrentValue, bar.CurrentPercentage), new ToleranceComparer());
        game.Wait(seconds: 1.1);
        Assert.Equal(["over", "stop"], calls);
        Assert.Equal(10, bar.CurrentValue);
    }

    /// <summary>
    /// Of ten, a fill of 0.25 is 2.5 and shows 2, while 0.75 is 7.5 and shows 8. As a percentage,
    /// 0.456 is 45.6 and shows 46.
    /// </summary>
    [Theory]
    [InlineData(DisplayType.NumToNum, 0.25f, "2/10")]
    [InlineData(DisplayType.NumToNum, 0.75f, "8/10")]
    [InlineData(DisplayType.Percentage, 0.456f, "46")]
    [InlineData(DisplayType.Percentage, 1f, "100")]
    public void TheNumberOfABarRoundsHalvesToEven(DisplayType type, float fill, string shown)
    {
        using var game = new TestGame();
        var bar = ProgressBarFilled.Build(720);
        var text = Theme.Label(TextStyle.Body);
        var number = new NumberProgress { Progress = bar, TextDisplay = text, Type = type };
        game.Show(bar.At(0, 0), text.At(0, 100).With(number));

        bar.Reset(fill);
        // The total of ten is given here, and the text is right at once. The later change of the
        // bar alone reaches the text with the next frame.
        number.Reset(10);
        Assert.Equal(shown, text.Text);

        bar.Reset(0);
        game.Frame();
        Assert.Equal(type == DisplayType.Percentage ? "0" : "0/10", text.Text);
    }

    private sealed class ToleranceComparer : IEqualityComparer<(float, float)>
    {
        /// <summary>
        /// The bar moves in steps of a frame, so after one second it may be slightly off 5. The
        /// value may differ by less than 0.1 and the fill by less than 0.01.
        /// </summary>
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 0.1f && MathF.Abs(a.Item2 - b.Item2) < 0.01f;

        /// <summary>
        /// Pairs that count as equal need the same hash, and with a tolerance only a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}
