/*
 * Checks the bubble effect: a generator that makes its bubbles in groups, and a core that draws
 * each bubble's body towards itself.
 */
namespace PebbleSort.Tests.Puzzle;

public class BubbleTests
{
    [Fact]
    public void BubblesComeInWavesAndArePulledTowardsTheCore()
    {
        using var game = TestGame.AtHome();
        var core = new GravitationalCore { Gravity = 4 };
        var generator = new BubbleGenerator
        {
            Count = 10,
            Unit = 3,
            Template = () => Bubble(out _),
        };
        game.Do(() => Scene.Add(new Node("Bubbles", core.OnNode("Core").At(1, 2).Node).With(generator)));
        game.Wait(seconds: 0.25);
        // Waves of three: one within the first quarter of a second, three by three quarters. The
        // tenth bubble is still to come.
        Assert.Equal(3, generator.Made);
        game.Wait(seconds: 0.5);
        Assert.Equal(9, generator.Made);

        var bubble = Bubble(out var body);
        game.Do(() =>
        {
            Scene.Add(bubble);
            body.Position = new Vector3(4, 2, 0);
        });
        game.Frame();
        // The bubble lies level with the core at (1, 2) and three units to its right, so the pull
        // has no vertical part.
        Assert.True(body.Velocity.X < 0);
        Assert.Equal(0, body.Velocity.Y, 4);
    }

    [Fact]
    public void ABubbleRightAtTheCoreIsNotPulled()
    {
        using var game = TestGame.AtHome();
        game.Do(() => Scene.Add(new GravitationalCore().OnNode("Core")));
        var bubble = Bubble(out var body);
        game.Do(() => Scene.Add(bubble));
        game.Frame();
        // Both lie at the same point, where the direction to the core has no length; the velocity
        // must stay exactly zero and not become NaN.
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    /// <summary>
    /// The node's body and the one that BubbleGravity moves are the same object, so callers can
    /// read the pull from the body handed out.
    /// </summary>
    private static Node Bubble(out RigidBody body)
    {
        var rigid = new RigidBody();
        body = rigid;
        return new Node("Bubble").With(rigid).With(new BubbleGravity { Body = rigid });
    }
}
