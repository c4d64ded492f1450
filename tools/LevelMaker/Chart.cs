/*
 * Draws an SVG line chart of board size and solver grade against level number. Write sets up the
 * scales, then appends background, grid, arrival dots, curves and captions to one builder, and
 * Polyline formats each curve. SVG paints in document order, so later parts cover earlier ones and
 * the thick trend lies over the thin lines.
 */
using System.Globalization;
using System.Text;

namespace PebbleSort.LevelMaker;

/// <summary>A small picture of the main line: the solver's grade and the board size of every level.</summary>
internal static class Chart
{
    public static void Write(string file, IReadOnlyList<Level> levels, Maker maker)
    {
        const int width = 900, height = 320, left = 50, right = 20, top = 20, bottom = 40;
        // Rounded up so that no grade rises above the plot: a highest grade of 11.3 gives a scale
        // top of 12.
        var maxGrade = Math.Ceiling(levels.Max(level => level.Grade));
        // Needs at least two levels, numbered from 1. With 400 levels, level 1 falls at x = 50 and
        // level 400 at 880.
        double X(int n) => left + (n - 1) * (width - left - right) / (double)(levels.Count - 1);
        // SVG y grows downwards, hence the 1 - share: zero lands at 280, the maximum at 20.
        double Y(double value, double max) => top + (height - top - bottom) * (1 - value / max);
        string F(double value) => value.ToString("0.#", CultureInfo.InvariantCulture);

        var svg = new StringBuilder();
        svg.Append(CultureInfo.InvariantCulture, $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" font-family="sans-serif" font-size="12">
            <rect width="{width}" height="{height}" fill="#fff8ec"/>

            """);
        foreach (var n in new[] { 1, 50, 100, 150, 200, 250, 300, 350, 400 })
        {
            svg.Append(
                $"""<line x1="{F(X(n))}" y1="{top}" x2="{F(X(n))}" y2="{height - bottom}" stroke="#e6d6bd"/><text x="{F(X(n))}" y="{height - bottom + 16}" text-anchor="middle" fill="#4a3226">{n}</text>""" + "\n");
        }

        // Only the index matters here; ArrivalLevel turns it into a level, so index 2 gives a dot
        // at level 4.
        foreach (var (i, mask) in maker.Arrival.Index())
        {
            svg.Append(
                $"""<circle cx="{F(X(maker.ArrivalLevel(i)))}" cy="{height - bottom - 4}" r="2.5" fill="#f08a5d"/>""" + "\n");
        }

        svg.Append(Polyline(levels.Select(level => (X(level.Number), Y(level.Cells.Count, Maker.MaxCells))), "#7fc8a9"));
        svg.Append(Polyline(levels.Select(level => (X(level.Number), Y(level.Grade, maxGrade))), "#4a3226"));

        // The trend through the waves: the mean grade of the twenty levels around each one.
        svg.Append(Polyline(levels.Select(level => (X(level.Number), Y(levels
            .Where(other => Math.Abs(other.Number - level.Number) <= 10).Average(other => other.Grade), maxGrade))), "#f08a5d", 3));
        svg.Append(CultureInfo.InvariantCulture, $"""
            <text x="{left}" y="14" fill="#4a3226">grade (solver steps, log2; top = {F(maxGrade)})</text>
            <text x="{left + 330}" y="14" fill="#4f9c7f">board cells (top = {Maker.MaxCells})</text>
            <text x="{left + 520}" y="14" fill="#f08a5d">● a new animal; thick: mean grade of 20 levels</text>
            <text x="{width / 2}" y="{height - 6}" text-anchor="middle" fill="#4a3226">level</text>
            </svg>

            """);
        File.WriteAllText(file, svg.ToString());
    }

    /// <summary>
    /// Invariant culture keeps the decimal point, since a decimal comma would split one coordinate
    /// into two: (56.24, 150) becomes "56.2,150".
    /// </summary>
    private static string Polyline(IEnumerable<(double X, double Y)> points, string colour, double width = 1.5) =>
        $"""<polyline fill="none" stroke="{colour}" stroke-width="{width.ToString(CultureInfo.InvariantCulture)}" points="{string.Join(' ', points.Select(p => string.Create(CultureInfo.InvariantCulture, $"{p.X:0.#},{p.Y:0.#}")))}"/>""" + "\n";
}
