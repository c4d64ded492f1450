namespace PebbleSort.Puzzle;

/// <summary>The press effect: a ring that swells out from under the finger and fades, each time it is switched on.</summary>
public sealed class PressRing : Component
{
    private const float Seconds = 0.4f;

    public SpriteView Ring { get; init; } = null!;

    protected override void OnEnabled()
    {
        Ring.Node.Scale = new Vector2(0.4f);
        Ring.Alpha = 0.9f;
        Ring.Node.ScaleTo(1.3f, Seconds);
        Ring.FadeTo(0, Seconds);
    }
}
