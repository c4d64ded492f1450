using System.Globalization;
using System.Xml;

namespace PebbleSort.Engine;

/// <summary>
/// A vector picture. The root of its SVG gives its width and height in screen pixels, and may give
/// data-slice="left top right bottom" (edges that do not stretch) and data-pivot="x y" (from the top left).
/// </summary>
public sealed class Sprite
{
    /// <exception cref="XmlException">The text is no SVG with a width and a height.</exception>
    public Sprite(string name, byte[] svg)
    {
        Name = name;
        Svg = svg;
        using var reader = XmlReader.Create(new MemoryStream(svg));
        reader.MoveToContent();
        Size = new Vector2(Numbers("width", 1)?[0] ?? 0, Numbers("height", 1)?[0] ?? 0);
        if (reader.LocalName != "svg" || Size.X <= 0 || Size.Y <= 0)
        {
            throw new XmlException("The root must be an svg element with a width and a height.");
        }

        Slice = Numbers("data-slice", 4) is { } edges ? new Vector4(edges) : default;
        Pivot = Numbers("data-pivot", 2) is [var x, var y] ? new Vector2(x / Size.X, 1 - y / Size.Y) : Anchor.Center;

        float[]? Numbers(string attribute, int count) => reader.GetAttribute(attribute)?.Split(' ') switch
        {
            null => null,
            var texts when texts.Length == count => Array.ConvertAll(texts, text =>
                float.TryParse(text, CultureInfo.InvariantCulture, out var number)
                    ? number
                    : throw new XmlException($"\"{attribute}\" must hold plain numbers.")),
            _ => throw new XmlException($"\"{attribute}\" must hold {count} numbers."),
        };
    }

    public string Name { get; }
    public Vector2 Size { get; }

    /// <summary>The left, top, right and bottom edges that keep their size when an image is stretched.</summary>
    public Vector4 Slice { get; }

    /// <summary>Fractions of the size, from the lower left.</summary>
    public Vector2 Pivot { get; }

    internal byte[] Svg { get; }
    internal SpriteRasters Rasters { get; } = new();

    /// <summary>Its opaque pixels, measured on first use and kept. Safe on any thread.</summary>
    public SpriteOpacity Opacity => _opacity?.Result ?? PrepareOpacity().Result;

    private Task<SpriteOpacity>? _opacity;

    /// <summary>Has the opaque pixels measured off the main thread, ahead of need.</summary>
    public Task<SpriteOpacity> PrepareOpacity()
    {
        if (_opacity is { } started)
        {
            return started;
        }

        var measuring = new Task<SpriteOpacity>(() => SpriteOpacity.Measure(this));
        if (Interlocked.CompareExchange(ref _opacity, measuring, null) is { } other)
        {
            return other;
        }

        measuring.Start(TaskScheduler.Default);
        return measuring;
    }

    /// <summary>Has the sprite drawn ahead of need, off the main thread.</summary>
    public void Prepare() => Runtime.Current.Renderer?.Sprites.Prepare(this);

    public override string ToString() => Name;
}
