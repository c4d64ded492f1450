/*
 * Builds SVG text for an animal from its drawing and mask. Piece, Icon and LockedIcon choose the
 * view box and the frame, Body picks the palette and collects the shapes, and Dress turns each
 * source element into plain SVG, handing faces to Face. Document then wraps the result. Skin,
 * frame and silhouette are passed down as arguments, so no state is kept between pictures.
 */
using System.Globalization;
using System.Text;
using System.Xml.Linq;

namespace PebbleSort.AnimalArt;

public enum Frame
{
    Idle,
    Blink,
    Held,
}

/// <summary>Turns a drawing into the game's pictures: each frame in each skin, the icons and the locked icon.</summary>
public static class AnimalSvg
{
    public const int IconSize = 200;
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>Skin 0 is the default look, 1 the other palette, 2 the default look dressed up.</summary>
    public static string Piece(AnimalDrawing drawing, Mask mask, int skin, Frame frame)
    {
        var (x, y, w, h) = mask.Bounds;
        // The middle of the pivot cell is at 350 on both axes. Taking off the corner of the box
        // makes it relative to the picture: a box starting at x 200 gives 150.
        var pivot = F(AnimalDrawing.Cell * 3.5f - x) + " " + F(AnimalDrawing.Cell * 3.5f - y);
        return Document(w, h, $"{x} {y} {w} {h}", Body(drawing, skin, frame, silhouette: false), $" data-pivot=\"{pivot}\"");
    }

    public static string Icon(AnimalDrawing drawing, Mask mask, int skin, int size = IconSize) =>
        Document(size, size, IconBox(mask), Body(drawing, skin, Frame.Idle, silhouette: false), "");

    public static string LockedIcon(AnimalDrawing drawing, Mask mask) =>
        Document(IconSize, IconSize, IconBox(mask), Body(drawing, 0, Frame.Idle, silhouette: true), "");

    /// <summary>
    /// A square around the middle of the mask, 12 px wider than its longer side at each end. A box
    /// of 200 by 100 at (300, 300) gives side 224 starting at (288, 238).
    /// </summary>
    private static string IconBox(Mask mask)
    {
        var (x, y, w, h) = mask.Bounds;
        var side = Math.Max(w, h) + 24;
        return $"{F(x + w / 2f - side / 2f)} {F(y + h / 2f - side / 2f)} {side} {side}";
    }

    /// <summary>
    /// The body is serialized on its own and so declares the SVG namespace again; that copy is cut
    /// out because the root already has it.
    /// </summary>
    private static string Document(int width, int height, string viewBox, XElement body, string extra) =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{width}\" height=\"{height}\" viewBox=\"{viewBox}\"{extra}>\n"
        + body.ToString(SaveOptions.DisableFormatting).Replace(" xmlns=\"http://www.w3.org/2000/svg\"", "", StringComparison.Ordinal)
        + "\n</svg>\n";

    private static XElement Body(AnimalDrawing drawing, int skin, Frame frame, bool silhouette)
    {
        var palette = skin == 1 ? drawing.Recolour : drawing.Look;
        var group = new XElement(Svg + "g",
            new XAttribute("stroke", AnimalDrawing.Outline), new XAttribute("stroke-width", "5"),
            new XAttribute("stroke-linejoin", "round"), new XAttribute("stroke-linecap", "round"));
        foreach (var element in drawing.Root.Elements())
        {
            group.Add(Dress(element, palette, frame, silhouette));
        }

        // Added last so that it lies over the body.
        if (skin == 2 && !silhouette)
        {
            group.Add(Accessories.Draw(drawing.Wear));
        }

        return group;
    }

    /// <summary>
    /// Returns no element, one or several for a source element, and calls itself for the children,
    /// so a face part inside a group is handled as well.
    /// </summary>
    private static IEnumerable<XElement> Dress(XElement element, Palette palette, Frame frame, bool silhouette)
    {
        switch (element.Name.LocalName)
        {
            case "eye":
                return silhouette ? [] : Face.Eye(Number(element, "x"), Number(element, "y"), Number(element, "r"), frame);
            case "mouth":
                return silhouette ? [] : Face.Mouth(Number(element, "x"), Number(element, "y"), Number(element, "w"), frame);
            case "cheek":
                return silhouette ? [] : Face.Cheek(Number(element, "x"), Number(element, "y"), Number(element, "r"));
            case "wear":
                // Only a marker in the source; the accessory is drawn by Body from the attribute
                // on the root.
                return [];
            default:
                break;
        }

        // Marks that do not belong to the outline vanish in the silhouette.
        if (silhouette && element.Attribute("detail") is not null)
        {
            return [];
        }

        var copy = new XElement(Svg + element.Name.LocalName);
        foreach (var attribute in element.Attributes())
        {
            if (attribute.Name == "detail")
            {
                continue;
            }

            var value = attribute.Value;
            if (attribute.Name == "fill" || attribute.Name == "stroke")
            {
                // "none" has to survive in the silhouette, or open lines would turn into filled
                // areas. Otherwise a palette letter becomes its colour, B the body for example,
                // and a value the palette does not know stays as written.
                value = silhouette && value != "none" ? (attribute.Name == "fill" ? "#5e4636" : AnimalDrawing.Outline)
                    : palette[value] ?? value;
            }

            copy.SetAttributeValue(attribute.Name, value);
        }

        foreach (var child in element.Elements())
        {
            foreach (var dressed in Dress(child, palette, frame, silhouette))
            {
                copy.Add(dressed);
            }
        }

        return [copy];
    }

    private static float Number(XElement element, string name) =>
        float.Parse(element.Attribute(name)?.Value ?? throw new FormatException($"<{element.Name.LocalName}> lacks {name}."),
            CultureInfo.InvariantCulture);

    /// <summary>
    /// Invariant, so the decimal sign is a point under any culture. At most two decimals are kept:
    /// 3.14159 gives 3.14 and 2 gives 2.
    /// </summary>
    public static string F(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>
    /// The wrapper puts the fragment into the SVG namespace, as the rest of the body is. Single
    /// throws unless the fragment has exactly one top element; ParseAll takes any number.
    /// </summary>
    internal static XElement Parse(string svg) =>
        XElement.Parse($"<g xmlns=\"http://www.w3.org/2000/svg\">{svg}</g>").Elements().Single();

    internal static IEnumerable<XElement> ParseAll(string svg) =>
        XElement.Parse($"<g xmlns=\"http://www.w3.org/2000/svg\">{svg}</g>").Elements().ToList();

    internal static string Join(params string[] parts) => new StringBuilder().AppendJoin("", parts).ToString();
}
