using System.Collections.Concurrent;
using SkiaSharp;

namespace PebbleSort.Engine;

/// <summary>
/// A bold system font with fallback: a character that its family lacks is taken from whichever face has it,
/// and a family that is not installed is replaced by any sans face.
/// </summary>
public sealed class Font
{
    public const string DefaultFamily = "Quicksand";

    private static readonly ConcurrentDictionary<(string, string), Font> Fonts = [];

    private readonly ConcurrentDictionary<int, Glyph> _glyphs = [];
    private readonly List<SKFont> _faces = [];
    private readonly string _language;

    private Font(string family, string language)
    {
        _language = language;
        var typeface = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)
            ?? SKFontManager.Default.MatchFamily("sans-serif", SKFontStyle.Bold)
            ?? SKTypeface.Default;
        _faces.Add(Measuring(typeface));
    }

    public static Font Default => Named(DefaultFamily);

    /// <param name="language">Picks among the fallback faces, which draw shared Han characters differently.</param>
    public static Font Named(string family, string language = "zh-Hans") =>
        Fonts.GetOrAdd((family, language), static key => new Font(key.Item1, key.Item2));

    public bool CanDraw(int character) => GlyphOf(character).Id != 0;

    /// <summary>How far a character moves the pen, at a font size of 1.</summary>
    public float AdvanceOf(int character) => GlyphOf(character).Advance;

    internal Glyph GlyphOf(int character) =>
        _glyphs.GetOrAdd(character is '\u00a0' or '\t' ? ' ' : character, static (c, font) => font.Find(c), this);

    private static SKFont Measuring(SKTypeface typeface) =>
        new(typeface, 100) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };

    private Glyph Find(int character)
    {
        lock (_faces)
        {
            var face = _faces.Find(face => face.ContainsGlyph(character));
            if (face is null
                && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [_language], character) is { } match)
            {
                _faces.Add(face = Measuring(match));
            }

            face ??= _faces[0];
            var id = face.GetGlyph(character);
            return new Glyph(face.Typeface, id, face.GetGlyphWidths([id])[0] / face.Size);
        }
    }
}

internal sealed class Glyph(SKTypeface typeface, ushort id, float advance)
{
    public SKTypeface Typeface { get; } = typeface;
    public ushort Id { get; } = id;
    public float Advance { get; } = advance;
}
