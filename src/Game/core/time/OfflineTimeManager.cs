namespace PebbleSort.Core;

/// <summary>The one-second tick of time-driven state, and the watcher of the game leaving and coming back.</summary>
public sealed class OfflineTimeManager : ComponentSingleton<OfflineTimeManager>
{
    private PersistenceData<int>? _offlineTime;
    private float _timer;
    private double _keptAt;

    /// <summary>The seconds spent away, as measured at the last return.</summary>
    public int PassingTime { get; private set; }

    public PersistenceData<int>? AdsGetCoinTimes { get; private set; }

    private PersistenceData<int> OfflineTime => _offlineTime ??= new("OfflineTimeManager", DataFormater.NowTimeStamp);

    public bool DetectCrossDay(DateTime time) => time.Date.AddDays(1) < Clock.Now;

    public void TestSetActiveTime() => Array.ForEach([8, 12, 12, 20, 21], GameHabitTimeHelper.SaveActiveHour);

    // A cold start is a return too, or energy would never recover while the game is closed.
    protected override void OnStarted() => Return();

    protected override void OnFrame()
    {
        // A game that is killed gets no quit: the save it leaves must still tell when it was last running.
        if (Clock.RealTime - _keptAt >= 1)
        {
            _keptAt = Clock.RealTime;
            OfflineTime.Value = DataFormater.NowTimeStamp;
            App.GetSystem<ManualValueSystem>().CalculateExitTime();
        }

        _timer += Clock.Delta;
        if (_timer >= 1)
        {
            _timer -= 1;
            App.GetSystem<ManualValueSystem>().CalculateCountDownManualTime();
            GameHabitTimeHelper.TickActive();
        }
    }

    protected override void OnBackgroundChanged(bool inBackground)
    {
        if (inBackground)
        {
            Leave();
        }
        else
        {
            Return();
        }
    }

    protected override void OnQuit()
    {
        // Closed while minimised, the game left long ago, and the time since then is still owed.
        if (!Platform.IsInBackground)
        {
            Leave();
        }
    }

    private void Leave()
    {
        OfflineTime.Value = DataFormater.NowTimeStamp;
        App.GetSystem<ManualValueSystem>().CalculateExitTime();
        GameHabitTimeHelper.SaveActiveHour(Clock.UtcNow.Hour);
        LDebug.Log("onoffline");
    }

    private void Return()
    {
        // A device clock that was set back must not take energy away.
        PassingTime = int.CreateSaturating(Math.Max(0, (long)DataFormater.NowTimeStamp - OfflineTime.Value));
        App.GetSystem<ManualValueSystem>().CalculateOfflineTime();
        AdsGetCoinTimes = new($"adsGetCoin{DataFormater.GetDayTimeStamp(Clock.Now).Text()}", 10);
        GameHabitTimeHelper.SaveActiveHour(Clock.UtcNow.Hour);
        LDebug.Log($"online pass {PassingTime}");
    }
}
