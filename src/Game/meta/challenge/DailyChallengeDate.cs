namespace PebbleSort.Meta;

/// <summary>One day of the challenge calendar: passed days show a tick, missed ones a cross, today stands out.</summary>
public sealed class DailyChallengeDate : Component
{
    public const string TemplatePath = "Common/WeakDay";

    internal Node dateBg = null!;
    internal Label dateTxt = null!;
    internal Node select = null!;
    internal Node mask = null!;
    internal Node tick = null!;
    internal Node cross = null!;

    public static readonly Color DayColor = Color.Hex(0x5f4d42);
    private static readonly Vector2 DateSize = new(120, 110);
    private static readonly Vector2 TodaySize = new(88, 100);

    public int date { get; private set; }
    public int oldDay { get; private set; }
    public bool isPass { get; private set; }

    /// <summary>Whether the player had begun to play by this day; an earlier day was neither won nor missed.</summary>
    public bool isPlayed { get; private set; } = true;

    public bool IsShown => dateBg.Active;

    public void SetDate(int day, int today, bool passed, bool played = true)
    {
        (date, oldDay, isPass, isPlayed) = (day, today, passed, played);
        dateTxt.Text = day.Text();
        SetColor();
    }

    /// <remarks>A cell is reused from month to month, so every mark is written each time, not only on past days.</remarks>
    public void SetColor()
    {
        mask.Active = true;
        select.Active = false;
        tick.Active = cross.Active = false;
        (dateTxt.Color, dateTxt.FontSize, dateTxt.Node.Size) = (DayColor, 80, DateSize);
        if (date < oldDay)
        {
            tick.Active = isPass;
            cross.Active = !isPass && isPlayed;
        }
        else if (date > oldDay)
        {
            mask.Active = false;
        }
        else
        {
            // Today's larger number shrinks where it would reach over the edge of its disc.
            (dateTxt.Color, dateTxt.FontSize, dateTxt.Node.Size) = (Color.White, 105, TodaySize);
            mask.Active = false;
            select.Active = true;
        }
    }

    public void IsShow(bool show) => dateBg.Active = show;

    [Template(TemplatePath)]
    private static Node Build()
    {
        var cell = new DailyChallengeDate();
        cell.dateTxt = Theme.Label(TextStyle.Plain(80)).Named("Date").Sized(DateSize.X, DateSize.Y);
        cell.dateTxt.MinFontSize = 40;
        cell.select = Theme.Picture("meta/day_select").Named("Select").Sized(118, 118).Node;
        cell.mask = Theme.Picture("ui/circle").Named("Mask").Tinted(Color.Hex(0xe9d3a6)).Sized(110, 110).Node;
        cell.tick = Theme.Icon("meta/tick", 60).Named("Tick").At(38, -38).Node;
        cell.cross = Theme.Icon("meta/cross", 50).Named("Cross").At(40, -40).Node;
        cell.dateBg = new Node("DateBg", cell.select, cell.mask, cell.dateTxt, cell.tick, cell.cross).Fill();
        return new Node("WeakDay", cell.dateBg).Sized(120, 120).With(cell);
    }
}
