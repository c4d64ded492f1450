/*
 * Builds tweens from closures over a node or visual. Each factory keeps its starting value in a
 * captured local, which the begin callback fills just before the first step, so a part of a
 * sequence starts from where earlier parts left off. The apply callback then computes the value
 * afresh from that start and the eased progress, so frame errors do not add up.
 */
namespace PebbleSort.Engine;

/// <summary>Ready-made tweens. Each runs from the value that it finds when it begins.</summary>
public static class Tweens
{
    public static Tween Animate(this IHasNode owner, Func<float> get, Action<float> set, float to, float seconds)
    {
        float from = 0;
        // Repeat does not run the begin callback again, so each round restarts from the same
        // value. Lerp does not clamp, so OutBack carries the value past its target before
        // settling.
        return new Tween(owner, seconds, t => set(float.Lerp(from, to, t)), () => from = get());
    }

    public static Tween Animate(this IHasNode owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds)
    {
        Vector2 from = default;
        return new Tween(owner, seconds, t => set(Vector2.Lerp(from, to, t)), () => from = get());
    }

    public static Tween MoveTo(this IHasNode item, Vector2 position, float seconds) =>
        item.Animate(() => item.Node.Position, value => item.Node.Position = value, position, seconds);

    public static Tween MoveXTo(this IHasNode item, float x, float seconds) =>
        item.Animate(() => item.Node.X, value => item.Node.X = value, x, seconds);

    public static Tween MoveYTo(this IHasNode item, float y, float seconds) =>
        item.Animate(() => item.Node.Y, value => item.Node.Y = value, y, seconds);

    public static Tween ScaleTo(this IHasNode item, float scale, float seconds) =>
        item.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this IHasNode item, Vector2 scale, float seconds) =>
        item.Animate(() => item.Node.Scale, value => item.Node.Scale = value, scale, seconds);

    /// <summary>Turns to an angle the short way round.</summary>
    public static Tween TurnTo(this IHasNode item, float degrees, float seconds)
    {
        float way = 0;
        // Counts back from the target, so it ends on exactly the given degrees. From 350 to 10,
        // the remainder of -340 is 20, so the angle runs from -10 up to 10.
        return new Tween(
            item, seconds, t => item.Node.Angle = degrees - way * (1 - t),
            () => way = MathF.IEEERemainder(degrees - item.Node.Angle, 360));
    }

    /// <summary>
    /// Adds to the starting angle without wrapping, so 720 makes two full turns.
    /// </summary>
    public static Tween TurnBy(this IHasNode item, float degrees, float seconds)
    {
        float from = 0;
        return new Tween(item, seconds, t => item.Node.Angle = from + degrees * t, () => from = item.Node.Angle);
    }

    public static Tween FadeTo(this Visual visual, float alpha, float seconds) =>
        visual.Animate(() => visual.Alpha, value => visual.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this Fader fader, float alpha, float seconds) =>
        fader.Animate(() => fader.Alpha, value => fader.Alpha = value, alpha, seconds);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        image.Animate(() => image.FillAmount, value => image.FillAmount = value, amount, seconds);

    /// <summary>Knocks the scale away and lets it swing back; an elasticity of 0 keeps it from swinging past.</summary>
    public static Tween PunchScale(this IHasNode item, Vector2 punch, float seconds, int swings, float elasticity = 1)
    {
        Vector2 rest = default;
        // The swing is 0 at t = 1, which brings the scale back to rest. Linear replaces the
        // default OutQuad, which would crowd the swings towards the start.
        return new Tween(
            item, seconds, t => item.Node.Scale = rest + punch * Swing(t, swings, elasticity),
            () => rest = item.Node.Scale).Eased(Ease.Linear);
    }

    public static Tween PunchAngle(this IHasNode item, float degrees, float seconds, int swings, float elasticity = 1)
    {
        float rest = 0;
        return new Tween(
            item, seconds, t => item.Node.Angle = rest + degrees * Swing(t, swings, elasticity),
            () => rest = item.Node.Angle).Eased(Ease.Linear);
    }

    /// <summary>Jolts the position to and fro, each jolt off the last by a random angle, and fades out.</summary>
    public static Tween Shake(this IHasNode item, Vector2 strength, float seconds, int swings, float randomDegrees = 90)
    {
        Vector2 rest = default;
        float heading = 0;
        // Matches no swing number, so the first step already picks a heading.
        var lastSwing = -1;
        return new Tween(item, seconds, Apply, () => rest = item.Node.Position).Eased(Ease.Linear);

        void Apply(float t)
        {
            if ((int)(t * swings) != lastSwing)
            {
                lastSwing = (int)(t * swings);
                heading += Chance.Between(-randomDegrees, randomDegrees);
            }

            // SinCosPi takes half turns, hence degrees over 180.
            var (sin, cos) = float.SinCosPi(heading / 180);
            item.Node.Position = rest + new Vector2(cos, sin) * strength * Swing(t, swings, 1);
        }
    }

    /// <summary>Stops every tween that belongs to the node, leaving the values where they are.</summary>
    public static void StopTweens(this IHasNode item) => Runtime.Current.Tweens.StopAll(item.Node);

    private static float Swing(float t, int swings, float elasticity)
    {
        // Each swing is half a sine wave under a fading height. With 2 swings, t = 0.25 gives 0.75
        // and t = 0.75 gives -0.25, which elasticity then scales. At least one swing is needed, or
        // the sine would stay 0.
        var swing = float.SinPi(t * Math.Max(1, swings)) * (1 - t);
        return swing < 0 ? swing * elasticity : swing;
    }
}
