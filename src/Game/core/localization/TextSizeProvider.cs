using System.Text.RegularExpressions;

namespace PebbleSort.Core;

/// <summary>Rough sizes of texts in glyph cells, for fitting a text before it is laid out.</summary>
public static partial class TextSizeProvider
{
    public static readonly Vector2 ChineseSize = new(1, 1.3f);

    public static bool ContainChinese(string text) => Han().IsMatch(text);

    public static Vector2 GetUnitTextSize(string text, LanguageFontData fontData)
    {
        if (ContainChinese(text))
        {
            return ChineseSize;
        }

        var size = Vector2.Zero;
        foreach (var character in text)
        {
            var cell = GetCharSize(character, fontData);
            size = new Vector2(size.X + cell.X, MathF.Max(size.Y, cell.Y));
        }

        return size;
    }

    public static Vector2 GetCharSize(char character, LanguageFontData fontData) =>
        character == ' ' ? Vector2.Zero : new Vector2(fontData.FontTextUnitWidth, fontData.FontTextUnitHeight);

    /// <summary>The widths of the font's own glyphs, at a font size of 1.</summary>
    public static Vector2 GetUnitTextSizeDy(string text, Font font)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            if (!font.CanDraw(rune.Value))
            {
                Log.Error("Get CharacterInfo failed");
                continue;
            }

            width += font.AdvanceOf(rune.Value);
        }

        return new Vector2(width, Label.LineHeight);
    }

    [GeneratedRegex("[一-龻]")]
    private static partial Regex Han();
}
