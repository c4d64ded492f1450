using System.Globalization;
using System.Text;

namespace PebbleSort.Engine;

/// <summary>
/// Text from outside (a server's body, a player's name) made fit for one log line: control and line-breaking
/// characters are written as escapes, so that it cannot forge a line or reach a terminal, and it is cut short.
/// </summary>
public static class LogText
{
    public const int DefaultMaxLength = 1000;

    public static string Of(string? text, int maxLength = DefaultMaxLength)
    {
        if (string.IsNullOrEmpty(text))
        {
            return "";
        }

        var builder = new StringBuilder(Math.Min(text.Length, maxLength) + 16);
        var i = 0;
        for (; i < text.Length && builder.Length < maxLength; i++)
        {
            var c = text[i];
            switch (c)
            {
                case '\n':
                    builder.Append("\\n");
                    break;
                case '\r':
                    builder.Append("\\r");
                    break;
                case '\t':
                    builder.Append("\\t");
                    break;
                default:
                    if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                    {
                        builder.Append(c).Append(text[++i]);
                    }
                    else if (NeedsEscape(c))
                    {
                        builder.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    }
                    else
                    {
                        builder.Append(c);
                    }

                    break;
            }
        }

        return i < text.Length
            ? builder.Append(CultureInfo.InvariantCulture, $"… ({text.Length - i} more characters)").ToString()
            : builder.ToString();
    }

    // Controls, line and paragraph separators, the marks that reorder text, and halves of a broken pair.
    private static bool NeedsEscape(char c) =>
        char.IsControl(c) || char.IsSurrogate(c)
        || c is '\u2028' or '\u2029' or (>= '\u202a' and <= '\u202e') or (>= '\u2066' and <= '\u2069');
}
