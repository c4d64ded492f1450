using System.Collections;

namespace PebbleSort.Puzzle;

/// <summary>Lets bubbles out in waves around the gravitational core.</summary>
public sealed class BubbleGenerator : Component
{
    public int Count { get; set; } = 10;
    public int Unit { get; set; } = 5;
    public float Gap { get; set; } = 0.2f;

    /// <summary>Makes one bubble, with a body and a <see cref="BubbleGravity"/>.</summary>
    public Func<Node> Template { get; set; } = () => new Node("Bubble");

    /// <summary>Where the bubbles go; the scene's top level when none is set.</summary>
    public Node? Parent { get; set; }

    public int Made { get; private set; }

    protected override void OnStarted() => Run(Waves());

    private IEnumerator Waves()
    {
        var counter = 0;
        while (counter < Count)
        {
            yield return Yielders.Get(Gap);
            for (var i = 0; i < Unit; i++)
            {
                Create();
                counter++;
            }

            counter++;
        }
    }

    private void Create()
    {
        var bubble = Template();
        var core = GravitationalCore.Instance.Position;
        var (a, b, c) = (Chance.Between(-1f, 1f), Chance.Between(-1f, 1f), Chance.Between(-1f, 1f));

        // World up is y, forward is the depth and right is x.
        var position = core + new Vector3(c, a, b);
        // A picture turns only about the view axis, so of the three angles drawn the last is the one shown.
        _ = (Chance.Between(0, 360), Chance.Between(0, 360));
        bubble.Angle = Chance.Between(0, 360);
        (Parent ?? Scene.Root).Add(bubble);
        bubble.Need<BubbleGravity>().Body.Position = position;
        Made++;
    }
}
