namespace PebbleSort.Engine;

/// <summary>A text broken into lines of a given width. Measures are at a font size of 1.</summary>
public sealed class TextLayout
{
    private const string NeverFirst = "、。，．！？：；）」』】》…ー・～っゃゅょッャュョァィゥェォ,.!?:;)%";
    private const string NeverLast = "（「『【《(";

    private readonly List<Line> _lines = [];

    public IReadOnlyList<Line> Lines => _lines;

    /// <summary>The widest line.</summary>
    public float Width { get; private set; }

    /// <summary>A word was wider than a line and had to be cut.</summary>
    public bool SplitsAWord { get; private set; }

    /// <summary>Breaks at line feeds, between words and between CJK characters.</summary>
    public void Break(ReadOnlySpan<char> text, Font font, float maxWidth)
    {
        _lines.Clear();
        (Width, SplitsAWord) = (0, false);
        int start = 0, breakAt = 0;
        float width = 0, inkWidth = 0, inkAtBreak = 0, widthAtBreak = 0;
        for (int i = 0, length; i < text.Length; i += length)
        {
            System.Text.Rune.DecodeFromUtf16(text[i..], out var rune, out length);
            if (rune.Value == '\n')
            {
                Add(start, i, inkWidth);
                (start, breakAt, width, inkWidth) = (i + 1, i + 1, 0, 0);
                continue;
            }

            if (i > start && MayBreakBetween(text[i - 1], text[i]))
            {
                (breakAt, inkAtBreak, widthAtBreak) = (i, inkWidth, width);
            }

            var advance = font.AdvanceOf(rune.Value);
            if (!char.IsWhiteSpace(text[i]) && width + advance > maxWidth + 1e-3f && i > start)
            {
                if (breakAt <= start)
                {
                    (breakAt, inkAtBreak, widthAtBreak, SplitsAWord) = (i, inkWidth, width, true);
                }

                Add(start, breakAt, inkAtBreak);
                (start, width) = (breakAt, width - widthAtBreak);
            }

            width += advance;
            inkWidth = char.IsWhiteSpace(text[i]) ? inkWidth : width;
        }

        Add(start, text.Length, inkWidth);
    }

    // A no-break space counts as a gap too: localized texts hold no others, and their words must stay whole.
    private static bool MayBreakBetween(char before, char after) =>
        !char.IsWhiteSpace(after)
        && (char.IsWhiteSpace(before)
            || ((IsCjk(before) || IsCjk(after)) && !NeverFirst.Contains(after) && !NeverLast.Contains(before)));

    private static bool IsCjk(char c) => c is (>= '\u2e80' and <= '\u9fff') or (>= '\uf900' and <= '\uffef');

    private void Add(int start, int end, float width)
    {
        _lines.Add(new Line(start, end - start, width));
        Width = MathF.Max(Width, width);
    }

    public readonly record struct Line(int Start, int Length, float Width);
}
