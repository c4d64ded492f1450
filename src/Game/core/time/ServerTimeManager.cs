using System.Collections;

namespace PebbleSort.Core;

/// <summary>The game clock, which daily and weekly state follows. Set once from a time server, or else the device.</summary>
public sealed class ServerTimeManager : ComponentSingleton<ServerTimeManager>
{
    private readonly StoredBoundary _dayBoundary = new("DayFreshTime");
    private readonly StoredBoundary _weekBoundary = new("WeekFreshTime");
    private Action? OnSuccess;
    private bool _startUpdate;
    private bool _isDeviceTime;
    private double _lastCheckTime;

    /// <summary>Raised at each advance, about once a second.</summary>
    public event Action? OnPassTime;

    /// <summary>The year 1 until <see cref="isInit"/>.</summary>
    public DateTime CurrentDateTime { get; private set; }

    public bool isInit { get; private set; }

    /// <summary>The day stamp of the clock's date, which ends the keys of daily values.</summary>
    public int DayStamp => DataFormater.GetDayTimeStamp(CurrentDateTime);

    /// <summary>Writing it stores the next boundary, whatever the value.</summary>
    public DateTime DayOverTime { get => GetDayOverTime(); set => Store(_dayBoundary, GetNextDayTime()); }

    public DateTime WeekOverTime { get => GetWeekOverTime(); set => Store(_weekBoundary, GetNextWeekTime()); }

    /// <summary>Seconds since the Unix epoch; a time that is not marked as UTC is taken as the device's.</summary>
    public static long ConvertDateTimeToUtc_10(DateTime time)
    {
        var offset = time.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Clock.Zone.GetUtcOffset(time);
        return (long)Math.Round((time - DateTime.UnixEpoch - offset).TotalSeconds);
    }

    public void Init(Action? onSuccess)
    {
        OnSuccess = onSuccess;
        Run(QueryTime());
    }

    public DateTime GetDayOverTime() => _dayBoundary.Read() ?? Store(_dayBoundary, GetNextDayTime());

    public DateTime GetWeekOverTime() => _weekBoundary.Read() ?? Store(_weekBoundary, GetNextWeekTime());

    public DateTime GetNextDayTime() => CurrentDateTime.Date.AddDays(1);

    /// <summary>The next Sunday at 00:00.</summary>
    public DateTime GetNextWeekTime() => CurrentDateTime.Date.AddDays(7 - (int)CurrentDateTime.DayOfWeek);

    public long GetNextWeekSpan() => ConvertDateTimeToUtc_10(WeekOverTime);

    protected override void OnFrame()
    {
        var passed = Clock.RealTime - _lastCheckTime;
        if (!_startUpdate || passed < 1)
        {
            return;
        }

        CurrentDateTime += TimeSpan.FromSeconds(passed);
        _lastCheckTime = Clock.RealTime;
        OnPassTime?.Invoke();
        PullInBoundaries();
        if (CurrentDateTime >= GetDayOverTime())
        {
            RefreshDay();
        }

        if (CurrentDateTime >= GetWeekOverTime())
        {
            RefreshWeek();
        }
    }

    private IEnumerator QueryTime()
    {
        var server = DaytimeSetting.Instance;
        Task<DateTime>? query = null;
        if (server.Host.Length > 0)
        {
            yield return query = Background.Run(() => DaytimeQuery.EasternTimeAsync(server.Host, server.Port));
            if (!query.IsCompletedSuccessfully)
            {
                Log.Warning($"Time synchronisation failed, so the device's time is used: {query.Exception?.InnerException?.Message}");
            }
        }

        _isDeviceTime = query is not { IsCompletedSuccessfully: true };
        CurrentDateTime = _isDeviceTime ? Clock.Now : query!.Result;
        isInit = true;
        _lastCheckTime = Clock.RealTime;
        _startUpdate = true;
        PullInBoundaries();
        StampedKeys.DropPast();
        OnSuccess?.Invoke();
    }

    /// <summary>
    /// A boundary stored by a clock that was once far ahead would hold back every reset until that date; it is
    /// taken as the next one from now, with no rollover for it. The clock runs on the server's time or on the
    /// device's, whose dates can differ by a day, so a boundary up to a day (for the week's, a week) past the next
    /// one is kept as it is.
    /// </summary>
    private void PullInBoundaries()
    {
        if (_dayBoundary.Read() is { } day && day > GetNextDayTime().AddDays(1))
        {
            Store(_dayBoundary, GetNextDayTime());
        }

        if (_weekBoundary.Read() is { } week && week > GetNextWeekTime().AddDays(7))
        {
            Store(_weekBoundary, GetNextWeekTime());
        }
    }

    private DateTime Store(StoredBoundary boundary, DateTime time)
    {
        boundary.Write(time, _isDeviceTime ? Clock.Zone : null);
        return time;
    }

    private void RefreshDay()
    {
        Store(_dayBoundary, GetNextDayTime());
        SigninSystem.Instance.OnDayOver();
        App.GetSystem<ShopSystem>().OnDayOver();
        App.GetSystem<RankingSystem>().SetRankRedDot();
        SkinSystem.Instance.InitRedDataInfo();
        EventDispatcher.instance.DispatchEvent(AppEventType.DayOver);
        StampedKeys.DropPast();
    }

    private void RefreshWeek()
    {
        Store(_weekBoundary, GetNextWeekTime());
        var shop = App.GetSystem<ShopSystem>();
        shop.OnWeekOver();
        shop.SetChainPackRedDot();
    }
}
