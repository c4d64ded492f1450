/*
 * Evaluates curves and gradients at chosen times: how a curve goes on outside its keys, how it
 * eases between them, and how a gradient mixes its separate colour and alpha keys.
 */
namespace PebbleSort.Engine.Tests.Motion;

public class CurveTests
{
    [Theory]
    [InlineData(CurveWrap.Clamp, 3.5f, 20)]
    [InlineData(CurveWrap.Clamp, -1, 10)]
    [InlineData(CurveWrap.Loop, 3.5f, 12.5f)]
    [InlineData(CurveWrap.PingPong, 2.5f, 17.5f)]
    [InlineData(CurveWrap.PingPong, 3.5f, 17.5f)] // on the way back
    [InlineData(CurveWrap.PingPong, 4, 15)]
    [InlineData(CurveWrap.PingPong, 5, 10)]
    [InlineData(CurveWrap.PingPong, 7.5f, 17.5f)]
    [InlineData(CurveWrap.PingPong, -0.5f, 17.5f)] // mirrored before the start
    public void AStraightCurveWrapsBeyondItsKeys(CurveWrap wrap, float time, float expected)
    {
        // From (1, 10) to (3, 20).
        var curve = Curve.Linear(1, 10, 3, 20);
        (curve.Before, curve.After) = (wrap, wrap);
        // The keys span 2, so Loop takes 3.5 back to 1.5, giving 12.5. PingPong repeats every 4:
        // 7.5 is 6.5 past the start, hence 2.5 into a round and 1.5 from the start on the way
        // back, giving 17.5.
        Assert.Equal(expected, curve.Evaluate(time), 3);
    }

    [Fact]
    public void AnEasedCurveLeavesAndArrivesFlatAndPassesThroughItsKeys()
    {
        // The keys are given out of order on purpose; the curve must sort them by time.
        var curve = new Curve(new CurveKey(1, 5), new CurveKey(0, 0), new CurveKey(2, 0));
        Assert.Equal([0f, 1, 2], curve.Keys.Select(key => key.Time));
        Assert.Equal(5, curve.Evaluate(1), 4);
        Assert.Equal(2.5f, curve.Evaluate(0.5f), 4);
        // A straight line would be at exactly 0.5 here.
        Assert.True(curve.Evaluate(0.1f) < 0.5f, "flat at the start");
        Assert.Equal(curve.Evaluate(0.3f), curve.Evaluate(1.7f), 4);
        Assert.Equal(0, new Curve().Evaluate(1));
    }

    [Fact]
    public void AGradientBlendsItsColourKeysAndItsAlphaKeysApart()
    {
        var gradient = new Gradient(
            [new ColorKey(0, Color.Red), new ColorKey(0.5f, Color.Blue), new ColorKey(1, Color.Blue)],
            [new AlphaKey(0.2f, 1), new AlphaKey(1, 0)]);

        Assert.Equal(new Color(1, 0, 0, 1), gradient.Evaluate(-3));
        // Halfway from red to blue, but only 0.05 into the 0.8 long alpha fade: 1 - 0.05 / 0.8 =
        // 0.9375.
        Assert.Equal(new Color(0.5f, 0, 0.5f, 0.9375f), gradient.Evaluate(0.25f));
        Assert.Equal(new Color(0, 0, 1, 0), gradient.Evaluate(1));

        gradient.Stepped = true;
        // Stepped holds the last key passed: red from 0 and alpha 1 from 0.2.
        Assert.Equal(new Color(1, 0, 0, 1), gradient.Evaluate(0.25f));
        Assert.Equal(Color.White, new Gradient { ColorKeys = [], AlphaKeys = [] }.Evaluate(0.5f));
    }
}
