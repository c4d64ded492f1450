namespace PebbleSort.UIKit;

/// <summary>Lays a month out on a grid of day cells, weeks from Monday.</summary>
public sealed class CalendarUI : Component
{
    // Six weeks less a day: a month of 31 days that begins on a Sunday.
    private const int LongestLayout = 37;

    private Node? _dateContent;
    private List<CalendarStrip>? _allStrips;

    /// <summary>The parent of the day cells, in order from the Monday of the first week.</summary>
    public Node? DateContent { get => _dateContent; init => _dateContent = value; }

    public IReadOnlyList<CalendarStrip> AllStrips => _allStrips ?? [];

    public void InitAllStrips()
    {
        if (_allStrips is not null || _dateContent is null)
        {
            return;
        }

        _allStrips = [.. _dateContent.Children.Select(child => child.Get<CalendarStrip>()).OfType<CalendarStrip>()];
        if (_allStrips.Count < LongestLayout)
        {
            Log.Warning($"{Node.Path} has {_allStrips.Count} day cells; some months need {LongestLayout}.");
        }
    }

    public void Set(DateTime date)
    {
        InitAllStrips();
        var (first, days) = FirstCellAndDays(date);
        for (var i = 0; i < AllStrips.Count; i++)
        {
            var strip = AllStrips[i];
            var isDay = i >= first && i < first + days;
            strip.SetVisible(isDay);
            if (isDay)
            {
                strip.SetNumber(i - first + 1);
            }
        }
    }

    /// <summary>The cell of the month's first day, Monday being 0, and the month's number of days.</summary>
    public static (int First, int Days) FirstCellAndDays(DateTime date) =>
        (((int)new DateTime(date.Year, date.Month, 1).DayOfWeek + 6) % 7, DateTime.DaysInMonth(date.Year, date.Month));
}
