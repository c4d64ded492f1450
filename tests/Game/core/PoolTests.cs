/*
 * Checks object pools at two levels: an ObjectRecycler built by hand, and the effect pools that
 * PoolManager keeps by id. A copy is active while handed out and inactive once back, so the tests
 * read Active to see where it is. Time moves only through game.Wait, which lets them look just
 * before and just after a timed return.
 */
namespace PebbleSort.Tests.Core;

public class PoolTests
{
    [Fact]
    public void APoolHandsOutItsCopiesFirstGrowsWhenEmptyAndTakesEachBackOnce()
    {
        using var run = new TestGame();
        run.Do(() =>
        {
            var parent = Scene.Add(new Node("Parked"));
            var pool = new ObjectRecycler(() => new Node("Copy"), 3, parent);
            Assert.Equal(3, parent.Children.Count);
            Assert.All(parent.Children, copy => Assert.False(copy.Active));

            // The fourth request finds the three copies in use, so the pool makes another. ToList
            // runs the query once; without it each later use of the sequence would take further
            // copies.
            var handed = Enumerable.Range(0, 4).Select(_ => pool.GetNextFree()!).ToList();
            Assert.Equal(4, pool.GetObjectList().Count);
            Assert.All(handed, copy => Assert.True(copy.Active));

            handed[0].MoveUnder(Scene.Add(new Node("Elsewhere")));
            // The copy is freed twice on purpose. Had it been entered twice, the order checked at
            // the end, handed[0] and then handed[1], would not hold.
            pool.FreeObject(handed[1]);
            pool.FreeObject(handed[1]);
            Assert.Same(handed[1], pool.GetNextFree());
            pool.FreeAllObjects();
            // Freeing also moves a copy back under the pool's parent, wherever it was placed
            // meanwhile.
            Assert.Same(parent, handed[0].Parent);
            Assert.Same(handed[0], pool.GetNextFree());
            Assert.Same(handed[1], pool.GetNextFree());
        });
    }

    [Fact]
    public void TheSparklesComeFromTheirPoolsAndGoBackInTime()
    {
        using var game = TestGame.AtHome();
        var spot = new Vector2(120, -40);
        game.Do(() => GlobalEffect.Instance.PlayTipClickStarInEffect(spot));
        var pools = PoolManager.Instance;
        var sparkle = pools.GetRootTransform(GlobalEffect.TipClickIn)!.Children.Single();
        Assert.True(sparkle.Active);
        Assert.Equal(spot, sparkle.WorldPosition);

        // The sparkle is still out at 1.9 seconds and back at 2.1.
        game.Wait(seconds: 1.9);
        Assert.True(sparkle.Active);
        game.Wait(seconds: 0.2);
        Assert.False(sparkle.Active);
        foreach (var id in new[] { GlobalEffect.GoldPoint, GlobalEffect.GoldButton })
        {
            Assert.NotNull(pools.GetRootTransform(id));
        }
    }
    [Fact]
    public void ALateTimedReturnLeavesACopyThatWasFreedAndHandedOutAgain()
    {
        using var game = TestGame.AtHome();
        var pools = PoolManager.Instance;
        Node first = null!, again = null!;
        // The 1 asks for a return after one second. The copy is freed by hand at 0.5 and handed
        // out again without a time, so the first return falls due during the second wait and must
        // leave it active.
        game.Do(() => first = pools.CreateObject(GlobalEffect.TipClickIn, 1)!);
        game.Wait(0.5);
        game.Do(() =>
        {
            pools.FreeObject(GlobalEffect.TipClickIn, first);
            again = pools.CreateObject(GlobalEffect.TipClickIn)!;
        });
        Assert.Same(first, again);
        game.Wait(1);
        Assert.True(again.Active);

        // A copy left in use is taken back on time.
        game.Do(() => first = pools.CreateObject(GlobalEffect.GoldPoint, 1)!);
        game.Wait(1.1);
        Assert.False(first.Active);
    }
}
