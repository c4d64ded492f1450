/*
 * Checks the icons that fly from a reward to its counter, and the numbers that wait for them to
 * land. Most of it goes through the shared CoinFlyAnim.Instance, which finds its targets in
 * App.Instance, so tests that need fixed targets call Counters before they play a flight.
 * Callbacks are counted because callers go on from them: a flight has to call back exactly once.
 * The last test covers RewardEffect, which spills its own pieces and reports two stages.
 */
namespace PebbleSort.Tests.Meta;

public class CoinFlyTests
{
    private static Vector2 From => new(540, 300);

    // Counters at the top of the screen, where the top bar keeps them.
    private static void Counters(TestGame game) => game.Do(() =>
    {
        // The order of the nodes matters: the assignment below takes Coin, Manual and Magic by
        // their index among the children.
        var top = Canvas.Of("Counters", 5, new Node("Coin").At(800, 1800), new Node("Manual").At(300, 1800), new Node("Magic").At(540, 1800));
        Scene.Add(top);
        var app = App.Instance;
        (app.CoinTrans, app.ManualTrans, app.MagicTrans) = (top.Node.Children[0], top.Node.Children[1], top.Node.Children[2]);
    });

    [Fact]
    public void AListFliesEachRewardInTurnAndCallsBackOnceAtTheEnd()
    {
        using var game = TestGame.AtHome();
        Counters(game);
        var (done, counts) = (0, new List<int>());
        // One pass of the loop looks at one reward in the list. The short wait lets its icons
        // appear, and then the loop waits for curReward to move on, or for the callback after the
        // last one.
        game.Do(() => CoinFlyAnim.Instance.Play([new(0, 30), new(1, 2), new(9, 5)], From, () => done++));
        for (var i = 0; i < 3; i++)
        {
            game.Wait(0.05);
            counts.Add(CoinFlyAnim.Instance._iconParent!.Children.Count(icon => icon.Active));
            game.WaitUntil(() => CoinFlyAnim.Instance.curReward > i || done > 0);
        }

        // 30 coins fly as only 20 icons, the most one flight shows here; 2 and 5 fly one icon each
        // per unit.
        Assert.Equal([20, 2, 5], counts);
        Assert.Equal(1, done);
        Assert.False(CoinFlyAnim.Instance._mask!.Active);
        // Runs on for a second after the end, so that a late second callback would be seen.
        game.Wait(1);
        Assert.Equal(1, done);
    }

    [Fact]
    public void NothingToFlyCallsNothing()
    {
        using var game = TestGame.AtHome();
        var done = 0;
        game.Do(() =>
        {
            // A count of zero, an empty list and a null list start nothing and do not call back,
            // so a caller must not wait for a callback in these cases.
            CoinFlyAnim.Instance.Play(0, From, AnimIconType.Coin, () => done++);
            CoinFlyAnim.Instance.Play([], From, () => done++);
            CoinFlyAnim.Instance.Play(null, From, () => done++);

            // A reward of count 0 ends the list there.
            CoinFlyAnim.Instance.Play([new(0, 0), new(0, 5)], From, () => done++);
        });
        // Long enough for a flight to have ended, had one started by mistake.
        game.Wait(3);
        Assert.Equal(0, done);
        Assert.False(CoinFlyAnim.Instance.IsFlying);
    }

    [Fact]
    public void TwoFlightsAtOnceKeepBothCallbacksAndTheCoverComesDownAfterTheLast()
    {
        using var game = TestGame.AtHome();
        Counters(game);
        var done = new List<string>();
        game.Do(() => CoinFlyAnim.Instance.Play(5, From, AnimIconType.Coin, () => done.Add("coins")));
        // The second flight starts while the first is still in the air; its callback must be added
        // to the first one and not replace it.
        game.Wait(0.5);
        game.Do(() => CoinFlyAnim.Instance.Play(3, From, AnimIconType.MagicStick, () => done.Add("sticks")));
        game.Wait(0.1);
        Assert.True(CoinFlyAnim.Instance._mask!.Active);

        // The mask holds back a tap on the play button while icons fly.
        game.WaitUntil(() => done.Count == 1);
        Assert.Equal(["coins"], done);
        // The coins have landed but the sticks have not, so the mask must stay up. Dropping it
        // with the first landing would let taps through too early.
        Assert.True(CoinFlyAnim.Instance._mask.Active);
        game.WaitUntil(() => done.Count == 2);
        Assert.Equal(["coins", "sticks"], done);
        Assert.False(CoinFlyAnim.Instance._mask.Active);
    }

    [Fact]
    public void AFlightWithoutItsCounterStillCallsBack()
    {
        using var game = TestGame.AtHome();
        var done = 0;
        game.Do(() =>
        {
            // With no target there is nothing to fly to, yet the callback still runs, before the
            // test waits for any frame. Otherwise a caller would stay stuck behind a missing
            // counter.
            App.Instance.DiamondTrans = null;
            CoinFlyAnim.Instance.Play(4, From, AnimIconType.Diamond, () => done++);
        });
        Assert.Equal(1, done);
        Assert.False(CoinFlyAnim.Instance.IsFlying);
    }

    [Fact]
    public void EveryIconOfALongFlightAndOfTheFlightAfterItLandsBeforeItGoesBack()
    {
        using var game = TestGame.AtHome();
        Counters(game);
        // Holds one copied list of icons per flight. Copies are needed because the second flight
        // reuses _flyCoinTransforms, and the last list in here is the flight now in the air.
        var flights = new List<List<Node>>();
        var done = 0;
        game.Do(() =>
        {
            // The second flight of the same kind reuses the icons of the first as soon as it has landed.
            CoinFlyAnim.Instance.Play(20, From, AnimIconType.Coin, () =>
            {
                CoinFlyAnim.Instance.Play(20, From, AnimIconType.Coin, () => done++);
                flights.Add([.. CoinFlyAnim.Instance._flyCoinTransforms]);
            });
            flights.Add([.. CoinFlyAnim.Instance._flyCoinTransforms]);
        });

        // Each icon of the flight in the air is seen on the counter before its flight calls back.
        var arrived = new HashSet<(int Flight, int Icon)>();
        // Both flights go to the coin counter, so the target read once after the first start
        // serves for both.
        var (to, frames) = (CoinFlyAnim.Instance._flyTo, 0);
        while (done == 0)
        {
            var current = flights.Count - 1;
            for (var i = 0; i < flights[current].Count; i++)
            {
                // An icon counts as landed when it is still active within 1 unit of the target.
                // One that was put away before it got there is never added, and the total below
                // falls short.
                if (flights[current][i].Active && Vector2.Distance(flights[current][i].LocalPosition, to) < 1)
                {
                    arrived.Add((current, i));
                }
            }

            game.Frame();
            // Stops the loop if the callback never comes, instead of hanging the test run.
            Assert.True(++frames < 1000, "The flights never ended.");
        }

        // 20 icons in each of two flights; the set holds an icon once, however many frames it
        // spends at the counter.
        Assert.Equal(40, arrived.Count);
    }

    [Fact]
    public void TheTopBarCountsTheCoinsInAsTheirIconsLand()
    {
        using var game = TestGame.AtHome();
        var topBar = Scene.Find<TopBarUI>()!;
        var label = topBar._coinText.Node.Get<Label>()!;
        var before = App.Instance.CurrencyModel.CoinNum;
        var landed = false;
        game.Do(() =>
        {
            // The coins are in the model before the flight starts, so the label has to hold back
            // the 300 on its own until icons land.
            RewardClaimHandle.ClaimReward(new RewardData(0, 300), "Debug", IapStatus.Free);
            RewardFlight.Play(300, topBar.settingButton, Vector2.Zero, AnimIconType.Coin, () => landed = true);
        });

        var shown = new List<int>();
        var start = Clock.Time;
        while (!landed)
        {
            game.Frame();
            shown.Add(int.Parse(label.Text, System.Globalization.CultureInfo.InvariantCulture));
            // No icon has landed in the first 1.3 seconds, so the label must still show the old
            // amount.
            if (Clock.Time - start < 1.3)
            {
                Assert.Equal(before, shown[^1]);
            }
        }

        game.Frames(2);
        Assert.Equal((before + 300).ToString(System.Globalization.CultureInfo.InvariantCulture), label.Text);
        // Equal to its own sorted copy means that the number never went down. More than ten
        // different values show that it climbed in steps rather than in one jump.
        Assert.Equal(shown, shown.Order());
        Assert.True(shown.Distinct().Count() > 10, string.Join(' ', shown.Distinct()));
    }

    /// <summary>
    /// A gain of 3 flies 3 icons and a gain of 400 flies the capped 20; in both the old number
    /// stays until they land. A loss of 10 flies nothing and shows at once.
    /// </summary>
    [Theory]
    [InlineData(100, 103, 3, 103)]
    [InlineData(100, 500, 20, 500)]
    [InlineData(100, 90, 0, 90)]
    public void ACoinCounterFliesItsGainsBeforeShowingThem(int from, int to, int icons, int shown)
    {
        using var game = TestGame.AtHome(prepare: _ => TestGame.Save("AppCurrencyModel_Coin", from));
        IntNumberDisplayer displayer = null!;
        game.Do(() =>
        {
            var label = Theme.Label(TextStyle.Body);
            displayer = label.Node.Attach(new IntNumberDisplayer());
            var unit = new CoinFlyUnit { form = new Node("Form").At(100, 100), to = new Node("To").At(900, 1800) };
            var bar = new CoinDisplayBar { displayer = displayer, unit = unit };
            Canvas.Of("Bar", 10, label, unit.form!, unit.to!).With(unit).With(bar).Node.MoveUnder(Scene.Root);
            // The bar is already in the scene when the coins change. For the loss case this passes
            // a negative amount.
            App.Instance.CurrencyModel.RewardCoin(to - from, "Debug", StaticModule.ItemType.Game);
        });

        game.Wait(0.05);
        Assert.Equal(icons, CoinFlyAnim.Instance._iconParent!.Children.Count(icon => icon.Active));
        Assert.Equal(icons > 0 ? from : shown, displayer.Number);
        game.Wait(4);
        Assert.Equal(shown, displayer.Number);
    }

    [Fact]
    public void ASingleIconGrowsHoldsAndFliesWhileTheCoverIsUp()
    {
        using var game = TestGame.AtHome();
        Counters(game);
        var done = 0;
        game.Do(() => CoinFlyAnim.Instance.PlaySingle(AnimIconType.Manual, From, Vector2.Zero, () => done++));
        var icon = CoinFlyAnim.Instance._iconParent!.Children.Single(child => child.Name == "SingleFlyIcon");
        // The icon starts at a fifth of its size and has grown to 1.5 after half a second, still
        // without a callback.
        Assert.Equal(0.2f, icon.Scale.X, 2);
        game.Wait(0.5);
        Assert.Equal((1.5f, 0), (MathF.Round(icon.Scale.X, 2), done));
        Assert.True(CoinFlyAnim.Instance._mask!.Active);

        // The cover cannot be taken down under a flight, only once it has landed.
        game.Do(() => CoinFlyAnim.Instance.SetMaskActive(false));
        Assert.True(CoinFlyAnim.Instance._mask.Active);
        game.WaitUntil(() => done > 0);
        Assert.True(icon.IsDestroyed);
        Assert.False(CoinFlyAnim.Instance._mask.Active);
        // With nothing in the air the mask follows its setter both ways.
        game.Do(() => CoinFlyAnim.Instance.SetMaskActive(true));
        Assert.True(CoinFlyAnim.Instance._mask.Active);
        game.Do(() => CoinFlyAnim.Instance.SetMaskActive(false));
        Assert.False(CoinFlyAnim.Instance._mask.Active);

        // A type with no icon of its own flies nothing and goes on.
        game.Do(() => CoinFlyAnim.Instance.PlaySingle(AnimIconType.Coin, From, Vector2.Zero, () => done++));
        Assert.Equal((2, false), (done, CoinFlyAnim.Instance.IsFlying));
    }

    [Fact]
    public void ABurstSpillsItsPiecesOverTheSpawnTimeAndReportsTheFirstAndTheLastLanding()
    {
        using var game = TestGame.AtHome();
        RewardEffect effect = null!;
        var calls = new List<(int Stage, double At)>();
        game.Do(() =>
        {
            effect = new RewardEffect { RewardType = RewardType.Gem };
            Canvas.Of("Burst", 10, new Node("Target").At(540, 1700).With(effect)).Node.MoveUnder(Scene.Root);
            // The start lies 1,500 units below the target in the parent's own space and is then
            // turned into a world position, so the distance flown does not depend on how the
            // canvas is scaled.
            effect.Play(Vector2.Transform(effect.Node.LocalPosition - new Vector2(0, 1500), effect.Node.Parent!.ToWorld), effect.Node.WorldPosition, 10, stage => calls.Add((stage, Clock.Time)));
        });

        var start = Clock.Time;
        var pieces = () => effect.Node.Children.Count(piece => piece.Name == "RewardPiece");
        // Ten pieces over one second are about one every 0.1 seconds, so four or so are out by
        // now, and none has landed yet.
        game.Wait(0.45);
        Assert.InRange(pieces(), 3, 5);
        game.WaitUntil(() => calls.Count == 2);
        // Stage 0 is the first piece landing and stage 1 the last; the pieces between report
        // nothing.
        Assert.Equal([0, 1], calls.Select(call => call.Stage));
        // 1,500 apart at 2,000 a second, starting at a tenth of that: about 1.9 s a piece, the last set off at 1 s.
        Assert.InRange(calls[0].At - start, 1.8, 2.2);
        Assert.InRange(calls[1].At - start, 2.7, 3.1);
        Assert.Equal((0, false), (pieces(), effect.IsPlaying));
        Assert.Equal(RewardEffect.GemEffectObjID, RewardEffect.PoolIdOf(effect.RewardType));
    }
}
