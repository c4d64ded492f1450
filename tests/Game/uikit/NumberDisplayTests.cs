/*
 * Checks how number labels count towards a new value: which speed is chosen, which texts appear on
 * the way, and when a value is shown at once instead. Most tests get a game, a label and a
 * displayer from Counter, set a start with ResetNumber, write Number, and then either record the
 * label through Watch or wait and read it. Rises are counted, while drops and writes to a disabled
 * displayer show immediately. The remaining tests cover the pop animation, the fixed-length
 * counter and the buttons that drive a displayer.
 */
namespace PebbleSort.Tests.UIKit;

public class NumberDisplayTests
{
    // Steps of 1, 2 and 5 tell the three speeds apart; a step takes 0.05 s.
    private static NumberDisplayerConfig Speeds(float duration = 10) => new()
    {
        IntSpeedDatas =
        [
            new() { Type = DisplaySpeedType.Slow, Duration = duration, Step = 1, StepDuration = 0.05f },
            new() { Type = DisplaySpeedType.Medium1, Duration = duration, Step = 2, StepDuration = 0.05f },
            new() { Type = DisplaySpeedType.Medium2, Duration = duration, Step = 5, StepDuration = 0.05f },
        ],
        FloatSpeedDatas =
        [
            new() { Type = DisplaySpeedType.Slow, Duration = duration, Step = 0.01f, StepDuration = 0.05f },
            new() { Type = DisplaySpeedType.Medium1, Duration = duration, Step = 0.02f, StepDuration = 0.05f },
            new() { Type = DisplaySpeedType.Medium2, Duration = duration, Step = 0.05f, StepDuration = 0.05f },
        ],
    };

    /// <summary>
    /// The speed depends on the difference: up to 3 counts by 1, up to 40 by 2, and beyond that by
    /// 5. The faster speeds stop 3 short of the target and the last 3 are counted slowly. From 10
    /// to 51 the difference is 41, so steps of 5 run to 45, the next is cut to 48, and 49 50 51
    /// follow.
    /// </summary>
    [Theory]
    [InlineData(10, 13, "11 12 13")]
    [InlineData(10, 14, "12 13 14")]
    [InlineData(10, 50, "12 14 16 18 20 22 24 26 28 30 32 34 36 38 40 42 44 46 48 49 50")]
    [InlineData(10, 51, "15 20 25 30 35 40 45 49 50 51")]
    // The end of the first run and the first slow step show in the same frame, so the end is not seen.
    public void AGrowingNumberCountsUpSlowlyForAFewAndFasterForMore(int from, int to, string shown)
    {
        var (game, label, displayer) = Counter(Speeds());
        using var _ = game;
        // Sets the starting value without a count, so the recorded texts begin with the first
        // step.
        displayer.ResetNumber(from);
        var texts = Watch(game, label, () => displayer.Number = to, seconds: 3);
        Assert.Equal(shown, string.Join(' ', texts));
    }

    /// <summary>
    /// The duration limits how long a speed may run, so a large difference is cut short by a jump
    /// rather than counted to the end.
    /// </summary>
    [Fact]
    public void ACountNeverOutlastsItsSpeedAndAnyWriteReplacesIt()
    {
        var (game, label, displayer) = Counter(Speeds(duration: 0.18f));
        using var _ = game;
        displayer.ResetNumber(0);

        // Four steps of 5 use up the 0.18 s; then the count jumps to 97 and ends slowly.
        var texts = Watch(game, label, () => displayer.Number = 100, seconds: 2);
        Assert.Equal("5 10 15 20 98 99 100", string.Join(' ', texts));

        displayer.Number = 200;
        game.Wait(seconds: 0.1);
        // Writing the same target again does not finish the running count; the label must still be
        // short of 200.
        displayer.Number = 200;
        Assert.NotEqual("200", label.Text);
        // 150 is more than the label shows at this moment, but less than the 200 last written. It
        // therefore counts as a drop and appears at once, which shows that the comparison is with
        // Number and not with the text.
        displayer.Number = 150;
        Assert.Equal("150", label.Text);
        // Leaves time for the abandoned count to 200 to show itself if it were still running.
        game.Wait(seconds: 1);
        Assert.Equal("150", label.Text);

        displayer.Enabled = false;
        displayer.Number = 9000;
        Assert.Equal("9000", label.Text);
    }

    /// <summary>
    /// The text after each landing is start + (Number - start) * landed / expected. With start 100
    /// and 4 icons the first gives 100 + 100 / 4 = 125. After Number rises to 300, the second gives
    /// 100 + 200 * 2 / 4 = 200, then 250 and 300.
    /// </summary>
    [Fact]
    public void ACounterWaitingForIconsMovesOnAShareAsEachLandsAndShowsALossAtOnce()
    {
        var (game, label, displayer) = Counter(Speeds());
        using var _ = game;
        displayer.ResetNumber(100);
        displayer.Number = 200;
        // Called straight after the write and before any frame, so the label still shows 100 and
        // then moves only on arrivals.
        displayer.AwaitArrivals(4);
        var shown = new List<string> { label.Text };
        displayer.Arrive();
        shown.Add(label.Text);

        // More coins while the icons fly: the last icon brings the counter to all of them.
        displayer.Number = 300;
        // Time alone must not move the label while icons are awaited: it stays at 125 although
        // Number has changed.
        game.Wait(seconds: 1);
        shown.Add(label.Text);
        for (var i = 0; i < 3; i++)
        {
            displayer.Arrive();
            shown.Add(label.Text);
        }

        Assert.Equal(["100", "125", "125", "200", "250", "300"], shown);
        Assert.False(displayer.IsAwaitingArrivals);

        displayer.Number = 400;
        displayer.AwaitArrivals(2);
        // A drop ends the waiting and shows at once. The Arrive that comes after it is late and
        // must leave the label alone.
        displayer.Number = 50;
        displayer.Arrive();
        Assert.Equal(("50", false), (label.Text, displayer.IsAwaitingArrivals));
    }

    [Fact]
    public void ACounterHiddenInTheMiddleOfACountShowsItsValueWhenItComesBack()
    {
        var (game, label, displayer) = Counter(Speeds());
        using var _ = game;
        displayer.ResetNumber(0);
        displayer.Number = 100;
        // Stops the count in its early steps, far from 100, so the final text cannot come from a
        // count that had already finished.
        game.Wait(seconds: 0.1);
        // The parent is switched off rather than the label's own node, so the displayer has to
        // cope with being hidden from above.
        game.Do(() => label.Node.Parent!.Active = false);
        game.Wait(seconds: 3);
        game.Do(() => label.Node.Parent!.Active = true);
        game.Frame();
        Assert.Equal("100", label.Text);
    }

    /// <summary>
    /// Values from 10000 on show in thousands with one decimal, and a half rounds up: 12345 gives
    /// 12.3k and 12350 gives 12.4k. With the Manual icon a written number blanks the label, and
    /// only TextFillData puts text there; the other icons ignore that text and format the value.
    /// </summary>
    [Theory]
    [InlineData(AnimIconType.Coin, 9999, "9999")]
    [InlineData(AnimIconType.Coin, 10000, "10.0k")]
    [InlineData(AnimIconType.Coin, 12345, "12.3k")]
    [InlineData(AnimIconType.Coin, 12350, "12.4k")]
    [InlineData(AnimIconType.MagicStick, 123456, "123.5k")]
    [InlineData(AnimIconType.Manual, 5, "")]
    public void NumbersAboveTenThousandShowInThousandsAndTheEnergyCounterWritesItsOwnText(AnimIconType icon, int value, string shown)
    {
        var label = new Label();
        var displayer = new IntNumberDisplayer { IconType = icon, Config = Speeds() };
        using var game = TestGame.Showing(label.OnNode("Coins").Sized(300, 80).With(displayer));
        // While disabled, the displayer writes to the label directly, so the text can be checked
        // without running a count.
        displayer.Enabled = false;
        label.Text = "before";
        displayer.Number = value;
        Assert.Equal(shown, label.Text);
        displayer.TextFillData(value, "3/5");
        Assert.Equal(icon == AnimIconType.Manual ? "3/5" : shown, label.Text);
    }

    /// <summary>
    /// Counter gets no configuration here, so the displayer runs on its default one.
    /// </summary>
    [Fact]
    public void TheShippedSpeedsCountAThousandCoinsInAboutASecond()
    {
        var (game, label, displayer) = Counter(config: null);
        using var _ = game;
        displayer.ResetNumber(0);
        displayer.Number = 1000;
        game.Wait(seconds: 0.5);
        // 997 is 1000 less the 3 that are counted slowly, so halfway through the count must have
        // begun but not yet reached its slow end.
        Assert.InRange(int.Parse(label.Text, System.Globalization.CultureInfo.InvariantCulture), 1, 997);
        game.Wait(seconds: 1.5);
        Assert.Equal("1000", label.Text);
        Assert.All(
            Enum.GetValues<DisplaySpeedType>(),
            type => Assert.NotNull(NumberDisplayerConfig.Instance.GetFloatSpeedData(type)));
    }

    /// <summary>
    /// A count must reach its target even with bad speed data. The difference of 2 uses the first
    /// Slow row, whose step of 0 would never arrive; the difference of 98 asks for Medium2, which
    /// has no row. Both show the target after one frame, with the problem logged.
    /// </summary>
    [Fact]
    public void AMissingOrStuckSpeedRowIsLoggedAndTheCountJumpsToItsEnd()
    {
        var config = new NumberDisplayerConfig
        {
            IntSpeedDatas =
            [
                new() { Type = DisplaySpeedType.Slow, Duration = 1, Step = 0, StepDuration = 0.05f },
                new() { Type = DisplaySpeedType.Slow, Duration = 1, Step = 1, StepDuration = 0.05f },
            ],
        };
        var (game, label, displayer) = Counter(config);
        using var _ = game;
        game.Allow("NumberDisplayerConfig");
        displayer.ResetNumber(0);
        displayer.Number = 2;
        game.Frame();
        Assert.Equal("2", label.Text);
        displayer.Number = 100;
        game.Frame();
        Assert.Equal("100", label.Text);
        Assert.True(game.HasLogged("has two IntDisplaySpeed rows of the speed Slow"));
        Assert.True(game.HasLogged("has no IntDisplaySpeed row of the speed Medium2"));
    }

    /// <summary>
    /// The limits are 0.03 and 0.40, each still belonging to the slower speed. From 1.03 to 1.07 is
    /// 0.04, so a step of 0.02 is cut to 1.04, which is not seen, and 1.05 to 1.07 follow slowly.
    /// From 1.07 to 1.47 is exactly 0.40 and starts with 1.09; from 1.47 to 1.88 is 0.41 and starts
    /// with 1.52.
    /// </summary>
    [Fact]
    public void TheFloatCounterShowsTwoDecimalsAndItsLimitsAreInclusive()
    {
        var label = new Label();
        var displayer = new FloatNumberDisplayer { Config = Speeds() };
        using var game = TestGame.Showing(label.OnNode("Score").Sized(300, 80).With(displayer));
        Assert.Equal("0.00", label.Text);

        displayer.ResetNumber(1);
        Assert.Equal("1.01 1.02 1.03", string.Join(' ', Watch(game, label, () => displayer.Number = 1.03f, 1)));
        Assert.Equal("1.05 1.06 1.07", string.Join(' ', Watch(game, label, () => displayer.Number = 1.07f, 1)));
        var medium = Watch(game, label, () => displayer.Number = 1.47f, 2);
        Assert.Equal(("1.09", "1.47"), (medium[0], medium[^1]));
        var fast = Watch(game, label, () => displayer.Number = 1.88f, 2);
        Assert.Equal(("1.52", "1.88"), (fast[0], fast[^1]));

        displayer.Number = 0.5f;
        Assert.Equal("0.50", label.Text);
        displayer.Node.Active = false;
        displayer.Number = 2.25f;
        // Emptied while hidden, so the text found afterwards must have been written by the
        // displayer on becoming active.
        label.Text = "";
        displayer.Node.Active = true;
        Assert.Equal("2.25", label.Text);
    }

    [Fact]
    public void ThePopComesFromTheSecondStepOnAndNotWhileOneIsRunning()
    {
        var label = new Label();
        var pop = new NumberScaleAnim();
        var displayer = new IntNumberDisplayer { Config = Speeds(), Anim = pop };
        using var game = TestGame.Showing(label.OnNode("Coins").Sized(300, 80).With(pop).With(displayer));

        // The first call is only counted and starts no pop, so the scale stays at one.
        pop.FuncScale();
        game.Frames(2);
        Assert.Equal((false, Vector2.One), (pop.IsPlaying, label.Node.Scale));
        pop.FuncScale();
        game.Frames(3);
        Assert.True(pop.IsPlaying);
        // During the pop the label is squeezed: narrower and taller than at rest.
        Assert.True(label.Node.Scale.X < 1 && label.Node.Scale.Y > 1);
        // Arrives in the middle of the running pop, which must still end at its normal scale
        // within the next quarter second.
        pop.FuncScale();
        game.Wait(seconds: 0.25);
        Assert.Equal((false, Vector2.One), (pop.IsPlaying, label.Node.Scale));

        // Re-enabling starts the count of steps again; a count of ten steps pops from its second.
        label.Node.Active = false;
        label.Node.Active = true;
        Assert.False(pop.NeedScale());
        displayer.ResetNumber(0);
        displayer.Number = 3;
        // 0.12 s has room for two steps of 0.05 s, and the second is the one that pops.
        game.Wait(seconds: 0.12);
        Assert.True(pop.IsPlaying);
    }

    /// <summary>
    /// The number of steps is limited by both the duration and the difference. 0 to 5 takes 5 steps
    /// of 1, or 0.25 s, although 0.5 s are allowed; 0 to 1000 fits 10 steps of 100 into 0.5 s; 7 to
    /// 9 still takes two steps, or 0.1 s, with a duration of 0.02 s. A drop shows at once and
    /// completes at time 0.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0.5f, "0 1 2 3 4 5", 0.25)]
    [InlineData(0, 1000, 0.5f, "0 100 200 300 400 500 600 700 800 900 1000", 0.5)]
    [InlineData(7, 9, 0.02f, "7 8 9", 0.1)]
    [InlineData(9, 3, 0.5f, "3", 0)]
    public void TheFixedLengthCounterStepsEveryTwentiethOfASecond(int from, int to, float duration, string shown, double seconds)
    {
        var label = new Label();
        var counter = new CurrencyDisplayer { AnimDuration = duration };
        using var game = TestGame.Showing(label.OnNode("Coins").Sized(300, 80).With(counter));
        var (done, endedAt, start) = (0, -1.0, Clock.Time);
        counter.InitData(from, to);
        // InitData has already written the start value; emptying the label lets Watch record it
        // again as the first text.
        label.Text = "";
        var texts = Watch(game, label, () => counter.PlayChangeAnim(() => (done, endedAt) = (done + 1, Clock.Time)), 1.5);
        Assert.Equal(shown, string.Join(' ', texts));
        Assert.Equal(1, done);
        Assert.Equal(seconds, endedAt - start, 2);

        counter.InitData(0.5f, 1f);
        // The completion callback is optional. Fractional data is shown with two decimals.
        counter.PlayChangeAnim(null);
        game.Wait(seconds: 1);
        Assert.Equal("1.00", label.Text);
        counter.ResetToData(2.5f);
        Assert.Equal("2.50", label.Text);
    }

    [Fact]
    public void TheTryingButtonsAddSetAndClearTheCounter()
    {
        using var game = new TestGame();
        var label = new Label();
        var displayer = new IntNumberDisplayer { Config = Speeds() };
        Button add = Theme.Button(ButtonColor.Green, Theme.Label(TextStyle.Button, "+50")).At(-300, -300);
        Button set = Theme.Button(ButtonColor.Orange, Theme.Label(TextStyle.Button, "10")).At(0, -600);
        Button clear = Theme.Button(ButtonColor.Red, Theme.Label(TextStyle.Button, "0")).At(300, -300);
        var tester = new NumberDisplayerTest { Displayer = displayer, AddButton = add, SetButton = set, RecoverButton = clear };
        game.Show(label.OnNode("Coins").Sized(300, 80).With(displayer), new Node("Tester", add, set, clear).Fill().With(tester));

        game.Tap(add);
        // From 0 to 50 takes ten steps of 5 or less up to 47 and three of 1, about 0.65 s, so one
        // second is enough.
        game.Wait(seconds: 1);
        Assert.Equal(("50", 50), (label.Text, displayer.Number));
        // Clearing is a drop, so the label is checked without waiting. It also makes the following
        // 10 a rise that has to be counted.
        game.Tap(clear);
        Assert.Equal("0", label.Text);
        game.Tap(set);
        game.Wait(seconds: 1);
        Assert.Equal("10", label.Text);
        game.Snapshot("uikit-counter");
    }

    /// <summary>
    /// With null, Config is left untouched so that the displayer keeps its default. The caller owns
    /// the returned game and has to dispose it.
    /// </summary>
    private static (TestGame Game, Label Label, IntNumberDisplayer Displayer) Counter(NumberDisplayerConfig? config)
    {
        var label = new Label();
        var displayer = config is null ? new IntNumberDisplayer() : new IntNumberDisplayer { Config = config };
        return (TestGame.Showing(label.OnNode("Coins").Sized(300, 80).With(displayer)), label, displayer);
    }

    /// <summary>The texts shown, one per change, while time runs on after an action.</summary>
    private static List<string> Watch(TestGame game, Label label, Action action, double seconds)
    {
        var texts = new List<string>();
        // Read before the action runs, so that a text the action itself writes is recorded as the
        // first change.
        var last = label.Text;
        action();
        for (var time = 0.0; time <= seconds; time += HeadlessRun.FrameTime)
        {
            // Compared once per frame, so of several texts written within one frame only the last
            // is recorded.
            if (label.Text != last)
            {
                texts.Add(last = label.Text);
            }

            game.Frame();
        }

        return texts;
    }
}
