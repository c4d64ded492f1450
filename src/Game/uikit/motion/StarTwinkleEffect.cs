using System.Collections;

namespace Kiro7.Effect;

/// <summary>Stars that swell and vanish one after another, each then reappearing somewhere else in an area.</summary>
public sealed class StarTwinkleEffect : Component
{
    private const float MaxStagger = 0.5f;

    private float _scaleTime = 0.5f;
    private Node? _range;
    private List<Node> _stars = [];

    public float ScaleTime { get => _scaleTime; init => _scaleTime = value; }

    /// <summary>The area in which the stars reappear, about its middle.</summary>
    public Node? Range { get => _range; init => _range = value; }

    public List<Node> Stars { get => _stars; init => _stars = value; }

    protected override void OnStarted() => Run(Twinkle());

    private IEnumerator Twinkle()
    {
        foreach (var star in _stars)
        {
            star.Scale = Vector2.Zero;
            yield return Wait.Seconds(Chance.Between(0, MaxStagger));
            new Sequence(star)
                .Then(star.ScaleTo(1, _scaleTime))
                .Then(star.ScaleTo(0, _scaleTime))
                .Call(() => Move(star))
                .Repeat(Tween.Forever);
        }
    }

    private void Move(Node star)
    {
        var size = _range?.Size ?? Vector2.Zero;
        star.Position = new Vector2(Chance.Between(-size.X / 2, size.X / 2), Chance.Between(-size.Y / 2, size.Y / 2));
    }
}
