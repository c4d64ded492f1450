/*
 * Builds the bar's nodes and the small animations that the other half of the class starts by name.
 * The names "standby" and "play" must match the ones used there.
 */
namespace PebbleSort.Puzzle;

public sealed partial class InGameProgress
{
    /// <summary>A bar of the bar's standard length, with its text above it.</summary>
    public static InGameProgress Build(string name)
    {
        var bar = new InGameProgress();
        var track = Theme.Bar(BarLength, out bar._progressImg, 50);
        // Anchored to the track's left end, so the bird's X grows with the fill: half of 512 less
        // the offset of 25 gives 231.
        var bird = Theme.Picture("puzzle/bird").Named("Bird").Scaled(0.8f).Pivoted(new Vector2(0.5f, 0)).At(Anchor.TopLeft, 0, BirdY);
        var star = Theme.Picture("puzzle/star").Named("Star").At(Anchor.Right, 10, 4);
        bar._progressBird = bird.Node;
        bar._animatBird = bird.Node.Attach(new Animator()
            .Loop("standby", 1.2f, t => bird.Node.Angle = 4 * MathF.Sin(t * MathF.Tau))
            .Loop("play", 0.3f, t => bird.Node.Y = BirdY + 10 * MathF.Abs(MathF.Sin(t * MathF.PI))));
        // The twinkle swells to 1.5 halfway through and returns to 1; standby resets the scale.
        bar._animatStar = star.Node.Attach(new Animator()
            .Loop("standby", 1, _ => star.Node.Scale = Vector2.One)
            .Once("play", 0.6f, t => star.Node.Scale = new Vector2(1 + 0.5f * MathF.Sin(t * MathF.PI))));
        bar._progressTxt = Theme.Text(TextStyle.Plain(44)).Sized(620, 60);
        return new Node(name,
                bar._progressTxt.Named("ProgressTxt").At(0, 78),
                track.Holding(bird, star).At(0, -22))
            .Sized(640, 190)
            .Attach(bar);
    }
}
