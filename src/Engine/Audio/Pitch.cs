/*
 * Reads a pitch as a plain positive number first and as a note name only when that fails, and
 * throws a FormatException when neither fits.
 */
namespace PebbleSort.Engine;

/// <summary>Note names such as "A4" (440 Hz), "C#5" or "Bb3", or a frequency in Hz.</summary>
public static class Pitch
{
    /// <summary>
    /// Semitones above C, indexed by letter from A; octave numbers change at C.
    /// </summary>
    private static readonly int[] Steps = [9, 11, 0, 2, 4, 5, 7];

    public static float Frequency(string name)
    {
        if (float.TryParse(name, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var hz) && hz > 0)
        {
            return hz;
        }

        if (name.Length >= 2 && name[0] is >= 'A' and <= 'G')
        {
            var step = Steps[name[0] - 'A'];
            var rest = name[1..];
            if (rest[0] is '#' or 'b')
            {
                step += rest[0] == '#' ? 1 : -1;
                rest = rest[1..];
            }

            if (int.TryParse(rest, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var octave))
            {
                // Counts semitones from A4: "C#5" gives 1 - 9 + 12 = 4, so 440 * 2^(4/12), about
                // 554.4 Hz.
                return 440 * MathF.Pow(2, (step - 9 + (octave - 4) * 12) / 12f);
            }
        }

        throw new FormatException($"\"{name}\" is no pitch.");
    }

    internal static float[] Of(IEnumerable<string> names) => [.. names.Select(Frequency)];
}
