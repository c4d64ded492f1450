using System.Globalization;

namespace PebbleSort.Core;

/// <summary>A saved moment of the game clock, as the JSON text of a date and time.</summary>
internal sealed class StoredBoundary(string key)
{
    private const string Format = "yyyy-MM-dd'T'HH:mm:ss";

    private string? _text;
    private DateTime? _time;

    /// <summary>Null when nothing readable is stored. It is a wall-clock time: a stored zone offset is not applied.</summary>
    public DateTime? Read()
    {
        var text = CPlayerPrefs.GetString(key);
        if (text != _text)
        {
            (_text, _time) = (text, text is null ? null : Parse(text));
        }

        return _time;
    }

    public void Write(DateTime time, TimeZoneInfo? zone)
    {
        var text = zone is null ? time.Text(Format) : new DateTimeOffset(time, zone.GetUtcOffset(time)).Text(Format + "zzz");
        CPlayerPrefs.SetString(key, $"\"{text}\"");
    }

    private DateTime? Parse(string text)
    {
        if (DateTimeOffset.TryParseExact(
            text.Trim('"'), Format + "K", CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time))
        {
            return time.DateTime;
        }

        SavedText.Report(key, text);
        return null;
    }
}
