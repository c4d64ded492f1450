namespace PebbleSort.Engine.Tests;

/// <summary>Small scenes for the tests: a canvas of the screen's size, with what the test puts on it.</summary>
internal static class Screens
{
    public static HeadlessRun Show(params IHasNode[] content)
    {
        var run = new HeadlessRun();
        run.Do(() => Scene.Add(Canvas.Of("UI", 0, content)));
        run.Frame();
        return run;
    }

    /// <summary>A box that takes the pointer.</summary>
    public static Node Box(string name, float width, float height) => new HitBox().OnNode(name).Sized(width, height).Node;

    /// <summary>The screen rectangle of a node, rounded to tenths, for comparing with expected places.</summary>
    public static Rect Place(Node node)
    {
        var rect = node.WorldRect;
        return new Rect(Round(rect.X), Round(rect.Y), Round(rect.Width), Round(rect.Height));

        static float Round(float value) => MathF.Round(value * 10) / 10;
    }
}
