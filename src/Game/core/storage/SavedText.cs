using System.Globalization;

namespace PebbleSort.Core;

/// <summary>Numbers kept as text. A text that was damaged or edited by hand is reported, never thrown on.</summary>
internal static class SavedText
{
    public static string Join(char separator, IEnumerable<int> numbers) =>
        string.Join(separator, numbers.Select(number => number.Text()));

    public static List<int>? SplitInts(string key, string text, char separator)
    {
        var numbers = new List<int>();
        foreach (var piece in text.Split(separator))
        {
            if (!int.TryParse(piece, CultureInfo.InvariantCulture, out var number))
            {
                Report(key, text);
                return null;
            }

            numbers.Add(number);
        }

        return numbers;
    }

    public static void Report(string key, string text) =>
        Log.Warning($"The saved text \"{text}\" of {key} cannot be read; its default is used.");
}
