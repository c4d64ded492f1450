/*
 * Holds the accessories as SVG fragments and places one of them on an animal. Draw looks the
 * fragment up by kind, wraps it in a group that carries the position and the outline, and parses
 * it into an element that AnimalSvg adds on top of the body.
 */
using System.Xml.Linq;
using static PebbleSort.AnimalArt.AnimalSvg;

namespace PebbleSort.AnimalArt;

/// <summary>What the dressed-up skins wear, each drawn about the point (0, 0) at a size near 60 px.</summary>
public static class Accessories
{
    private const string Ink = AnimalDrawing.Outline;

    /// <summary>
    /// Later elements paint over earlier ones. A shape without a stroke of its own takes the ink
    /// and the width from the group in Draw, and stroke "none" opts out of that. Keys are matched
    /// exactly, including case.
    /// </summary>
    private static readonly Dictionary<string, string> Shapes = new()
    {
        ["bow"] =
            $"<path d=\"M0 0 L-30 -18 Q-38 0 -30 18 Z\" fill=\"#e8475f\"/><path d=\"M0 0 L30 -18 Q38 0 30 18 Z\" fill=\"#e8475f\"/>"
            + "<path d=\"M-26 -8 Q-22 0 -26 8\" fill=\"none\" stroke=\"#ff8a99\" stroke-width=\"4\"/>"
            + $"<circle cx=\"0\" cy=\"0\" r=\"9\" fill=\"#c93349\"/>",
        ["hat"] =
            "<path d=\"M-26 4 L0 -52 L26 4 Q0 14 -26 4 Z\" fill=\"#5fb4ef\"/>"
            + "<path d=\"M-14 -22 Q0 -16 14 -22\" fill=\"none\" stroke=\"#ffd84a\" stroke-width=\"7\"/>"
            + "<circle cx=\"0\" cy=\"-54\" r=\"9\" fill=\"#ffd84a\"/>",
        ["tophat"] =
            "<ellipse cx=\"0\" cy=\"0\" rx=\"36\" ry=\"9\" fill=\"#3d3a4f\"/>"
            + "<path d=\"M-22 0 L-20 -46 Q0 -52 20 -46 L22 0 Z\" fill=\"#3d3a4f\"/>"
            + "<path d=\"M-21 -12 L21 -12 L21.5 -2 L-21.5 -2 Z\" fill=\"#e8475f\" stroke=\"none\"/>",
        ["crown"] =
            "<path d=\"M-28 4 L-30 -30 L-14 -14 L0 -38 L14 -14 L30 -30 L28 4 Q0 12 -28 4 Z\" fill=\"#ffd84a\"/>"
            + "<circle cx=\"0\" cy=\"-6\" r=\"6\" fill=\"#e8475f\" stroke=\"none\"/>",
        ["flower"] =
            "<circle cx=\"0\" cy=\"-16\" r=\"12\" fill=\"#ff9fc0\"/><circle cx=\"15\" cy=\"-5\" r=\"12\" fill=\"#ff9fc0\"/>"
            + "<circle cx=\"9\" cy=\"13\" r=\"12\" fill=\"#ff9fc0\"/><circle cx=\"-9\" cy=\"13\" r=\"12\" fill=\"#ff9fc0\"/>"
            + "<circle cx=\"-15\" cy=\"-5\" r=\"12\" fill=\"#ff9fc0\"/><circle cx=\"0\" cy=\"0\" r=\"9\" fill=\"#ffd84a\"/>",
        ["scarf"] =
            "<path d=\"M-34 -10 Q0 4 34 -10 L34 8 Q0 22 -34 8 Z\" fill=\"#e8475f\"/>"
            + "<path d=\"M10 10 L6 44 L24 42 L26 8 Z\" fill=\"#e8475f\"/>"
            + "<path d=\"M-20 0 L-20 12 M0 4 L0 16 M20 0 L20 12\" fill=\"none\" stroke=\"#ff8a99\" stroke-width=\"4\"/>",
        ["glasses"] =
            "<circle cx=\"-20\" cy=\"0\" r=\"16\" fill=\"#bfe6ff\" fill-opacity=\"0.45\" stroke-width=\"6\"/>"
            + "<circle cx=\"20\" cy=\"0\" r=\"16\" fill=\"#bfe6ff\" fill-opacity=\"0.45\" stroke-width=\"6\"/>"
            + "<path d=\"M-4 0 Q0 -5 4 0\" fill=\"none\" stroke-width=\"5\"/>",
    };

    /// <summary>
    /// Throws a FormatException for an unknown kind, so a misspelt name in a drawing stops the run
    /// instead of leaving the animal bare.
    /// </summary>
    public static XElement Draw(Accessory wear)
    {
        var shape = Shapes.GetValueOrDefault(wear.Kind) ?? throw new FormatException($"Nothing to wear is called \"{wear.Kind}\".");
        // SVG applies the list from right to left: scale, then rotate, then translate. The point
        // (0, 0) of the shape therefore lands on X, Y at any angle or size. The outline scales
        // too, so scale 2 draws it 9 wide.
        var group = Parse(
            $"<g transform=\"translate({F(wear.X)} {F(wear.Y)}) rotate({F(wear.Angle)}) scale({F(wear.Scale)})\" stroke=\"{Ink}\" stroke-width=\"4.5\">{shape}</g>");
        return group;
    }
}
