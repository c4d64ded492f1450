using System.Text.RegularExpressions;

namespace Tallow.Debug;

/// <summary>The game's log lines carry colour marks for consoles that draw them; the testers' windows show them plain.</summary>
public static partial class RichText
{
    public static string Plain(string text) => text.Contains('<', StringComparison.Ordinal) ? ColorMark().Replace(text, "") : text;

    [GeneratedRegex("</?color(=[^>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex ColorMark();
}
