namespace PebbleSort.Puzzle;

/// <summary>The effect of a full board: stars burst out of the board's middle and a glow swells, each time it is switched on.</summary>
public sealed class FinishingBurst : Component
{
    public List<SpriteView> Stars { get; init; } = [];
    public SpriteView? Glow { get; init; }

    protected override void OnEnabled()
    {
        for (var i = 0; i < Stars.Count; i++)
        {
            var star = Stars[i];
            var heading = MathF.Tau * i / Stars.Count + Chance.Between(-0.2f, 0.2f);
            var distance = Chance.Between(3.2f, 5.2f);
            star.Node.Position = Vector2.Zero;
            star.Node.Scale = new Vector2(0.3f);
            star.Alpha = 1;
            star.Node.MoveTo(new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * distance, 0.9f).Eased(Ease.OutQuad);
            star.Node.ScaleTo(Chance.Between(0.8f, 1.3f), 0.4f);
            star.Node.TurnBy(Chance.Between(-240f, 240f), 1.2f);
            new Sequence(star).Pause(0.6f).Then(star.FadeTo(0, 0.6f));
        }

        if (Glow is { } glow)
        {
            glow.Node.Scale = new Vector2(0.5f);
            glow.Alpha = 0.8f;
            glow.Node.ScaleTo(2.4f, 1).Eased(Ease.OutQuad);
            glow.FadeTo(0, 1);
        }
    }
}
