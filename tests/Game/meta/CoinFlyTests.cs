namespace PebbleSort.Tests.Meta;

public class CoinFlyTests
{
    private static Vector2 From => new(540, 300);

    // Counters at the top of the screen, where the top bar keeps them.
    private static void Counters(TestGame game) => game.Do(() =>
    {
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
        game.Do(() => CoinFlyAnim.Instance.Play([new(0, 30), new(1, 2), new(9, 5)], From, () => done++));
        for (var i = 0; i < 3; i++)
        {
            game.Wait(0.05);
            counts.Add(CoinFlyAnim.Instance._iconParent!.Children.Count(icon => icon.Active));
            game.WaitUntil(() => CoinFlyAnim.Instance.curReward > i || done > 0);
        }

        Assert.Equal([20, 2, 5], counts);
        Assert.Equal(1, done);
        Assert.False(CoinFlyAnim.Instance._mask!.Active);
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
            CoinFlyAnim.Instance.Play(0, From, AnimIconType.Coin, () => done++);
            CoinFlyAnim.Instance.Play([], From, () => done++);
            CoinFlyAnim.Instance.Play(null, From, () => done++);

            // A reward of count 0 ends the list there.
            CoinFlyAnim.Instance.Play([new(0, 0), new(0, 5)], From, () => done++);
        });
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
        game.Wait(0.5);
        game.Do(() => CoinFlyAnim.Instance.Play(3, From, AnimIconType.MagicStick, () => done.Add("sticks")));
        game.Wait(0.1);
        Assert.True(CoinFlyAnim.Instance._mask!.Active);

        // The mask holds back a tap on the play button while icons fly.
        game.WaitUntil(() => done.Count == 1);
        Assert.Equal(["coins"], done);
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
            App.Instance.DiamondTrans = null;
            CoinFlyAnim.Instance.Play(4, From, AnimIconType.Diamond, () => done++);
        });
        Assert.Equal(1, done);
        Assert.False(CoinFlyAnim.Instance.IsFlying);
    }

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
            App.Instance.CurrencyModel.RewardCoin(to - from, "Debug", StaticModule.ItemType.Game);
        });

        game.Wait(0.05);
        Assert.Equal(icons, CoinFlyAnim.Instance._iconParent!.Children.Count(icon => icon.Active));
        Assert.Equal(icons > 0 ? from : shown, displayer.Number);
        game.Wait(4);
        Assert.Equal(shown, displayer.Number);
    }
}
