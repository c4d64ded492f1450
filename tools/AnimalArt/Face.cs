/*
 * Builds eyes, mouth and cheeks as SVG elements around a centre point, with each measure a
 * multiple of the given radius or width, so a face keeps its proportions at any size. Eye and
 * Mouth choose their shape by frame, while Cheek takes no frame. Within a shape, later elements
 * paint over earlier ones, so their order matters.
 */
using System.Xml.Linq;
using static PebbleSort.AnimalArt.AnimalSvg;

namespace PebbleSort.AnimalArt;

/// <summary>The parts of a face that change between frames.</summary>
public static class Face
{
    private const string Ink = AnimalDrawing.Outline;

    /// <summary>
    /// The curve of a closed eye rises half as far as its control point: with r = 10 that point
    /// lies 11 above y and the lid peaks at 5.5. Frames other than Blink and Held get the plain
    /// open eye.
    /// </summary>
    public static IEnumerable<XElement> Eye(float x, float y, float r, Frame frame) => frame switch
    {
        // A closed eye smiles: a short arc, open side down.
        Frame.Blink => ParseAll(
            $"<path d=\"M{F(x - r)} {F(y)} Q{F(x)} {F(y - r * 1.1f)} {F(x + r)} {F(y)}\" fill=\"none\" stroke=\"{Ink}\" stroke-width=\"{F(r * 0.55f)}\"/>"),
        Frame.Held => ParseAll(
            $"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"{F(r * 1.45f)}\" fill=\"#ffffff\" stroke=\"{Ink}\" stroke-width=\"3\"/>"
            + $"<circle cx=\"{F(x)}\" cy=\"{F(y + r * 0.1f)}\" r=\"{F(r * 0.8f)}\" fill=\"{Ink}\" stroke=\"none\"/>"
            + $"<circle cx=\"{F(x + r * 0.3f)}\" cy=\"{F(y - r * 0.25f)}\" r=\"{F(r * 0.3f)}\" fill=\"#ffffff\" stroke=\"none\"/>"),
        _ => ParseAll(
            $"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"{F(r)}\" fill=\"{Ink}\" stroke=\"none\"/>"
            + $"<circle cx=\"{F(x + r * 0.35f)}\" cy=\"{F(y - r * 0.35f)}\" r=\"{F(r * 0.38f)}\" fill=\"#ffffff\" stroke=\"none\"/>"),
    };

    /// <summary>
    /// Here w is half the closed mouth's width, as the two arcs run from x - w to x + w. The open
    /// mouth spans y - 0.4w to y + w, and the tongue, from y + 0.4w to y + 0.9w, stays inside it.
    /// </summary>
    public static IEnumerable<XElement> Mouth(float x, float y, float w, Frame frame) => frame == Frame.Held
        ? ParseAll(
            $"<ellipse cx=\"{F(x)}\" cy=\"{F(y + w * 0.3f)}\" rx=\"{F(w * 0.55f)}\" ry=\"{F(w * 0.7f)}\" fill=\"{Ink}\" stroke=\"none\"/>"
            + $"<ellipse cx=\"{F(x)}\" cy=\"{F(y + w * 0.65f)}\" rx=\"{F(w * 0.35f)}\" ry=\"{F(w * 0.25f)}\" fill=\"#f27d8a\" stroke=\"none\"/>")
        : ParseAll(
            $"<path d=\"M{F(x - w)} {F(y)} Q{F(x - w / 2)} {F(y + w * 0.8f)} {F(x)} {F(y)} Q{F(x + w / 2)} {F(y + w * 0.8f)} {F(x + w)} {F(y)}\" fill=\"none\" stroke=\"{Ink}\" stroke-width=\"3.5\"/>");

    public static IEnumerable<XElement> Cheek(float x, float y, float r) => ParseAll(
        $"<ellipse cx=\"{F(x)}\" cy=\"{F(y)}\" rx=\"{F(r)}\" ry=\"{F(r * 0.65f)}\" fill=\"#ff8f9e\" fill-opacity=\"0.55\" stroke=\"none\"/>");
}
