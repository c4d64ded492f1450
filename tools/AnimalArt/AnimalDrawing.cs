using System.Globalization;
using System.Xml.Linq;

namespace PebbleSort.AnimalArt;

/// <summary>
/// One hand-drawn animal: SVG shapes on the 6 by 6 slot grid at 100 px a cell (x to the right, y down, the pivot
/// cell spanning 300 to 400 on both axes). Fills and strokes may name the palette: B body, L belly or gloss,
/// D darker marks, A accent. The elements eye, mouth and cheek are drawn per frame, and wear marks where the
/// dressed-up skin puts its accessory.
/// </summary>
public sealed class AnimalDrawing
{
    public const string Outline = "#4a3226";
    public const int Cell = 100;

    private AnimalDrawing(int id, string name, XElement root)
    {
        Id = id;
        Name = name;
        Root = root;
        Look = Palette.Parse(Attribute(root, "look"));
        Recolour = Palette.Parse(Attribute(root, "palette"));
        Wear = Accessory.Parse(Attribute(root, "wear"));
    }

    public int Id { get; }
    public string Name { get; }
    public XElement Root { get; }
    public Palette Look { get; }
    public Palette Recolour { get; }
    public Accessory Wear { get; }

    public static AnimalDrawing Load(string file)
    {
        var root = XElement.Load(file);
        return new AnimalDrawing(
            int.Parse(Attribute(root, "id"), CultureInfo.InvariantCulture), Attribute(root, "name"), root);
    }

    private static string Attribute(XElement element, string name) =>
        element.Attribute(name)?.Value ?? throw new FormatException($"The drawing lacks \"{name}\".");
}

/// <summary>Body, belly, darker marks and accent.</summary>
public sealed record Palette(string Body, string Belly, string Dark, string Accent)
{
    public static Palette Parse(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var b, var l, var d, var a]
        ? new Palette(b, l, d, a)
        : throw new FormatException($"A palette has four colours: \"{text}\".");

    public string? this[string token] => token switch
    {
        "B" => Body,
        "L" => Belly,
        "D" => Dark,
        "A" => Accent,
        _ => null,
    };
}

/// <summary>What the dressed-up skin wears, where, how large and turned by how many degrees.</summary>
public sealed record Accessory(string Kind, float X, float Y, float Scale, float Angle)
{
    public static Accessory Parse(string text)
    {
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 5)
        {
            throw new FormatException($"wear is \"kind x y scale angle\": \"{text}\".");
        }

        float Number(int i) => float.Parse(parts[i], CultureInfo.InvariantCulture);
        return new Accessory(parts[0], Number(1), Number(2), Number(3), Number(4));
    }
}
